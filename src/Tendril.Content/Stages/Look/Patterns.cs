namespace Tendril.Content.Stages;

/// <summary>The repeating fills that walls and backdrops are made of.</summary>
public static class Patterns
{
    /// <summary>How far from the open space the enclosing walls fade into darkness.</summary>
    public const float WallReach = 3.2f;

    /// <summary>
    /// The cells of a grid fixed to the stage that reach into the area, each with a number of its own below 1.
    /// </summary>
    public static IEnumerable<(Box Cell, float Luck)> Tiles(Box area, Vector2 size, bool staggered = false)
    {
        for (var row = MathF.Floor(area.Bottom / size.Y); row * size.Y < area.Top; row++)
        {
            var shift = staggered ? MathF.Abs(row % 2) / 2 : 0;
            for (var column = MathF.Floor(area.Left / size.X - shift) + shift; column * size.X < area.Right; column++)
            {
                var luck = new RandomSource((int)(column * 262 + row * 7919)).Next();
                yield return (Box.Between(default, size).Moved(new Vector2(column, row) * size), luck);
            }
        }
    }

    /// <summary>
    /// Bricks, plates or slabs. Around the open <paramref name="space"/>, they fade with their distance.
    /// </summary>
    public static void Courses(
        this Sketch sketch, Box area, Tones tones, Vector2 size, Box? space = null, bool riveted = false)
    {
        sketch.Rect(tones.Dark, area);
        area = area.Within(space?.Grown(WallReach) ?? area);
        foreach (var (cell, luck) in Tiles(area, size, staggered: true))
        {
            var fade = Fade(space, cell);
            var face = Color.Lerp(Color.Lerp(tones.Mid, tones.Light, luck * luck * luck), tones.Dark, fade);
            sketch.Rect(face, cell.Grown(-0.012f).Within(area));
            if (riveted) sketch.Rivets(Color.Lerp(tones.Light, tones.Dark, fade), cell.Grown(-0.08f), area);
        }
    }

    public static float Fade(Box? space, Box cell) => MathF.Min(1, (space?.DistanceTo(cell.Center) ?? 0) / WallReach);

    /// <summary>A rivet in each corner of the box that lies within the area.</summary>
    public static void Rivets(this Sketch sketch, Color color, Box box, Box area)
    {
        foreach (var corner in new[] { box.Min, box.Max, new(box.Left, box.Top), new(box.Right, box.Bottom) })
            sketch.Rect(color, Box.Between(corner, corner).Grown(0.02f).Within(area));
    }

    /// <summary>A zigzag of struts between two chords.</summary>
    public static void Truss(this Sketch sketch, Color color, Vector2 from, Vector2 to, float width)
    {
        var along = (to - from).Normalized();
        var across = new Vector2(-along.Y, along.X) * width / 2;
        sketch.Line(color, width * 0.2f, from + across, to + across);
        sketch.Line(color, width * 0.2f, from - across, to - across);
        var bays = MathF.Max(1, MathF.Round(Vector2.Distance(from, to) / width));
        for (var bay = 0; bay < bays; bay++) sketch.Line(color, width * 0.13f, Joint(bay), Joint(bay + 1));
        Vector2 Joint(int index) => Vector2.Lerp(from, to, index / bays) + across * (index % 2 * 2 - 1);
    }

    /// <summary>A layer that repeats a motif from side to side, one of them standing at <paramref name="x"/>.</summary>
    public static Mesh Row(float x, float y, float spacing, Action<Sketch, RandomSource> motif, Color? ground = null) =>
        Sketch.Draw(sketch =>
        {
            var (extent, dice) = (BackdropLayer.Extent, new RandomSource((int)(spacing * 100)));
            for (var at = x + MathF.Floor(extent.Left / spacing) * spacing; at < extent.Right; at += spacing)
                motif(sketch.At(new Vector2(at, y)), dice);
            if (ground is { } color) sketch.Rect(color, extent with { Top = y });
        });

    /// <summary>
    /// The places along a slab's long side, about <paramref name="spacing"/> apart, on its middle line.
    /// </summary>
    public static IEnumerable<Vector2> AlongMiddle(Box slab, float spacing)
    {
        var span = slab.Size.X >= slab.Size.Y ? slab.Size with { Y = 0 } : slab.Size with { X = 0 };
        var count = Math.Max(1, (int)(span.Length() / spacing));
        return Enumerable.Range(0, count).Select(i => slab.Center + span * ((i + 0.5f) / count - 0.5f));
    }

    public static bool IsSlab(Box block) => MathF.Min(block.Size.X, block.Size.Y) <= 0.8f;
}
