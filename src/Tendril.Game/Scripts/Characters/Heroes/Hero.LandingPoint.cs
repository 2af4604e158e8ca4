using Blocks;

namespace Characters;

// From the point that the aim ray hit to the point where the hero's origin will stand.
public sealed partial class Hero
{
    private const float WallClearance = 0.3f;
    private const float CeilingDrop = 1.05f;

    private Vector3 _landingPoint;
    private Vector3? _moveDirection;
    private Node _targetTransform = null!;
    private Elevator? _targetElevator;

    public Vector3? moveDirection => _moveDirection;

    public Vector3 GetLandingPoint(Vector3 grapplePoint, PositionType positionType, bool updateTargetTransformPosition)
    {
        // On a wall it is the chest that arrives at the aimed height, except at the ends, where the body must fit.
        var isWall = positionType is PositionType.Left or PositionType.Right;
        if (isWall && !InWallLimitPoints(GetGrapplePointInWall(grapplePoint)))
        {
            var drop = chestInWall.Position.Y - Node.Position.Y;
            grapplePoint = _targetPlace?.LowerAlongWall(grapplePoint, positionType, drop) ?? grapplePoint;
        }

        var landingPoint = GetAlignLandingPoint(GetAvailablePointInWall(grapplePoint, positionType), positionType);
        if (updateTargetTransformPosition) SetTargetTransformPositionByLandingPoint(landingPoint);
        return landingPoint;
    }

    /// <summary>Puts the hero at a point, ready to move to the hit.</summary>
    public void SetPosition(Vector3 position, RayHit hit)
    {
        Node.Position = position;
        HandleBeforeMoveOrAttack(hit, resetTargetEnemy: true);
    }

    private static Vector3 GetAlignLandingPoint(Vector3 point, PositionType positionType) => positionType switch
    {
        PositionType.Left => point - Vector3.UnitX * WallClearance,
        PositionType.Right => point + Vector3.UnitX * WallClearance,
        PositionType.Bottom => point - Vector3.UnitY * CeilingDrop,
        PositionType.Above => point,
        _ => throw new ArgumentOutOfRangeException(nameof(positionType), positionType, null),
    };

    private Vector3 GetLandingPoint(Vector3 grapplePoint) => GetLandingPoint(grapplePoint, _positionType, true);

    private Vector3 GetGrapplePointInWall(Vector3 point) =>
        _targetPlace?.GetAvailablePointInWall(point, _positionType) ?? point;

    private bool InWallLimitPoints(Vector3 point) => _targetPlace?.InLimitPoints(point, _positionType) ?? false;

    private Vector3 GetAvailablePointInWall(Vector3 point, PositionType positionType) =>
        _targetPlace?.GetAvailablePointInWall(point, positionType, height, width) ?? point;

    private void SetMoveDirection(Vector3 landingPoint) => _moveDirection = (landingPoint - Node.Position).Normalized();

    private void InitTargetTransform() => _targetTransform = DynamicObjects.AddChild("hero-move-target");

    private void SetTargetTransformPositionByLandingPoint(Vector3 landingPoint)
    {
        _targetTransform.Position = landingPoint;
        SetTransformParentIsElevatorOrDynamicObject(_targetTransform);
    }

    /// <summary>What is bound for an elevator rides with it.</summary>
    private void SetTransformParentIsElevatorOrDynamicObject(Node node)
    {
        _targetElevator = (_targetPlace as PlaceElevator)?.elevator;
        if (_targetElevator is null) node.MoveUnder(DynamicObjects);
        else _targetElevator.AddChild(node);
    }
}
