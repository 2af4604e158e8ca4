using Blocks;
using Managers;
using Utils;

namespace Characters.Allies;

// From a direction to a prepared move: the face that is hit, the landing point, and the move target that marks it.
public sealed partial class Vuruzared
{
    private const float SamePositionSquared = 1e-10f;
    private const float WallClearance = 0.2f;
    private const float CeilingDrop = 0.6f;

    /// <summary>Behind the drawn walls, so that the ally comes out of them and vanishes into them.</summary>
    private const float OffstageDepth = 1;

    private PlaceType _targetPlaceType;
    private PositionType _positionType;
    private Place? _targetPlace;
    private Collider? _targetLandingCollider;
    private Elevator? _targetElevator;
    private Vector3 _aimDirection;
    private Vector3 _moveDirection;
    private Vector3 _grapplePoint;
    private Vector3 _landingPoint;

    private Node TargetTransform => field ??= _initParent.AddChild("ally-vuruzared-move-target");

    /// <summary>Moves to the face that a ray meets, cast from the chest unless another start is given.</summary>
    public Job MoveByDirection(Vector3 direction, Vector3? checkPos = null) =>
        Aim(direction, checkPos) ? MoveByPlaceTypeAndPositionType() : Job.Completed;

    /// <summary>Swings or drops through whoever stands between the ally and the face in that direction.</summary>
    public Job AttackByDirection(Vector3 direction) => Aim(direction) ? Attack() : Job.Completed;

    /// <summary>Moves to a point off the stage, in the manner of a move to the face that lies before it.</summary>
    public Job MoveToPosition(Vector3 targetPosition)
    {
        _aimDirection = (targetPosition - Node.Position).Normalized();
        if (GetRaycastHitWall(_aimDirection) is not { } hit) return Job.Completed;
        HandleBeforeMoveToPosition(hit, targetPosition);
        return MoveByPlaceTypeAndPositionType();
    }

    private static Vector3 GetAppearOrDisappearPosition(Vector3 position) => position.WithZ(OffstageDepth);

    private bool Aim(Vector3 direction, Vector3? checkPos = null)
    {
        _aimDirection = direction;
        if (GetRaycastHitWall(direction, checkPos) is not { } hit) return false;
        HandleBeforeMoveOrAttack(hit);
        return true;
    }

    // An enemy's chest sways in depth, and a ray that followed it would land the ally off the stage's plane.
    private RayHit? GetRaycastHitWall(Vector3 dir, Vector3? check = null) =>
        Util.GetRaycastHit((check ?? chest.Position).WithZ(0), dir.WithZ(0), Layers.Wall);

    private void HandleBeforeMoveOrAttack(RayHit hitWall)
    {
        _targetLandingCollider = hitWall.Collider;
        _targetPlace = hitWall.Collider.Node.Find<Place>();
        TurnToFace(hitWall);
        SetCourse(hitWall.Point, GetLandingPoint(hitWall.Point));
    }

    private void HandleBeforeMoveToPosition(RayHit hitWall, Vector3 targetPosition)
    {
        TurnToFace(hitWall);
        var point = GetAppearOrDisappearPosition(targetPosition);
        SetCourse(point, point);
    }

    private void TurnToFace(RayHit hit)
    {
        var side = Util.GetPositionTypeOfHit(hit);
        if (side is null) Log.Error("Can not get positionType in collider");
        _positionType = side ?? PositionType.Above;
        _targetPlaceType = Util.GetPlaceTypeByPositionType(_positionType);
    }

    private void SetCourse(Vector3 grapplePoint, Vector3 landingPoint)
    {
        Animator.Speed = 1;
        CancelActions();
        var hasLeftSurface = Vector3.DistanceSquared(Node.Position, _transformPosition) >= SamePositionSquared;
        if (_isMoving && hasLeftSurface) placeType = PlaceType.Air;
        (_grapplePoint, _landingPoint) = (grapplePoint, landingPoint);
        TargetTransform.Position = landingPoint;
        SetTransformParentIsElevatorOrDynamicObject(TargetTransform);
        _moveDirection = (landingPoint - Node.Position).Normalized();
        ClearSilkWebs();
    }

    private Vector3 GetLandingPoint(Vector3 grapplePoint)
    {
        // On a wall it is the chest that arrives at the aimed height, except at the ends, where the body must fit.
        if (_targetPlaceType == PlaceType.Wall && !InWallLimitPoints(GetGrapplePointInWall(grapplePoint)))
        {
            var drop = chest.Position.Y - Node.Position.Y;
            grapplePoint = _targetPlace?.LowerAlongWall(grapplePoint, _positionType, drop) ?? grapplePoint;
        }

        return GetAvailablePointInWall(grapplePoint) + _positionType switch
        {
            PositionType.Left => -Vector3.UnitX * WallClearance,
            PositionType.Right => Vector3.UnitX * WallClearance,
            PositionType.Bottom => -Vector3.UnitY * CeilingDrop,
            _ => Vector3.Zero,
        };
    }

    private Vector3 GetGrapplePointInWall(Vector3 point) =>
        _targetPlace?.GetAvailablePointInWall(point, _positionType) ?? point;

    private Vector3 GetAvailablePointInWall(Vector3 point) =>
        _targetPlace?.GetAvailablePointInWall(point, _positionType, height, width) ?? point;

    private bool InWallLimitPoints(Vector3 position) => _targetPlace?.InLimitPoints(position, _positionType) ?? false;

    private void SetTransformParentIsElevatorOrDynamicObject(Node node)
    {
        _targetElevator = (_targetPlace as PlaceElevator)?.elevator;
        if (_targetElevator is null) node.MoveUnder(LevelManager.Instance.currentDynamicObjects!.Node);
        else _targetElevator.AddChild(node);
    }
}
