using Blocks;
using Managers;
using Tentacles;
using Weapons;

namespace Characters;

/// <summary>The character that the player leads. Each of its behaviours has a file of its own.</summary>
public sealed partial class Hero() : Climber(Size, WallClearance, CeilingDrop)
{
    /// <summary>The height and width that the hero takes up on a surface.</summary>
    public const float Size = 1;

    /// <summary>How far from a wall the hero's feet stand once it clings there.</summary>
    public const float WallClearance = 0.3f;

    /// <summary>How far below a ceiling the hero's feet hang once it clings there.</summary>
    public const float CeilingDrop = 1.05f;

    public required Node leftHand;
    public required Node rightHand;
    public required Node leftToes;
    public required Node rightToes;
    public required Node backStartPoint;
    public required Node chestInGround;
    public required Node chestInWall;
    public required Node chestInCeil;
    public required Node chestInAir;
    public required WarningIcon warningIcon;
    public required ParticleEffect fireEffect;

    /// <summary>The surface that the hero is on, or Air while it flies; the stage sets the first.</summary>
    public PlaceType placeType;

    private LookAtSolver _lookAtIK = null!;
    private Vector3 _initLocalScale;
    private bool _flip;

    public HeroInitData initData { get; private set; }
    public bool availableToTeleport { get; set; } = true;

    protected override PlaceType surface
    {
        get => placeType;
        set => placeType = value;
    }

    /// <summary>Puts a revived hero where the first one started.</summary>
    public void Init(HeroInitData data)
    {
        (Node.Position, placeType) = data;

        // The record holds no facing, and a hero on a wall must face it.
        if (placeType == PlaceType.Wall) Flip(CheckIsNearWall(chestInWall.Position, -Vector3.UnitX, width / 2));
    }

    public Vector3 GetInitScale() => _initLocalScale;

    public bool IsMoving() => !isDead && _isMoving;

    public bool IsAvailableToKill() => true;

    /// <summary>Whether the hero stands on top of this collider.</summary>
    public bool IsSameLandingCollider(Collider collider) =>
        collider == _landingCollider && _positionType == PositionType.Above;

    /// <summary>Where the hero aims from, and where others aim at.</summary>
    public Node GetChestTransform() => placeType switch
    {
        _ when _bonding => chestBonding,
        PlaceType.Ground => chestInGround,
        PlaceType.Wall => chestInWall,
        PlaceType.Ceil => chestInCeil,
        PlaceType.Air => chestInAir,
        _ => throw UnknownSurface(),
    };

    public void SetLookAtTarget(Node target) => _lookAtIK.Target = target;

    public void SetLookAtActive(bool active) => _lookAtIK.Enabled = active;

    public void SetFireEffectActive(bool active)
    {
        fireEffect.Node.Active = active;
        if (active) fireEffect.Play();
    }

    /// <summary>Raises or clears the warning that a blow is coming. A hero on the move needs none.</summary>
    public void SetCollisionWarning(bool value)
    {
        if (isDead || _isMoving) return;
        warningIcon.SetActive(value);
        if (value) TimeManager.Instance.EnableSlowMotion();
        else TimeManager.Instance.DisableSlowMotion();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _lookAtIK = Node.Get<LookAtSolver>();
        _initLocalScale = Node.LocalScale;
        _flip = Node.Forward.X < 0;
        CollectSkinParts();
    }

    protected override void OnStart()
    {
        hp = Vars.stat_CurrentHp.Value;
        UseSkin(Vars.game_CurrentSkinId.Value);
        PlayIdleAnimation();
        warningIcon.SetActive(false);
        HandleFirstLanding();
        SetFireEffectActive(false);
        mace.Node.Active = false;
        InitTargetTransform();
        InitHandTentacleEndPoints();
        initData = new HeroInitData(Node.Position, placeType);
        TentaclesManager.Instance.Clear();
    }

    private void HandleFirstLanding()
    {
        if (placeType == PlaceType.Air) return;
        RecordLanding();
        var towardSurface = placeType switch
        {
            PlaceType.Ground => -Vector3.UnitY,
            PlaceType.Wall => Ahead,
            PlaceType.Ceil => Vector3.UnitY,
            _ => throw UnknownSurface(),
        };
        if (GetRaycastHitWall(towardSurface) is not { } hit) return;
        _landingCollider = hit.Collider;
        _targetPlace = hit.Collider.Node.Find<Place>();
        SetTransformParentIsElevatorOrDynamicObject(Node);
        RecordLanding();

        // A hero that starts on a floor stands on top of it from the first frame, not from its first move.
        if (placeType == PlaceType.Ground) _positionType = PositionType.Above;
    }

    private ArgumentOutOfRangeException UnknownSurface() => new(nameof(placeType), placeType, null);
}
