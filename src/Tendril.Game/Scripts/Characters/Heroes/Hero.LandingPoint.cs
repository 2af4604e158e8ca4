using Blocks;
using Utils;

namespace Characters;

// From the point that the aim ray hit to the point where the hero's origin will stand.
public sealed partial class Hero
{
    private Vector3? _moveDirection;
    private Node _targetTransform = null!;

    public Vector3? moveDirection => _moveDirection;

    public Vector3 GetLandingPoint(Vector3 grapplePoint, PositionType positionType, bool updateTargetTransformPosition)
    {
        var landingPoint = FitLandingPoint(grapplePoint, positionType, chestInWall);
        if (updateTargetTransformPosition) SetTargetTransformPositionByLandingPoint(landingPoint);
        return landingPoint;
    }

    /// <summary>Puts the hero at a point, ready to move to the hit.</summary>
    public void SetPosition(Vector3 position, RayHit hit)
    {
        Node.Position = position;
        HandleBeforeMoveOrAttack(hit, resetTargetEnemy: true);
    }

    private Vector3 GetLandingPoint(Vector3 grapplePoint) => GetLandingPoint(grapplePoint, _positionType, true);

    /// <summary>Where a move to a hit would land, worked out as the move does it, changing no target.</summary>
    private Vector3 ForeseeLandingPoint(RayHit hit) => FitLandingPoint(
        hit.Collider.Node.Find<Place>(), hit.Point, Util.GetPositionTypeOfHit(hit) ?? PositionType.Above, chestInWall);

    private void SetMoveDirection(Vector3 landingPoint) => _moveDirection = (landingPoint - Node.Position).Normalized();

    private void InitTargetTransform() => _targetTransform = DynamicObjects.AddChild("hero-move-target");

    private void SetTargetTransformPositionByLandingPoint(Vector3 landingPoint)
    {
        _targetTransform.Position = landingPoint;
        SetTransformParentIsElevatorOrDynamicObject(_targetTransform);
    }
}
