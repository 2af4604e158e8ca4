using Blocks;
using Managers;
using Utils;

namespace Characters.Allies;

// From a direction to a prepared move: the face that is hit, the landing point, and the move target that marks it.
public sealed partial class Vuruzared
{
    /// <summary>Behind the drawn walls, so that the ally comes out of them and vanishes into them.</summary>
    private const float OffstageDepth = 1;

    private Vector3 _moveDirection;

    private Node TargetTransform => _targetTransform!;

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
        TargetSurface(hitWall);
        SetCourse(hitWall.Point, FitLandingPoint(hitWall.Point, _positionType, chest));
    }

    private void HandleBeforeMoveToPosition(RayHit hitWall, Vector3 targetPosition)
    {
        TargetFace(hitWall);
        var point = GetAppearOrDisappearPosition(targetPosition);
        SetCourse(point, point);
    }

    private void SetCourse(Vector3 grapplePoint, Vector3 landingPoint)
    {
        GetReady();
        Animator.Speed = 1;
        CancelActions();
        BreakOffMove();
        (_grapplePoint, _landingPoint) = (grapplePoint, landingPoint);
        TargetTransform.Position = landingPoint;
        SetTransformParentIsElevatorOrDynamicObject(TargetTransform);
        _moveDirection = (landingPoint - Node.Position).Normalized();
        ClearSilkWebs();
    }
}
