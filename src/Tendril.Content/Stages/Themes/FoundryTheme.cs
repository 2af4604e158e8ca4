/*
 * Gives stages 21 to 30 their colours, their backdrop and the painting of their walls. Bulky
 * blocks and the enclosure are covered with riveted plates, while slabs and the ceiling's lower
 * edge become beams. The floor also gets a row of glowing grates, painted over its plates.
 */
namespace Tendril.Content.Stages;

/// <summary>A casting hall of riveted iron, lit by its furnaces.</summary>
internal sealed class FoundryTheme : Theme
{
    private static readonly Vector2 Plate = new(1.1f, 0.7f);
    private static readonly Tones Iron = new(0x1D1322, 0x3A2838, 0x584052, 0xE8A860);

    public override int FirstStage => 21;
    public override int LastStage => 30;
    public override Tones TrimTones { get; } = new(0x33222F, 0x86687A, 0xD8B8B4, 0xFBE0C4);
    public override Tones PropTones { get; } = new(0x523858, 0x705270, 0x9C7480, 0xFFD490);
    public override IReadOnlyList<Color> BreakableColors { get; } = [Color.Hex(0xF2CC94), Color.Hex(0xE6C08A)];
    public override IReadOnlyList<BackdropLayer> Backdrop { get; } = FoundryBackdrop.Layers();

    public override void PaintBlock(Sketch sketch, Box block)
    {
        if (Patterns.IsSlab(block)) PaintBeam(sketch, block);
        else sketch.Courses(block, Iron, Plate, riveted: true);
    }

    public override void PaintEnclosure(Sketch sketch, Box wall, Box space)
    {
        sketch.Courses(wall, Iron, Plate, space, riveted: true);
        if (wall.Bottom >= space.Top) PaintBeam(sketch, wall with { Top = wall.Bottom + 0.46f });
        // Only the floor lies wholly below the space, so side walls and ceiling leave here without
        // grates.
        if (wall.Top > space.Bottom) return;
        // The remainder lines the row up with the middle of the space. With a centre at 10 it
        // starts at -0.8 and goes on through 1 and 2.8 to 10, so one grate sits exactly in the
        // middle.
        for (var x = space.Center.X % 1.8f - 1.8f; x < space.Right + 2; x += 1.8f)
            PaintGrate(sketch.At(new Vector2(x, -1.3f)));
    }

    private static void PaintBeam(Sketch sketch, Box beam)
    {
        sketch.Rect(Iron.Light, beam);
        sketch.Gradient(Iron.Mid, Iron.Dark, beam.Grown(-0.09f));
        foreach (var joint in Patterns.AlongMiddle(beam, 0.7f))
        {
            // A point grown by 0.13 makes a plate 0.26 square, which is clipped on a beam thinner
            // than that.
            var gusset = Box.Between(joint, joint).Grown(0.13f);
            sketch.Rect(Iron.Light, gusset.Within(beam));
            sketch.Rivets(Iron.Lamp, gusset.Grown(-0.06f), beam);
        }
    }

    private static void PaintGrate(Sketch grate)
    {
        grate.Rect(Iron.Light, new(-0.58f, -0.07f, 0.58f, 0.77f));
        // A low ember glow: bright orange bars under the floor, behind the skill buttons, read as something that burns.
        grate.Gradient(Color.Hex(0xA8704E), Color.Hex(0x4A2230), new(-0.5f, 0, 0.5f, 0.7f));
        // The bars go over the glow, which shows through the gaps of 0.1 between them.
        for (var x = -0.4f; x < 0.5f; x += 0.18f) grate.Rect(Iron.Dark, new(x, 0, x + 0.08f, 0.7f));
    }
}
