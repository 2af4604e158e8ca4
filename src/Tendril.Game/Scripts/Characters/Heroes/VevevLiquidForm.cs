using Blocks;
using Characters.Skins;
using Managers;

namespace Characters;

/// <summary>The hero as a gush of liquid on its way into an enemy. It breaks what lies between.</summary>
public sealed class VevevLiquidForm : VevevForm<VevevLiquidForm>, ITriggerListener
{
    /// <summary>A longer trip than this slows time for a moment.</summary>
    private const float DistanceNear = 2.25f;

    private const float SlowMotionLength = 0.5f;
    private const float MoveTimeFactor = 1.25f;

    public Sound[] appearSfx = [];
    public Sound[] squishSfx = [];
    public VevevFormEffect[] liquidEffects = [];
    public required Collider damageCollider;

    private Tween? _moveTweener;
    private bool _slowMotion;

    public override void UseSkin(HeroSkin heroSkin)
    {
        base.UseSkin(heroSkin);
        foreach (var renderer in renderers) renderer.Material = heroSkin.vevevLiquidMaterial;
        foreach (var effect in liquidEffects) effect.Node.Active = effect.effectType == heroSkin.vevevLiquidExplosion;
    }

    /// <summary>The form is turned along its way, so facing left its model is rolled over to stay upright.</summary>
    public override void Flip(bool value) => animator.Node.LocalAngles = new Vector3(0, 90, (isFlip = value) ? 180 : 0);

    public async Job Move(Vector3 start, Vector3 end, bool firstBond = true)
    {
        TimeManager.Instance.DisableSlowMotion();
        (Node.Position, _slowMotion) = (start, Vector3.Distance(start, end) > DistanceNear);
        Node.Rotation = Rotations.FromTo(Vector3.UnitX, (end - start).WithZ(0));
        Flip(end.X <= start.X);
        SetMoveStatus(true);
        SoundManager.Instance.PlaySfx(appearSfx);

        var duration = Vector3.Distance(start, end) / Vars.stat_Speed.Value * MoveTimeFactor;
        _moveTweener = Node.MoveTo(end, duration).Eased(Ease.Linear);
        var state = firstBond ? "Move 1" : "Move 2";
        animator.Speed = MathF.Max(1, GetAnimationClipLength(state) / MathF.Max(duration, Clock.RealDelta));
        ChangeAnimationStateAcceptDuplicate(state, 0);
        await Delay(duration);
        SetMoveStatus(false);
        SoundManager.Instance.PlaySfx(squishSfx);
    }

    /// <summary>An event of the move clips.</summary>
    public void SlowMotion()
    {
        if (_slowMotion) TimeManager.Instance.SlowMotion(SlowMotionLength).Forget();
    }

    /// <summary>Cuts a trip short.</summary>
    public void Withdraw()
    {
        CancelActions();
        _moveTweener?.Kill();
        SetMoveStatus(false);
    }

    public void OnTriggerEntered(Collider other) => BreakableObject.Of(other)?.Break();

    protected override void OnStart()
    {
        base.OnStart();
        SetMoveStatus(false);
    }

    private void SetMoveStatus(bool val) => animator.Node.Active = damageCollider.Enabled = val;
}
