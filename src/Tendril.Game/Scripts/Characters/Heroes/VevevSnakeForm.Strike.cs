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
    private Vector3 Reach =>
        (StrikesHard ? attack_E_ImpactStrongPoint : attack_E_ImpactWeakPoint).Position - Node.Position;

    public void SetTypeAttack_E(AttackEImpactType impactType) => _attackEImpactType = impactType;

    public float GetPullTime_Attack_E() => GetAnimationClipLength("Attack E Start");

    /// <summary>Where the jaws will close in a strike made at <paramref name="start"/>.</summary>
    public Vector3 GetImpactPoint_Attack_E(Vector3 start) =>
        (GetStartPosition_Attack_E(start) + Reach).WithZ(StrikeDepth);

    /// <summary>Rears out of the floor at <paramref name="start"/>, bites and dives back.</summary>
    public async Job Attack_E(Vector3 start, bool flip, Action? onImpact, Action? onFinish)
    {
        var (rise, dive) = StrikesHard
            ? ("Attack E Start", "Attack E Finish")
            : ("Attack E 2 Start", "Attack E 2 Finish");
        Flip(flip);
        Appear(GetStartPosition_Attack_E(start));
        ChangeAnimationStateAcceptDuplicate(rise, 0);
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
