using Managers;

namespace Characters.Enemies;

/// <summary>Turns the touch of the hero or its snake into a hit on a boss, unless it is run down.</summary>
public sealed class BossTouch : Component, IContactListener, ITriggerListener
{
    public required BossEnemy boss;

    public void OnContactBegan(Collider other)
    {
        if (other.Tag != Tags.Player || other.Node.Find<Hero>() is not { } hero) return;
        var isInTheWay = boss.IsCharging && (hero.Node.Position.X - Node.Position.X) * boss.Facing.X > 0;
        if (!isInTheWay) Count(hero);
        else if (GameManager.Instance.startLevel) hero.TakeDamage(boss.damage, boss.Facing);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (boss.CountsSnakeTouch) return;
        if (other.Tag == Tags.VevevSnake && LevelManager.Instance.currentHero is { } hero) Count(hero);
    }

    private void Count(Hero hero)
    {
        if (!boss.ClaimHit(hero)) return;
        VfxManager.Instance.GetEffect(boss.HitWordPosition(), EffectType.HitText);
        boss.AddDamage();
    }
}
