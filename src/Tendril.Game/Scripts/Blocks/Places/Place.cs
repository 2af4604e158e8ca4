namespace Blocks;

/// <summary>
/// A block that characters can stand on, cling to or hang from. It knows where on its faces they fit.
/// </summary>
public class Place : Component
{
    private const float ColliderStrongImpactSize = 3;
    private const float LimitPointReach = 0.1f;

    private List<PlacePointsGroup> _wallPointsGroups = [];

    public Collider? Collider { get; private set; }

    /// <summary>The nearest point of a face at which a body of that size fits. Without a size it only snaps.</summary>
    public virtual Vector3 GetAvailablePointInWall(
        Vector3 checkPoint, PositionType positionType, float? height = null, float? width = null)
    {
        if (GetWallPointNearCheckPoint(checkPoint, positionType, out var group) is not { } point) return checkPoint;
        var (min, max) = Ends(group!);

        // On a wall the body reaches up from the point, so only the top end needs room.
        if (positionType is PositionType.Left or PositionType.Right)
        {
            return point with { Y = MathF.Min(point.Y, MathF.Max(min, max - (height ?? 0))) };
        }

        var half = (width ?? 0) / 2;
        if (point.X + half >= max) return point with { X = MathF.Max(min, max - half) };
        return point with { X = MathF.Max(point.X, min + half) };
    }

    /// <summary>
    /// A point of a wall, lowered but kept on its own stretch: the next one down lies beyond a floor.
    /// </summary>
    public Vector3 LowerAlongWall(Vector3 point, PositionType side, float drop)
    {
        var bottom = GetWallPointNearCheckPoint(point, side, out var group) is not null
            ? Ends(group!).Min
            : float.MinValue;
        return point with { Y = MathF.Max(point.Y - drop, bottom) };
    }

    public bool InLimitPoints(Vector3 position, PositionType type)
    {
        foreach (var group in _wallPointsGroups)
        {
            if (group.positionType == type && group.HasPointNear(position, LimitPointReach)) return true;
        }

        return false;
    }

    public AttackEImpactType GetAttackEImpactType() =>
        Collider is null ? AttackEImpactType.None
        : Collider.Bounds.Size.Y * Node.LocalScale.Y >= ColliderStrongImpactSize ? AttackEImpactType.Strong
        : AttackEImpactType.Weak;

    public bool CheckMergePointsGroupsAvailable(PlacePointsGroup wpg1, PlacePointsGroup wpg2) =>
        _wallPointsGroups.Contains(wpg1) && _wallPointsGroups.Contains(wpg2) && wpg1.positionType == wpg2.positionType;

    /// <summary>Stretches the first group over both and removes the second.</summary>
    public void MergePointsGroups(PlacePointsGroup wpg1, PlacePointsGroup wpg2)
    {
        if (!CheckMergePointsGroupsAvailable(wpg1, wpg2)) return;
        List<Vector3> positions = [.. wpg1.GetPositions(), .. wpg2.GetPositions()];
        _wallPointsGroups.Remove(wpg2);
        wpg2.Node.Destroy();
        wpg1.hidden = false;

        var (low, high) = (wpg1.GetMinWallPoint(), wpg1.GetMaxWallPoint());
        low.Node.Position = positions.MinBy(position => position[wpg1.Axis]);
        high.Node.Position = positions.MaxBy(position => position[wpg1.Axis]);
    }

    protected override void OnCreate()
    {
        _wallPointsGroups = Node.FindAllBelow<PlacePointsGroup>();
        Collider = Node.Find<Collider>();
    }

    private static (float Min, float Max) Ends(PlacePointsGroup group) =>
        (group.GetMinWallPoint().Node.Position[group.Axis], group.GetMaxWallPoint().Node.Position[group.Axis]);

    /// <summary>The nearest point of a stretch of the face, and its stretch; of equal ones, the later end.</summary>
    private Vector3? GetWallPointNearCheckPoint(
        Vector3 checkPoint, PositionType side, out PlacePointsGroup? availablePlacePointsGroup)
    {
        Vector3? nearest = null;
        availablePlacePointsGroup = null;
        var best = float.PositiveInfinity;
        foreach (var group in _wallPointsGroups)
        {
            if (group.hidden || group.positionType != side) continue;
            var (min, max) = Ends(group);
            var along = checkPoint[group.Axis];
            var snapped = Math.Clamp(along, min, max);
            if (snapped == along)
            {
                availablePlacePointsGroup = group;
                return checkPoint;
            }

            if (MathF.Abs(along - snapped) > best) continue;
            (nearest, availablePlacePointsGroup) = (checkPoint.WithElement(group.Axis, snapped), group);
            best = MathF.Abs(along - snapped);
        }

        return nearest;
    }
}
