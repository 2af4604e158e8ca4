namespace Tendril.Content.Stages;

/// <summary>A built stage as an acrobat sees it: where to land, what is in the way, and what to avoid.</summary>
internal sealed class Terrain
{
    private const float PerchSpacing = 0.6f;

    /// <summary>Half a body and a little more, so that a landing there is not pushed back along the floor.</summary>
    private const float BrinkInset = 0.3f;

    private const float DeviceClearance = 0.9f;

    /// <summary>A collider wider and taller than this is the range of a device, not the device.</summary>
    private const float LargestDevice = 2.5f;

    // How far beyond the open space the camera can't see.
    private const float SideOffstage = 1.3f;
    private const float TopOffstage = 1.9f;

    private static readonly Vector2 BodyRoom = new(0.7f, 1.1f);

    private readonly Box[] _solids;
    private readonly Box[] _inner;
    private readonly Box[] _devices;
    private readonly float _top;

    public Terrain(Stage stage)
    {
        var space = stage.Plan.Space;
        _top = space.Top;
        var colliders = stage.Scenery.FindAllBelow<Collider>()
            .ToLookup(collider => collider.Layer == Layers.Wall, BoxOf);
        _solids = [.. colliders[true]];
        _inner = [.. _solids.Where(box => !box.Within(space.Grown(-0.01f)).IsEmpty)];
        _devices = [.. colliders[false].Where(box => MathF.Min(box.Size.X, box.Size.Y) < LargestDevice)];
        Perches =
        [
            .. from place in stage.Plan.Places
               where place.Permanence == Permanence.Fixed
               from stretch in Stretch.Exposed(place.Box, _solids, BodyRoom)
               from point in Along(stretch.From, stretch.To, PerchSpacing)
               let perch = new Perch(point, stretch.Outward)
               where space.DistanceTo(perch.Chest) == 0
               select perch,
        ];
        Brinks =
        [
            .. from place in stage.Plan.Places
               where place.Permanence == Permanence.Fixed
               from stretch in Stretch.Exposed(place.Box, _solids, BodyRoom)
               where stretch.Side == PositionType.Above && stretch.To.X - stretch.From.X >= 2 * BrinkInset
               from point in EndsOf(stretch, place.Box)
               let perch = new Perch(point, stretch.Outward)
               where space.DistanceTo(perch.Chest) == 0
               select perch,
        ];
        Wings =
        [
            .. Along(new(-SideOffstage, 0), new(-SideOffstage, space.Top), PerchSpacing),
            .. Along(new(space.Right + SideOffstage, 0), new(space.Right + SideOffstage, space.Top), PerchSpacing),
            .. Along(new(0, space.Top + TopOffstage), new(space.Right, space.Top + TopOffstage), 1),
        ];
    }

    /// <summary>On the faces that neither move nor break.</summary>
    public Perch[] Perches { get; }

    /// <summary>The ends of the floors, from where the ally can leap on somebody below, clear of its own floor.</summary>
    public Perch[] Brinks { get; }

    /// <summary>Points inside the enclosing walls, just out of view.</summary>
    public Vector2[] Wings { get; }

    /// <summary>The kind of surface that a wing lies in: the ceiling above the open space, or a side wall.</summary>
    public PlaceType SurfaceAt(Vector2 wing) => wing.Y > _top ? PlaceType.Ceil : PlaceType.Wall;

    /// <summary>Whether a line passes every block, at least <paramref name="margin"/> from it.</summary>
    public bool IsClear(Vector2 from, Vector2 to, float margin = 0) =>
        !Array.Exists(_inner, box => box.Grown(margin).IsCrossed(from, to));

    public bool HasRoom(Vector2 point, float radius) =>
        Array.TrueForAll(_solids, box => box.DistanceTo(point) >= radius);

    /// <summary>Whether a hazard, a button, an opening or a crate is within reach.</summary>
    public bool IsNearDevice(Vector2 point) => Array.Exists(_devices, box => box.DistanceTo(point) < DeviceClearance);

    // Only where the floor itself ends: beside a wall its end is a corner, with nothing to drop to.
    private static IEnumerable<Vector2> EndsOf(Stretch top, Box floor)
    {
        if (top.From.X <= floor.Left) yield return top.From + Vector2.UnitX * BrinkInset;
        if (top.To.X >= floor.Right) yield return top.To - Vector2.UnitX * BrinkInset;
    }

    private static Box BoxOf(Collider collider) => Box.Between(collider.Bounds.Min.XY(), collider.Bounds.Max.XY());

    // None lies at an end, where a landing would be pushed along the face to make the body fit.
    private static IEnumerable<Vector2> Along(Vector2 from, Vector2 to, float spacing)
    {
        var gaps = (int)(Vector2.Distance(from, to) / spacing);
        return Enumerable.Range(1, Math.Max(gaps - 1, 0)).Select(step => Vector2.Lerp(from, to, (float)step / gaps));
    }
}
