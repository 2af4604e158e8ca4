using Managers;

namespace Characters.Enemies;

/// <summary>
/// The one place that says what a hit on a boss is: a touch of its body by the hero or the hero's snake, once for each
/// of the hero's releases. A touch that meets a blow of the boss's own is no hit; the boss answers it instead.
/// </summary>
public sealed class BossTouch : Component, IContactListener, ITriggerListener, ITouchFilter
{
    public required BossEnemy boss;

    // Its reach and its waves are colliders of its body too, but only the body itself can be hit.
    public bool Hears(Collider own) => own == boss.Collider;

    public void OnContactBegan(Collider other) => Touched(other);

    public void OnTriggerEntered(Collider other) => Touched(other);

    private void Touched(Collider other)
    {
        var hero = other.Tag switch
        {
            Tags.Player => other.Node.Find<Hero>(),
            Tags.VevevSnake => LevelManager.Instance.currentHero,
            _ => null,
        };
        if (hero is null || boss.Counters(hero, other) || !boss.ClaimHit(hero)) return;
        boss.TakeHit(hero, other);
    }
}
