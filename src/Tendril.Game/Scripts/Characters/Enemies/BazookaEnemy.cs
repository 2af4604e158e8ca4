/*
 * Aims by solver while the hero is detected, then fires a rocket and hands the pose back to the
 * clips. OnDetect snaps the aim to the hero and raises the solver's weight, OnDetecting trails
 * him, and AttackAt shoots and lowers the weight again. The aim tracker holds the state that these
 * share: the solver's target and weight, and the pooled aim line.
 */
using Managers;
using Weapons;

namespace Characters.Enemies;

/// <summary>A guard who stands, tracks the hero with an aim line and fires one rocket along his barrel.</summary>
public sealed class BazookaEnemy : RangedEnemy
{
    private const float BlendTime = 0.25f;
    private const float BraceTime = 0.25f;
    private const float RecoilTime = 0.5f;

    public Sound[] aimSfx = [];
    public Sound[] shootSfx = [];
    public Sound[] idleSfx = [];

    private AimSolver _aimIK = null!;
    private AimTracker _aim = null!;

    public override IReadOnlyList<string> BodyPartNames => ["Shoulder_L", "Shoulder_R", "Head_M"];

    private Gun Gun => (Gun)enemyWeapon!;

    public override void OnDetect(Vector3 targetPosition)
    {
        // Must precede the drawing below, since cancelling also clears the aim line.
        CancelActions();
        _aim.JumpTo(targetPosition);
        Attention();
        SoundManager.Instance.PlaySfx(aimSfx);
        ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Aim));
        _aim.Raise(BlendTime);
        _aim.DrawProjectTileLine();
    }

    public override void OnDetecting(Vector3 targetPosition)
    {
        _aim.DrawProjectTileLine();
        _aim.Follow(targetPosition);
    }

    /// <summary>
    /// Leaves the solver running; a pull and a death each switch it off themselves.
    /// </summary>
    public override void CancelActions()
    {
        base.CancelActions();
        _aim.ClearLine();
    }

    public void OnPreparePull()
    {
        _aim.SwitchOff();
        CancelActions();
        _rangerProperty.active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _aimIK = Node.Get<AimSolver>();
        _aim = new AimTracker(this, _aimIK, Gun.tail, Gun.tip);
    }

    protected override void OnDead()
    {
        base.OnDead();
        _aim.SwitchOff();
    }

    protected override IEnumerator<Wait> AttackAt(Vector3 targetPosition)
    {
        _aim.JumpTo(targetPosition);
        Attention();
        yield return Wait.Seconds(BraceTime);

        ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Shoot));
        Gun.PlayShootEffect();
        // The rocket follows the barrel as posed at this moment, not the target position, so a
        // barrel still catching up shoots off the mark.
        _aim.Fire(EnemyWeaponManager.Instance.GetReadyRocket());
        SoundManager.Instance.PlaySfx(shootSfx);
        yield return Wait.Seconds(RecoilTime);

        // The wait lasts as long as the fade, so the solver goes off at zero weight and the pose
        // does not snap.
        yield return _aim.Lower(BlendTime);
        _aim.SwitchOff();
        ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Idle));
        SoundManager.Instance.PlaySfx(idleSfx);
        // Reached after waits of 0.25 + 0.5 + 0.25 = 1 second in all.
        _rangerProperty.isAttacking = false;
    }
}
