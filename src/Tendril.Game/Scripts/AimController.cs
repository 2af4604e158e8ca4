using Characters;
using Managers;

/// <summary>Turns a press, a drag and a release into the direction that the hero moves or attacks in.</summary>
public sealed class AimController : Component
{
    /// <summary>How many pixels behind the press the point lies that the finger steers around.</summary>
    public const float AnchorOffset = 20;

    public const float PointerStart = 0.25f;
    public const float PointerTip = 1.5f;

    private const float PointerDepth = -3;
    private const float LookAtDepth = -1;

    public required Node pointer;
    public required Node lookAtTarget;
    /// <summary>The finger's presses, drags and releases, which the screens hear of first.</summary>
    public required PointerInput eventSystem;

    public required UiRoot graphicRaycaster;

    /// <summary>A press on one of these is not an aim.</summary>
    public List<Node> disableAimUiElements = [];

    public bool active;

    private Hero? _hero;
    private Vector2 _from;
    private Vector2 _to;
    private Vector2 _anchorPos;
    private Vector2 _anchorDir;
    private bool _isHolding;
    private AimPointerLook? _look;

    public static AimController Instance => World.Current.Get<AimController>();

    public void ActiveAim()
    {
        if (!GameManager.Instance.finishLevel) active = true;
    }

    /// <summary>Also drops a held aim, so time is not left slow with no release to come.</summary>
    public void DisableAim()
    {
        active = false;
        if (_isHolding) EndHold();
    }

    public void SetHero(Hero? hero)
    {
        _hero = hero;
        hero?.SetLookAtTarget(lookAtTarget);
    }

    public bool IsAiming() => _isHolding;

    public Vector2 GetAimDirection() => (_to - _from).Normalized();

    protected override void OnCreate()
    {
        if (!World.Find<AimController>().Exists()) World.Provide(this);
        _look = pointer.Find<AimPointerLook>();
    }

    protected override void OnFrame()
    {
        if (!active || !_hero.Exists()) return;
        var finger = eventSystem;
        if (finger.WasPressed && !IsOnBlockingUi(finger.Position)) BeginHold(_hero, finger.Position);
        if (!_isHolding) return;
        if (finger.IsHeld)
        {
            DrawPointer(_hero);
            _anchorDir = (finger.Position - _anchorPos).Normalized();
        }
        else
        {
            EndHold();
            _hero.MoveOrAttackByAimDirection(GetAimDirection().WithZ(0));
        }
    }

    private bool IsOnBlockingUi(Vector2 position) =>
        graphicRaycaster.HitsAt(position).Any(hit => disableAimUiElements.Any(hit.IsWithin));

    private void BeginHold(Hero hero, Vector2 press)
    {
        _isHolding = true;
        TimeManager.Instance.EnableSlowMotion();
        pointer.Active = true;
        hero.SetLookAtActive(true);
        var direction = (Camera.Main!.ScreenToWorld(press).XY() - hero.GetChestTransform().Position.XY()).Normalized();
        _anchorPos = press - direction * AnchorOffset;
        _anchorDir = direction == Vector2.Zero ? Vector2.UnitY : direction;
    }

    private void DrawPointer(Hero hero)
    {
        var chest = hero.GetChestTransform().Position.XY();
        _from = chest + _anchorDir * PointerStart;
        _to = chest + _anchorDir * PointerTip;
        pointer.Position = _from.WithZ(PointerDepth);
        lookAtTarget.Position = _to.WithZ(LookAtDepth);

        // Turned about z alone, so the flat arrow faces the viewer even when it points straight down.
        pointer.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-_anchorDir.X, _anchorDir.Y));
        _look?.Show(hero.PreviewRelease(_anchorDir.WithZ(0)));
    }

    private void EndHold()
    {
        _isHolding = false;
        TimeManager.Instance.DisableSlowMotion();
        _hero.IfExists()?.SetLookAtActive(false);
        pointer.Active = false;
    }
}
