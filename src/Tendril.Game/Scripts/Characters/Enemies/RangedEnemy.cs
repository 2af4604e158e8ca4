using Characters.Enemies.EnemyProperties;

namespace Characters.Enemies;

/// <summary>A guard whose <see cref="RangerProperty"/> watches for the hero and orders an attack routine.</summary>
public abstract class RangedEnemy : Enemy, IRanger
{
    private Routine? _attackRoutine;

    protected RangerProperty _rangerProperty { get; private set; } = null!;

    public virtual bool IsReady() => true;

    public virtual void OnDetect(Vector3 targetPosition) { }

    public virtual void OnDetecting(Vector3 targetPosition) { }

    public void OnMissing(Vector3? targetPosition) { }

    public void Attack(Vector3 targetPosition)
    {
        CancelActions();
        _rangerProperty.isAttacking = true;
        _attackRoutine = StartRoutine(AttackAt(targetPosition));
    }

    public override void CancelActions() => _attackRoutine?.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        _rangerProperty = Bind<RangerProperty>();
        Bind<PulledProperty>();
    }

    /// <summary>The attack, which ends by clearing the watcher's <c>isAttacking</c>.</summary>
    protected abstract IEnumerator<Wait> AttackAt(Vector3 targetPosition);
}
