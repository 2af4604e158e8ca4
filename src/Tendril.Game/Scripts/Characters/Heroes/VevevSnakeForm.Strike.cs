namespace Characters;

public sealed partial class VevevSnakeForm
{
    /// <summary>The strike takes place behind the stage plane.</summary>
    private const float StrikeDepth = 1;

    public required Node attack_E_ImpactStrongPoint;
    public required Node attack_E_ImpactWeakPoint;

    private AttackEImpactType _attackEImpactType;

    private bool StrikesHard => _attackEImpactType == AttackEImpactType.Strong;

    /// <summary>From the snake to where its jaws will close, as it faces now.</summary>
    private Vector3 Reach => ImpactPoint.Position - Node.Position;

    // A place without a collider gives no strength of its own; the snake then strikes as on a weak one.
    private Node ImpactPoint => _attackEImpactType switch
    {
        AttackEImpactType.Strong => attack_E_ImpactStrongPoint,
        AttackEImpactType.Weak or AttackEImpactType.None => attack_E_ImpactWeakPoint,
        _ => throw new ArgumentOutOfRangeException(nameof(_attackEImpactType), _attackEImpactType, null),
    };

    public void SetTypeAttack_E(AttackEImpactType impactType) => _attackEImpactType = impactType;

    public float GetPullTime_Attack_E() => GetAnimationClipLength("Attack E Start");

    /// <summary>Where the jaws will close in a strike made at <paramref name="start"/>.</summary>
    public Vector3 GetImpactPoint_Attack_E(Vector3 start) =>
        (GetStartPosition_Attack_E(start) + Reach).WithZ(StrikeDepth);

    /// <summary>Rears out of the floor at <paramref name="start"/>, bites and dives back.</summary>
    public Job Attack_E(Vector3 start, bool flip, Action? onImpact, Action? onFinish) => StrikesHard
        ? Attack_E_StrongImpact(start, flip, onImpact, onFinish)
        : Attack_E_WeakImpact(start, flip, onImpact, onFinish);

    private Job Attack_E_StrongImpact(Vector3 start, bool flip, Action? onImpact, Action? onFinish) =>
        Strike("Attack E Start", "Attack E Finish", start, flip, onImpact, onFinish);

    private Job Attack_E_WeakImpact(Vector3 start, bool flip, Action? onImpact, Action? onFinish) =>
        Strike("Attack E 2 Start", "Attack E 2 Finish", start, flip, onImpact, onFinish);

    private async Job Strike(string rise, string dive, Vector3 start, bool flip, Action? onImpact, Action? onFinish)
    {
        Flip(flip);
        Appear(GetStartPosition_Attack_E(start));
        ChangeAnimationStateAcceptDuplicate(rise);
        await Delay(GetAnimationClipLength(rise));
        PlayAny(biteSfx);
        onImpact?.Invoke();
        ChangeAnimationState(dive);
        await Delay(GetAnimationClipLength(dive));
        SetAttack(false);
        onFinish?.Invoke();
        PlayAny(squishSfx);
    }

    private Vector3 GetStartPosition_Attack_E(Vector3 start) => new(start.X - Reach.X, start.Y, StrikeDepth);
}
