/*
 * Paints stages 1 to 10 in brick courses and steel girders. PaintBlock picks a girder for slabs
 * and brick for the rest. PaintEnclosure lays brick first and then adds to it: a ledge and a row
 * of windows for a wall below the space, a girder for a wall above it. PaintGirder serves both
 * blocks and ceilings, so a change there shows in both.
 */
namespace Tendril.Content.Stages;

/// <summary>A roof between brick towers, under steel girders, at dusk.</summary>
internal sealed class RooftopTheme : Theme
{
    private const float WindowSpacing = 1.1f;

    private static readonly Vector2 Brick = new(0.46f, 0.23f);
    private static readonly Tones Masonry = new(0x1C1940, 0x322C66, 0x40397D, 0xFFC98A);
    private static readonly Tones Steel = new(0x1F2048, 0x3A4080, 0x56609F, 0x9AA8E0);

    public override int FirstStage => 1;
    public override int LastStage => 10;
    public override Tones TrimTones { get; } = new(0x2A2B5C, 0x6670B5, 0xB4BDF2, 0xF3CFE0);
    public override Tones PropTones { get; } = new(0x382A66, 0x523E88, 0x8F64AA, 0xFFE9B8);
    public override IReadOnlyList<Color> BreakableColors { get; } = [Color.Hex(0xF0B060), Color.Hex(0xE8A862)];
    public override IReadOnlyList<BackdropLayer> Backdrop { get; } = RooftopBackdrop.Layers();

    public override void PaintBlock(Sketch sketch, Box block)
    {
        if (Patterns.IsSlab(block)) PaintGirder(sketch, block);
        else sketch.Courses(block, Masonry, Brick);
    }

    public override void PaintEnclosure(Sketch sketch, Box wall, Box space)
    {
        sketch.Courses(wall, Masonry, Brick, space);
        if (wall.Top <= space.Bottom) PaintTopFloor(sketch, space);
        // The ceiling's girder is the lowest 0.46 of the wall, the edge that faces the space.
        if (wall.Bottom >= space.Top) PaintGirder(sketch, wall with { Top = wall.Bottom + 0.46f });
    }

    private static void PaintGirder(Sketch sketch, Box girder)
    {
        sketch.Rect(Steel.Dark, girder);
        var web = girder.Grown(-0.08f);
        // The longer side becomes the girder's run, so the same code braces upright and level
        // girders.
        var (along, across) =
            web.Size.X >= web.Size.Y ? (Vector2.UnitX, Vector2.UnitY) : (Vector2.UnitY, Vector2.UnitX);
        var (length, width) = (Vector2.Dot(web.Size, along), Vector2.Dot(web.Size, across));
        // Whole bays, each about as long as the web is wide, make the last joint land on the web's
        // end. A 3 by 0.46 girder has a 2.84 by 0.3 web, so 9.47 rounds to 9 bays.
        var bays = MathF.Max(1, MathF.Round(length / width));
        for (var bay = 0; bay < bays; bay++)
        {
            sketch.Line(Steel.Light, 0.065f, Joint(bay), Joint(bay + 1));
            sketch.Disc(Steel.Lamp, Vector2.Lerp(Joint(bay), Joint(bay + 1), 0.5f), 0.018f);
        }

        sketch.Rect(Steel.Mid, girder with { Bottom = web.Top });
        // Even joints sit on one edge of the web and odd ones on the other, which turns the lines
        // between them into a zigzag. Since bays is a float, the division keeps its fraction.
        Vector2 Joint(int index) => web.Min + along * (length * index / bays) + across * (index % 2 * width);
    }

    private static void PaintTopFloor(Sketch sketch, Box space)
    {
        var (left, right) = (space.Left - Patterns.WallReach * 2, space.Right + Patterns.WallReach * 2);
        // These heights are fixed rather than measured from the space, so the ledge and the
        // windows fit a floor at y 0.
        sketch.Rect(Steel.Mid, new(left, -0.3f, right, 0));
        for (var x = left; x < right; x += 0.3f) sketch.Rect(Steel.Mid, new(x, -0.4f, x + 0.15f, -0.3f));

        // Seeded by the space's height, so the same room gets the same windows at each painting.
        // Every window takes two rolls in order, glass and then shade; another roll in the loop
        // would change the windows after it.
        var dice = new RandomSource((int)space.Size.Y);
        // The remainder keeps the windows in step with the middle of the space: a centre of 6
        // starts at -1.7 and reaches 6 after seven steps of 1.1. The start ignores space.Left, so
        // it suits a space that begins near 0.
        for (var x = space.Center.X % WindowSpacing - WindowSpacing * 2; x < space.Right + 2; x += WindowSpacing)
        {
            var window = sketch.At(new Vector2(x, -1.5f));
            var glass = Color.Lerp(Masonry.Dark, Masonry.Lamp, dice.Chance(0.55f) ? 0.85f : 0.05f);
            window.Rect(Steel.Dark, new(-0.3f, -0.05f, 0.3f, 0.85f));
            window.Gradient(glass, Color.Lerp(glass, Steel.Light, 0.4f), new(-0.24f, 0, 0.24f, 0.79f));
            window.Rect(Steel.Mid, new(-0.24f, dice.Range(0.5f, 0.75f), 0.24f, 0.79f));
            window.Rect(Steel.Dark, new(-0.018f, 0, 0.018f, 0.8f));
            window.Rect(Steel.Dark, new(-0.25f, 0.38f, 0.25f, 0.415f));
            window.Rect(Steel.Light, new(-0.35f, 0.83f, 0.35f, 0.91f));
            window.Rect(Steel.Light, new(-0.35f, -0.1f, 0.35f, -0.04f));
        }
    }
}
