using Characters;
using Utils;

namespace Blocks;

/// <summary>An opening of a sewer, in a floor or a ceiling.</summary>
public sealed class SewerHead : Component, ITriggerListener
{
    /// <summary>Where the hero dives from.</summary>
    public required Node inPoint;

    /// <summary>Where the hero comes to rest after it has come out.</summary>
    public required Node outPoint;

    public PlaceType placeType;

    private Sewer _sewer = null!;
    private bool _active = true;

    public bool isStartSewerHead { get; private set; }
    public SewerHead target { get; private set; } = null!;

    public void SetProperties(Sewer sewer, SewerHead targetSewerHead, bool isStart) =>
        (_sewer, target, isStartSewerHead) = (sewer, targetSewerHead, isStart);

    public void SetActive(bool active) => _active = active;

    public Vector3? GetCheckDirection() => placeType switch
    {
        PlaceType.Ground => -Vector3.UnitY,
        PlaceType.Ceil => Vector3.UnitY,
        _ => null,
    };

    public Vector3 GetCheckPosition(Vector3 pos) => pos - (GetCheckDirection() ?? default);

    public Vector3 GetInPosition() => SurfaceAt(inPoint)?.Point ?? inPoint.Position;

    public (Vector3? landingPoint, RayHit? hit) GetHeroLandingPoint(Hero hero)
    {
        if (SurfaceAt(outPoint) is not { } hit) return (null, null);
        var side = Util.GetPositionTypeOfHit(hit);
        return (side is null ? null : hero.GetLandingPoint(hit, side.Value), hit);
    }

    /// <summary>Whether the hero faces left: toward the opening on the way in, away from it on the way out.</summary>
    public bool IsFlipHero(bool moveIn) => GetCheckDirection() is null
        || (moveIn ? Node.Position.X <= inPoint.Position.X : Node.Position.X >= outPoint.Position.X);

    public void OnTriggerEntered(Collider other)
    {
        if (_active && !_sewer.isMoving && Hero.ReadyToTravel(other) is { } hero) _sewer.Move(hero, this);
    }

    public void OnTriggerLeft(Collider other) => _active |= other.Tag == Tags.Player;

    private RayHit? SurfaceAt(Node point) => GetCheckDirection() is { } direction
        ? Util.GetRaycastHit(GetCheckPosition(point.Position), direction, Layers.Wall)
        : null;
}
