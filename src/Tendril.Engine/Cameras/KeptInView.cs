namespace Tendril.Engine.Cameras;

/// <summary>
/// What lies over the picture, in shares of the view: a row along the top, and a patch in each bottom corner.
/// </summary>
/// <param name="Top">The row's depth, as a share of the view's height.</param>
/// <param name="CornerWidth">Each corner's width, as a share of the view's width.</param>
/// <param name="CornerHeight">Each corner's height, as a share of the view's height.</param>
public readonly record struct ViewCover(float Top, float CornerWidth, float CornerHeight);

/// <summary>
/// Keeps its node where the main camera shows a disc round it whole and uncovered: at its anchor when that is so,
/// else at the nearest point that is. It follows the camera after the camera has moved, so no frame shows it covered.
/// </summary>
public sealed class KeptInView : Component
{
    private readonly List<(Vector2 Min, Vector2 Max)> _keepsOff = [];

    public Vector3 Anchor { get; set; }

    /// <summary>
    /// Where the node stands in its parent when it needs no moving. When set, the anchor is read from it each frame,
    /// so that the node goes on moving with its parent.
    /// </summary>
    public Vector3? Home { get; set; }

    /// <summary>
    /// How far the node may be moved from its anchor: one that would go farther stays at its anchor, out of view with
    /// what it belongs to, rather than standing at the screen's edge far from it.
    /// </summary>
    public float Reach { get; set; } = float.PositiveInfinity;

    /// <summary>How far what the node draws reaches round it.</summary>
    public float Radius { get; set; }

    public ViewCover Cover { get; set; }

    /// <summary>
    /// Marks of the world that a moved node goes beside rather than under, such as its owner's gauges, which are
    /// drawn over it: they may lie under the disc's rim, but not within <see cref="CoreRadius"/> of the node.
    /// </summary>
    public IReadOnlyList<UiRect> KeepsOff { get; set; } = [];

    public float CoreRadius { get; set; }

    /// <summary>The nearest point to <paramref name="anchor"/> at which a disc is whole in the view and uncovered.</summary>
    public static Vector2 Nearest(Vector2 anchor, float radius, Vector2 center, Vector2 halfExtent, ViewCover cover)
    {
        var (min, max) = (center - halfExtent, center + halfExtent);
        var height = 2 * halfExtent.Y;
        var low = min + new Vector2(radius);
        var high = new Vector2(max.X - radius, max.Y - cover.Top * height - radius);

        // A view too small for the disc shows it as near its clear middle as it can.
        if (low.X > high.X || low.Y > high.Y) return (low + high) / 2;
        var point = Vector2.Clamp(anchor, low, high);

        var cornerTop = min.Y + cover.CornerHeight * height;
        var cornerWidth = cover.CornerWidth * 2 * halfExtent.X;
        var (leftEdge, rightEdge) = (min.X + cornerWidth + radius, max.X - cornerWidth - radius);
        if (point.Y - radius >= cornerTop || (point.X >= leftEdge && point.X <= rightEdge)) return point;

        // Over the corner, or in from it between the two, whichever is nearer.
        var over = point with { Y = MathF.Min(cornerTop + radius, high.Y) };
        var between = point with { X = leftEdge <= rightEdge ? Math.Clamp(point.X, leftEdge, rightEdge) : center.X };
        return Vector2.DistanceSquared(over, anchor) <= Vector2.DistanceSquared(between, anchor) ? over : between;
    }

    /// <summary>
    /// As <see cref="Nearest(Vector2, float, Vector2, Vector2, ViewCover)"/>; and a point moved so that its core
    /// would lie on one of the boxes goes beside it instead, to the nearer side that is clear.
    /// </summary>
    public static Vector2 Nearest(
        Vector2 anchor, float radius, float core, Vector2 center, Vector2 halfExtent, ViewCover cover,
        IReadOnlyList<(Vector2 Min, Vector2 Max)> keepsOff)
    {
        var point = Nearest(anchor, radius, center, halfExtent, cover);
        if (point == anchor || !Touches(point, core, keepsOff)) return point;
        var (best, nearest) = (point, float.PositiveInfinity);
        for (var index = 0; index < keepsOff.Count; index++)
        {
            var (min, max) = keepsOff[index];
            for (var side = 0; side < 2; side++)
            {
                var x = side == 0 ? min.X - radius : max.X + radius;
                var beside = Nearest(point with { X = x }, radius, center, halfExtent, cover);
                var distance = Vector2.DistanceSquared(beside, anchor);
                if (distance < nearest && !Touches(beside, core, keepsOff)) (best, nearest) = (beside, distance);
            }
        }

        return best;
    }

    internal void Follow(Camera camera)
    {
        _keepsOff.Clear();
        for (var index = 0; index < KeepsOff.Count; index++)
        {
            var rect = KeepsOff[index];
            if (!rect.IsLive) continue;
            var one = rect.Node.ToWorld(rect.Min.WithZ(0)).XY();
            var other = rect.Node.ToWorld((rect.Min + rect.Size).WithZ(0)).XY();
            _keepsOff.Add((Vector2.Min(one, other), Vector2.Max(one, other)));
        }

        if (Home is { } home && Node.Parent is { } parent) Anchor = parent.ToWorld(home);
        var place = Nearest(
            Anchor.XY(), Radius, CoreRadius, camera.Node.Position.XY(), camera.HalfExtent, Cover, _keepsOff);
        if (Vector2.DistanceSquared(place, Anchor.XY()) > Reach * Reach) place = Anchor.XY();
        Node.Position = place.WithZ(Anchor.Z);
    }

    protected override void OnCreate() => World.Shared<CameraSystem>();

    private static bool Touches(Vector2 point, float core, IReadOnlyList<(Vector2 Min, Vector2 Max)> boxes)
    {
        for (var index = 0; index < boxes.Count; index++)
        {
            var (min, max) = boxes[index];
            if (point.X + core > min.X && point.X - core < max.X && point.Y + core > min.Y && point.Y - core < max.Y)
                return true;
        }

        return false;
    }
}
