namespace Characters.Enemies.EnemyProperties;

/// <summary>The trigger in front of a close-range enemy, which knows whether the hero is within reach.</summary>
public sealed class AttackZone : EnemyProperty, ITriggerListener
{
    /// <summary>Called when the hero steps in.</summary>
    public Action? OnAvailableToImpact;

    public Hero? target
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>Whether the hero is inside; a blow also needs the <see cref="target"/>.</summary>
    public bool availableToImpact { get; private set; }

    public void OnTriggerEntered(Collider other)
    {
        if (!IsHeroWhileAlive(other)) return;
        target = other.Node.Find<Hero>();
        if (target is null) return;
        availableToImpact = true;
        OnAvailableToImpact?.Invoke();
    }

    public void OnTriggerLeft(Collider other)
    {
        if (IsHeroWhileAlive(other)) (target, availableToImpact) = (null, false);
    }

    private bool IsHeroWhileAlive(Collider other) => !enemy.isDead && other.Node.Tag == Tags.Player;
}
