using Blocks;
using Managers;
using Utils;

namespace Characters;

/// <summary>One who leaps between floors, walls and ceilings: where it is bound, and by which move.</summary>
public abstract class Climber(float size, float wallClearance, float ceilingDrop) : Character
{
    protected const float MinMoveTime = 0.01f;

    private const float SamePositionSquared = 1e-10f;

    public float height = size;
    public float width = size;

    protected bool _isMoving;
    protected Collider? _landingCollider;
    protected Vector3 _transformPosition;

    // Where it stood at its last landing, on the surface under it: a lift carries both along.
    private Vector3 _standingOnSurface;

    protected Vector3 _aimDirection;
    protected Vector3 _grapplePoint;
    protected Vector3 _landingPoint;
    protected PositionType _positionType;
    protected PlaceType _targetPlaceType;
    protected Place? _targetPlace;
    protected Collider? _targetLandingCollider;
    protected Elevator? _targetElevator;

    /// <summary>The surface that it is on, or Air while it flies.</summary>
    protected abstract PlaceType surface { get; set; }

    protected static Node DynamicObjects => LevelManager.Instance.currentDynamicObjects!.Node;

    protected Job MoveByPlaceTypeAndPositionType() => (surface, _targetPlaceType) switch
    {
        (PlaceType.Ground, PlaceType.Ground) => MoveFromGroundToGround(),
        (PlaceType.Ground, PlaceType.Wall) => MoveFromGroundToWall(),
        (PlaceType.Ground, PlaceType.Ceil) => MoveFromGroundToCeil(),
        (PlaceType.Wall, PlaceType.Ground) => MoveFromWallToGround(),
        (PlaceType.Wall, PlaceType.Wall) => MoveFromWallToWall(),
        (PlaceType.Wall, PlaceType.Ceil) => MoveFromWallToCeil(),
        (PlaceType.Ceil, PlaceType.Ground) => MoveFromCeilToGround(),
        (PlaceType.Ceil, PlaceType.Wall) => MoveFromCeilToWall(),
        (PlaceType.Ceil, PlaceType.Ceil) => MoveFromCeilToCeil(),
        (PlaceType.Air, _) => MoveFromAir(),
        _ => throw new ArgumentOutOfRangeException(nameof(_positionType), _positionType, null),
    };

    protected abstract Job MoveFromGroundToGround();
    protected abstract Job MoveFromGroundToWall();
    protected abstract Job MoveFromGroundToCeil();
    protected abstract Job MoveFromWallToGround();
    protected abstract Job MoveFromWallToWall();
    protected abstract Job MoveFromWallToCeil();
    protected abstract Job MoveFromCeilToGround();
    protected abstract Job MoveFromCeilToWall();
    protected abstract Job MoveFromCeilToCeil();
    protected abstract Job MoveFromAir();

    protected void TargetSurface(RayHit hit)
    {
        _targetLandingCollider = hit.Collider;
        _targetPlace = hit.Collider.Node.Find<Place>();
        TargetFace(hit);
    }

    protected void TargetFace(RayHit hit)
    {
        var side = Util.GetPositionTypeOfHit(hit);
        if (side is null) Log.Error("Can not get positionType in collider");
        _positionType = side ?? PositionType.Above;
        _targetPlaceType = Util.GetPlaceTypeByPositionType(_positionType);
    }

    /// <summary>In the air, or on its way there: a move under way that has carried it off its surface.</summary>
    protected bool IsAdrift => surface == PlaceType.Air || (_isMoving && HasLeftWhereItStood);

    /// <summary>Whether it is away from where it last landed, judged on what it stands on, which may have moved.</summary>
    private bool HasLeftWhereItStood
    {
        get
        {
            var stood = _landingCollider.IfExists()?.Node.ToWorld(_standingOnSurface) ?? _transformPosition;
            return Vector3.DistanceSquared(Node.Position, stood) >= SamePositionSquared;
        }
    }

    /// <summary>Notes where it stands now, on the surface that it stands on, as its last landing.</summary>
    protected void RecordLanding()
    {
        _transformPosition = Node.Position;
        _standingOnSurface = _landingCollider.IfExists()?.Node.ToLocal(Node.Position) ?? Node.Position;
    }

    /// <summary>A move that is cut short leaves it in the air, unless it was still winding up on its surface.</summary>
    protected void BreakOffMove()
    {
        if (IsAdrift) surface = PlaceType.Air;
    }

    protected void SettleOnTarget()
    {
        _isMoving = false;
        Animator.Speed = 1;
        surface = _targetPlaceType;
        _landingCollider = _targetLandingCollider;
        RecordLanding();
    }

    /// <summary>Where its origin will stand after a move to a point of the target place.</summary>
    protected Vector3 FitLandingPoint(Vector3 grapplePoint, PositionType positionType, Node chestOnWall) =>
        FitLandingPoint(_targetPlace, grapplePoint, positionType, chestOnWall);

    /// <summary>Where its origin would stand after a move to a point of a place, changing no target.</summary>
    protected Vector3 FitLandingPoint(Place? place, Vector3 grapplePoint, PositionType side, Node chestOnWall)
    {
        // On a wall it is the chest that arrives at the aimed height, except at the ends, where the body must fit.
        // A wall without standing points has no ends.
        var isWall = side is PositionType.Left or PositionType.Right;
        var snapped = place?.GetAvailablePointInWall(grapplePoint, side) ?? grapplePoint;
        if (isWall && !InWallLimitPoints(place, snapped, side))
        {
            var drop = chestOnWall.Position.Y - Node.Position.Y;
            grapplePoint = place?.LowerAlongWall(grapplePoint, side, drop)
                ?? grapplePoint with { Y = grapplePoint.Y - drop };
        }

        var fitted = place?.GetAvailablePointInWall(grapplePoint, side, height, width) ?? grapplePoint;
        return GetAlignLandingPoint(fitted, side);
    }

    /// <summary>Whether a point of a face is at one end of a standing stretch; never on a place without any.</summary>
    protected static bool InWallLimitPoints(Place? place, Vector3 position, PositionType side) =>
        place?.InLimitPoints(position, side) ?? false;

    protected Vector3 GetAlignLandingPoint(Vector3 point, PositionType positionType) => positionType switch
    {
        PositionType.Left => point - Vector3.UnitX * wallClearance,
        PositionType.Right => point + Vector3.UnitX * wallClearance,
        PositionType.Bottom => point - Vector3.UnitY * ceilingDrop,
        PositionType.Above => point,
        _ => throw new ArgumentOutOfRangeException(nameof(positionType), positionType, null),
    };

    protected Vector3 GetGrapplePointInWall(Vector3 point) =>
        _targetPlace?.GetAvailablePointInWall(point, _positionType) ?? point;

    protected Vector3 GetAvailablePointInWall(Vector3 point, PositionType positionType) =>
        _targetPlace?.GetAvailablePointInWall(point, positionType, height, width) ?? point;

    /// <summary>A leap at a moving elevator closes on it at their relative speed.</summary>
    protected float GetClosingSpeed(Vector3? moveDirection)
    {
        var speed = Vars.stat_Speed.Value;
        return _targetElevator is { isMoving: true } elevator && moveDirection is { } direction
            ? (direction * speed - elevator.moveDirection * elevator.speed).Length()
            : speed;
    }

    /// <summary>The lift that carries the surface it stands on, if any.</summary>
    protected Elevator? LiftUnderfoot => (_landingCollider.IfExists()?.Node.Find<Place>() as PlaceElevator)?.elevator;

    /// <summary>What is bound for an elevator rides with it.</summary>
    protected void SetTransformParentIsElevatorOrDynamicObject(Node node)
    {
        _targetElevator = (_targetPlace as PlaceElevator)?.elevator;
        if (_targetElevator is null) node.MoveUnder(DynamicObjects);
        else _targetElevator.AddChild(node);
    }
}
