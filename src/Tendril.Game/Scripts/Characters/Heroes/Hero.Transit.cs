using Blocks;
using Managers;

namespace Characters;

// The hero's side of sewers and teleports.
public sealed partial class Hero
{
    private PlaceType _sewerPlaceType;
    private bool _moveInSewer;
    private bool _isTeleporting;

    /// <summary>The hero behind a collider that has entered an opening or a pad, if it may be taken.</summary>
    public static Hero? ReadyToTravel(Collider collider) =>
        collider.Tag == Tags.Player
        && collider.Node.Find<Hero>() is { availableToTeleport: true } hero
            ? hero
            : null;

    public bool IsInTransit => _moveInSewer || _isTeleporting;

    /// <summary>Where the hero would stand at a point of a surface that it is not bound for yet.</summary>
    public Vector3 GetLandingPoint(RayHit hit, PositionType side)
    {
        _targetPlace = hit.Collider.Node.Find<Place>();
        return GetLandingPoint(hit.Point, side, updateTargetTransformPosition: true);
    }

    public async Job MoveInSewer(PlaceType sewerPlaceType, bool flip)
    {
        Flip(flip);
        _sewerPlaceType = sewerPlaceType;
        _invulnerable = _moveInSewer = true;
        if (SewerState(sewerPlaceType, "Sewer In Ground To Ceil", "Sewer In Ceil To Ground") is not { } state) return;
        await PlaySewerClip(state);
        Node.Active = false;
    }

    public async Job MoveOutSewer(PlaceType startPlaceType, PlaceType endPlaceType, bool flip)
    {
        using var control = TakeControl(trip: true);
        Node.Active = true;
        Flip(flip);
        placeType = _sewerPlaceType = endPlaceType;
        _landingCollider = _targetLandingCollider;
        RecordLanding();
        _moveInSewer = false;
        if (SewerState(startPlaceType, "Sewer Out Ground To Ceil", "Sewer Out Ceil To Ground") is not { } state) return;
        await PlaySewerClip(state);
        PlayIdleAnimation();
    }

    /// <summary>An event of the exit clips: the hero is on its feet.</summary>
    public void OnMoveOutSewer() => ReturnControl();

    /// <summary>An event of the sewer clips: the feet leave or meet the surface.</summary>
    public void PlayJumpInOrOutSewerEffect()
    {
        Thud(LightShake, leftToes, rightToes);
        Play(HeroSfx.HardLanding);
    }

    /// <summary>An event of the sewer clips: the body passes the opening.</summary>
    public void PlayMoveInOrOutSewerEffect()
    {
        var hips = rootRagdollRigidbody?.Node ?? chest;
        Thud(FullShake, hips);
        SoundManager.Instance.PlaySfx(_moveInSewer ? Sfx.SewerIn : Sfx.SewerOut);
        if (_sewerPlaceType is not (PlaceType.Ground or PlaceType.Ceil)) return;
        Spray(hips.Position, _sewerPlaceType == PlaceType.Ground ? Vector3.UnitY : -Vector3.UnitY);
    }

    public void SetIsTeleporting(bool value) => _isTeleporting = value;

    public Job MoveAfterTeleport(Vector3 direction)
    {
        HandleInvulnerableAfterInactive();
        _isTeleporting = false;
        return MoveAfterRepel(direction);
    }

    // The entry and the exit play whole from their start, even a second time in a row, since their events carry them.
    private Job PlaySewerClip(string state)
    {
        ChangeAnimationStateAcceptDuplicate(state, 0);
        return Delay(GetAnimationClipLength(state));
    }

    /// <summary>The clip of an opening of this type, if the hero has one.</summary>
    private string? SewerState(PlaceType entry, string fromGround, string fromCeil) => entry switch
    {
        PlaceType.Ground => fromGround,
        PlaceType.Ceil => fromCeil,
        _ => null,
    } is { } state && GetAnimationClip(state) is not null ? state : null;

    /// <summary>Dives into the aimed place, if that is a sewer's opening in view.</summary>
    private bool TryEnterSewer()
    {
        if (_targetPlace is not PlaceSewer entrance || !IsInView(entrance)) return false;
        entrance.sewer.Move(this, entrance.sewerHead);
        return true;
    }

    /// <summary>An entrance in view takes in a hero aimed at it; one out of view is landed on like any place.</summary>
    private static bool IsSewerEntrance(RayHit hit) =>
        hit.Collider.Node.Find<Place>() is PlaceSewer entrance && IsInView(entrance);

    private static bool IsInView(PlaceSewer entrance) => CameraManager.Instance.CheckObjectIsVisible(entrance.Collider);
}
