namespace Characters.Enemies.EnemyProperties;

/// <summary>A property that drives its owner through the interface <typeparamref name="T"/>.</summary>
public abstract class EnemyProperty<T> : EnemyProperty where T : class
{
    protected T implement { get; private set; } = null!;

    public override void SetEnemy(Enemy e)
    {
        implement = e as T ?? throw new InvalidOperationException("Require Implementation");
        base.SetEnemy(e);
    }
}
