namespace Characters.Enemies.EnemyProperties;

/// <summary>A behaviour that enemy kinds are assembled from. It starts when its owner binds it.</summary>
public abstract class EnemyProperty : Component
{
    public Enemy enemy { get; private set; } = null!;

    public virtual void SetEnemy(Enemy e)
    {
        enemy = e;
        OnAwake();
    }

    /// <summary>The property's start-up, run when it is bound.</summary>
    protected virtual void OnAwake() { }
}
