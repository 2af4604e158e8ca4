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

    /// <summary>The tail, which is coloured like the skin's snake.</summary>
    public Renderer[] tailRenderers = [];

    public required Collider damageCollider;

    private Tween? _moveTweener;
    private Vector3 _initRightDir;
    private bool _slowMotion;
    private bool _move;

    public override void UseSkin(HeroSkin heroSkin)
    {
        base.UseSkin(heroSkin);
        foreach (var renderer in renderers) renderer.Material = heroSkin.vevevLiquidMaterial;
        foreach (var renderer in tailRenderers) renderer.Material = heroSkin.vevevSnakeMaterial;
        foreach (var effect in liquidEffects) effect.Node.Active = effect.effectType == heroSkin.vevevLiquidExplosion;
    }

    /// <summary>The form is turned along its way, so facing left its model is rolled over to stay upright.</summary>
    public override void Flip(bool value) => animator.Node.LocalAngles = new Vector3(0, 90, (isFlip = value) ? 180 : 0);

    public async Job Move(Vector3 start, Vector3 end, bool firstBond = true)
    {
        TimeManager.Instance.DisableSlowMotion();
        SetMoveStatus(true);
        SoundManager.Instance.PlaySfx(appearSfx);
        _slowMotion = Vector3.Distance(start, end) > DistanceNear;
        Flip(end.X <= start.X);
        cachedTransform.Position = start;
        cachedTransform.Rotation = Rotations.FromTo(Vector3.UnitX, (end - start).WithZ(0).Normalized());

        var duration = GetMoveTime(end);
        _moveTweener?.Kill();
        _moveTweener = cachedTransform.MoveTo(end, duration).Eased(Ease.Linear);
        var state = firstBond ? "Move 1" : "Move 2";
        var length = GetAnimationClipLength(state);
        animator.Speed = duration > length ? 1 : length / MathF.Max(duration, Clock.RealDelta);
        ChangeAnimationStateAcceptDuplicate(state, 0);
        await Delay(duration);
        SetMoveStatus(false);
        ResetRotate();
        animator.Speed = 1;
        SoundManager.Instance.PlaySfx(squishSfx);
    }

    /// <summary>The trip's time from where the form is now: slower than the hero's own flight.</summary>
    public float GetMoveTime(Vector3 target) =>
        Vector3.Distance(cachedTransform.Position, target) / Vars.stat_Speed.Value * MoveTimeFactor;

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

    public void OnTriggerEntered(Collider other)
    {
        if (_move) BreakableObject.Of(other)?.Break();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _initRightDir = cachedTransform.Right;
        SetMoveStatus(false);
    }

    private void SetMoveStatus(bool val) => _move = animator.Node.Active = damageCollider.Enabled = val;

    private void ResetRotate() => cachedTransform.Rotation = Rotations.FromTo(Vector3.UnitX, _initRightDir);
}
