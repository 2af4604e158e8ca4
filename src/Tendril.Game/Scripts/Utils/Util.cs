using Characters;
using Managers;

namespace Utils;

/// <summary>
/// Small answers that every part of the game needs: delays, rays, sides of colliders, the screen's shape.
/// </summary>
public static class Util
{
    private const float SideTolerance = 0.001f;
    private const float AspectTolerance = 0.01f;
    private const float ScaleTime = 0.5f;
    private const int MostRayHits = 20;

    private static readonly (ScreenAspectRatio Class, float Ratio)[] AspectRatios =
    [
        (ScreenAspectRatio.AR16By9, 16f / 9),
        (ScreenAspectRatio.AR18By9, 2),
        (ScreenAspectRatio.AR19Point5By9, 19.5f / 9),
        (ScreenAspectRatio.AR19Point3By9, 19.3f / 9),
        (ScreenAspectRatio.AR21By9, 21f / 9),
        (ScreenAspectRatio.AR16By10, 1.6f),
        (ScreenAspectRatio.AR4By3, 4f / 3),
        (ScreenAspectRatio.AR3By2, 1.5f),
    ];

    /// <summary>Runs the action after seconds of game time, unless its owner is gone by then.</summary>
    public static async Job ActionDelay(
        this Component owner, Action? action, float delay, CancellationToken cancellationToken = default)
    {
        await owner.After(delay, cancellationToken);
        action?.Invoke();
    }

    /// <summary>Scales an object after a delay and then switches it off.</summary>
    public static void ScaleDelay(Node targetObject, Vector3 targetScale, float delay) =>
        targetObject.ScaleTo(targetScale, ScaleTime).Delayed(delay).OnComplete(() => targetObject.Active = false);

    /// <summary>The first hit of an endless ray, on one layer or on all.</summary>
    public static RayHit? GetRaycastHit(Vector3 position, Vector3 direction, params ReadOnlySpan<string> layer) =>
        World.Current.Physics.Raycast(position, direction.Normalized(), float.PositiveInfinity, layer);

    /// <summary>The collider nearest the start along a ray that bears none of the tags.</summary>
    public static Collider? GetNearestColliderByRaycast(
        Vector3 startPosition, Vector3 direction, float distance, params ReadOnlySpan<string> ignoreTags) =>
        GetNearestHitByRaycast(startPosition, direction, distance, ignoreTags)?.Collider;

    /// <summary>
    /// The hit nearest the start, among the first few along a ray, of a collider that bears none of the tags.
    /// On equal distances the later hit wins.
    /// </summary>
    public static RayHit? GetNearestHitByRaycast(
        Vector3 startPosition, Vector3 direction, float distance, params ReadOnlySpan<string> ignoreTags)
    {
        var hits = World.Current.Physics.RaycastAll(
            startPosition, direction.Normalized(), distance, World.Current.Shared<List<RayHit>>());
        RayHit? nearest = null;
        var best = float.PositiveInfinity;
        for (var i = 0; i < Math.Min(hits.Count, MostRayHits); i++)
        {
            if (ignoreTags.Contains(hits[i].Collider.Tag)) continue;
            var reach = Vector3.Distance(startPosition, hits[i].Point);
            if (reach <= best) (nearest, best) = (hits[i], reach);
        }

        return nearest;
    }

    /// <summary>The side of the collider that a point lies on, if any. The x sides win at a corner.</summary>
    public static PositionType? GetPositionTypeOfPositionInCollider(Vector3 position, Collider col)
    {
        var (min, max) = col.Bounds.Grown(-SideTolerance);
        if (position.X <= min.X) return PositionType.Left;
        if (position.X >= max.X) return PositionType.Right;
        if (position.Y <= min.Y) return PositionType.Bottom;
        if (position.Y >= max.Y) return PositionType.Above;
        return null;
    }

    /// <summary>
    /// The side that a ray met. At the very end of a floor, that is not the end face, which may be buried.
    /// </summary>
    public static PositionType? GetPositionTypeOfHit(RayHit hit)
    {
        var (min, max) = hit.Collider.Bounds.Grown(-2 * SideTolerance);
        var isLevel = MathF.Abs(hit.Normal.Y) > MathF.Abs(hit.Normal.X);
        var point = isLevel ? hit.Point with { X = MathF.Max(min.X, MathF.Min(hit.Point.X, max.X)) } : hit.Point;
        return GetPositionTypeOfPositionInCollider(point, hit.Collider);
    }

    public static PlaceType GetPlaceTypeByPositionType(PositionType positionType) => positionType switch
    {
        PositionType.Left or PositionType.Right => PlaceType.Wall,
        PositionType.Bottom => PlaceType.Ceil,
        PositionType.Above => PlaceType.Ground,
        _ => throw new ArgumentOutOfRangeException(nameof(positionType)),
    };

    public static bool IsCharacter(Collider collider) =>
        collider.Node.Tag is Tags.Player or Tags.Enemy or Tags.ThirdParty;

    /// <summary>The character whose main collider this is, if any.</summary>
    public static Character? GetCharacter(Collider collider) =>
        IsCharacter(collider) ? collider.Node.Find<Character>() : null;

    /// <summary>
    /// <paramref name="slot"/> different items drawn at random, or all of them when there are too few.
    /// </summary>
    public static IReadOnlyList<T> GetSubArrayBySlot<T>(int slot, IReadOnlyList<T> data)
    {
        if (data.Count < slot) return data;
        var kept = data.ToList();
        while (kept.Count > slot) kept.RemoveAt(Dice.Rules.Integer(0, kept.Count));
        return kept;
    }

    /// <summary>A new point in the current stage for an aim solver to follow.</summary>
    public static Node InitAimTarget() => LevelManager.Instance.currentDynamicObjects!.Node.AddChild("target");

    public static ScreenAspectRatio GetScreenAspectRatio()
    {
        var display = World.Current.Display;
        Log.Info($"width={display.Width}, height={display.Height}");
        var ratio = (float)display.Height / display.Width;
        return Array.Find(AspectRatios, known => MathF.Abs(ratio - known.Ratio) <= AspectTolerance).Class;
    }
}
