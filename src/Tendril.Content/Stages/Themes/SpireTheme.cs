/*
 * Paints stages 41 to 45 in courses of dark stone. PaintBlock gives slabs a frieze of diamonds and
 * other blocks plain courses. PaintEnclosure lays the courses first, then a frieze on a ceiling or
 * a row of pointed windows on a floor, each window being two lancets of different size.
 */
namespace Tendril.Content.Stages;

/// <summary>The top of a black stone tower, up in the storm.</summary>
internal sealed class SpireTheme : Theme
{
    private static readonly Vector2 Slab = new(0.84f, 0.42f);
    private static readonly Tones Stone = new(0x12131F, 0x282B42, 0x3C4160, 0xD2A8FF);

    public override int FirstStage => 41;
    public override int LastStage => 45;
    public override Tones TrimTones { get; } = new(0x22243C, 0x666C94, 0xBFC4E6, 0xE6DCFF);
    public override Tones PropTones { get; } = new(0x403E6C, 0x56547F, 0x8884B6, 0xD8C6F6);
    public override IReadOnlyList<Color> BreakableColors { get; } = [Color.Hex(0xD2B48C), Color.Hex(0xC8A884)];
    public override IReadOnlyList<BackdropLayer> Backdrop { get; } = SpireBackdrop.Layers();

    public override void PaintBlock(Sketch sketch, Box block)
    {
        if (Patterns.IsSlab(block)) PaintFrieze(sketch, block);
        else sketch.Courses(block, Stone, Slab);
    }

    public override void PaintEnclosure(Sketch sketch, Box wall, Box space)
    {
        sketch.Courses(wall, Stone, Slab, space);
        if (wall.Bottom >= space.Top) PaintFrieze(sketch, wall with { Top = wall.Bottom + 0.46f });
        // Only a wall that lies below the space gets windows, so anything meant for other walls
        // must come before this return.
        if (wall.Top > space.Bottom) return;
        // Steps of 1.2 that stay in line with the middle of the space, starting left of x 0.
        for (var x = space.Center.X % 1.2f - 2.4f; x < space.Right + 2; x += 1.2f)
        {
            // The larger lancet goes behind as a frame: it spans -1.65 to -0.4, and the inner one
            // -1.58 to -0.58.
            PaintLancet(sketch.At(new Vector2(x, -1.65f), 1.25f), _ => Stone.Light);
            PaintLancet(sketch.At(new Vector2(x, -1.58f)), point => Color.Lerp(Stone.Lamp, Stone.Mid, point.Y));
        }
    }

    private static void PaintLancet(Sketch sketch, Func<Vector2, Color> paint) =>
        sketch.Polygon(paint, new(-0.18f, 0), new(0.18f, 0), new(0.18f, 0.65f), new(0, 1), new(-0.18f, 0.65f));

    private static void PaintFrieze(Sketch sketch, Box frieze)
    {
        sketch.Gradient(Stone.Mid, Stone.Light, frieze);
        foreach (var (index, middle) in Patterns.AlongMiddle(frieze, 0.36f).Index())
        {
            Diamond(Stone.Dark, 0.14f);
            // Lit diamonds are those at index 1, 4, 7 and so on. The dark one beneath must come
            // first, as it leaves a rim of 0.08.
            Diamond(index % 3 == 1 ? Stone.Lamp : Stone.Light, 0.06f);
            void Diamond(Color color, float radius) =>
                sketch.At(middle, radius).Polygon(color, new(-1, 0), new(0, -1), new(1, 0), new(0, 1));
        }
    }
}
