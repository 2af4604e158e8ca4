/*
 * Sends the hero a quarter unit against _moveDirection unless a wall is too close on that side;
 * _moveAfterRedirection stays true while the drift runs, so further calls meanwhile do nothing.
 */
namespace Characters;

// A hero that changes course in the air drifts back a little while it winds up.
public sealed partial class Hero
{
    private const float RecoilDistance = 0.25f;
    private const float RecoilTimeFactor = 15;

    private bool _moveAfterRedirection;

    private void MoveAfterRedirection()
    {
        if (_moveAfterRedirection || _moveDirection is not { } direction) return;
        var moveDelta = -direction * RecoilDistance;
        if (IsNearWallBeforeMove(-direction, moveDelta)) return;
        var target = Node.Position + moveDelta;
        Steer(Node.MoveTo(target, GetMoveTime(target) * RecoilTimeFactor))
            .OnComplete(() => _moveAfterRedirection = false);
        _moveAfterRedirection = true;
    }

    /// <summary>
    /// Tests each axis on its own, from the chest out to the step plus half the body's size. A
    /// drift of (0.25, 0) needs more than 0.25 + width / 2 sideways, and height / 2 upward, since a
    /// zero component counts as positive.
    /// </summary>
    private bool IsNearWallBeforeMove(Vector3 direction, Vector3 moveDelta)
    {
        var checkPos = GetChestTransform().Position;
        var sideways = direction.X >= 0 ? Vector3.UnitX : -Vector3.UnitX;
        var upright = direction.Y >= 0 ? Vector3.UnitY : -Vector3.UnitY;
        return CheckIsNearWall(checkPos, sideways, MathF.Abs(moveDelta.X) + width / 2)
            || CheckIsNearWall(checkPos, upright, MathF.Abs(moveDelta.Y) + height / 2);
    }

    private bool CheckIsNearWall(Vector3 checkPos, Vector3 direction, float distance) =>
        GetRaycastHitWall(direction, checkPos) is { } hit && distance >= Vector3.Distance(checkPos, hit.Point);
}
