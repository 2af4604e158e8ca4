/*
 * Paints the walls and blocks of stages 31 to 40 as dark casing with bevelled panels and
 * lamp-studded strips laid over it. PaintBlock sends slabs to PaintStrip and other blocks to
 * PaintPanels without a space, while PaintEnclosure panels the wall and then lays strips over it
 * at ceiling and floor. Both painters put the dark tone down first, so later shapes must stay on
 * top, and they clip to the box they were given.
 */
namespace Tendril.Content.Stages;

/// <summary>A clean room of bevelled panels and light strips.</summary>
internal sealed class LaboratoryTheme : Theme
{
    private static readonly Vector2 Panel = new(0.8f, 0.8f);
    private static readonly Tones Casing = new(0x1A2144, 0x39477E, 0x4E5F9E, 0xC4F58A);

    public override int FirstStage => 31;
    public override int LastStage => 40;
    public override Tones TrimTones { get; } = new(0x333E74, 0x9CAAD8, 0xE4EBFF, 0xF7FAFF);
    public override Tones PropTones { get; } = new(0x44508C, 0x5A6AAA, 0x8E9ED8, 0xBDF08C);
    public override IReadOnlyList<Color> BreakableColors { get; } = [Color.Hex(0xE8CE9C), Color.Hex(0xDEC490)];
    public override IReadOnlyList<BackdropLayer> Backdrop { get; } = LaboratoryBackdrop.Layers();

    public override void PaintBlock(Sketch sketch, Box block)
    {
        if (Patterns.IsSlab(block)) PaintStrip(sketch, block);
        else PaintPanels(sketch, block, null);
    }

    public override void PaintEnclosure(Sketch sketch, Box wall, Box space)
    {
        sketch.Rect(Casing.Dark, wall);
        // Panels go only on the part of the wall within WallReach of the space; beyond that the
        // flat dark fill shows.
        PaintPanels(sketch, wall.Within(space.Grown(Patterns.WallReach)), space);
        if (wall.Bottom >= space.Top) PaintStrip(sketch, wall with { Top = wall.Bottom + 0.46f });
        if (wall.Top <= space.Bottom) PaintStrip(sketch, wall with { Bottom = -0.5f });
    }

    private static void PaintStrip(Sketch sketch, Box strip)
    {
        // Half a lamp's size, so a lamp is 0.38 by 0.06 with its long side along the strip.
        var half = strip.Size.X >= strip.Size.Y ? new Vector2(0.19f, 0.03f) : new Vector2(0.03f, 0.19f);
        sketch.Gradient(Casing.Mid, Casing.Light, strip);
        foreach (var middle in Patterns.AlongMiddle(strip, 0.6f))
        {
            var lamp = Box.Between(middle - half, middle + half);
            sketch.Rect(Casing.Dark, lamp.Grown(0.035f).Within(strip));
            sketch.Rect(Casing.Lamp, lamp.Within(strip));
        }
    }

    private static void PaintPanels(Sketch sketch, Box area, Box? space)
    {
        sketch.Rect(Casing.Dark, area);
        foreach (var (cell, luck) in Patterns.Tiles(area, Panel))
        {
            var (face, fade) = (cell.Grown(-0.025f), Patterns.Fade(space, cell));
            sketch.Rect(Color.Lerp(Casing.Light, Casing.Dark, fade), face.Within(area));
            // Lowering the top by 0.05 leaves a line of the lighter tone showing above, which
            // makes the bevel.
            sketch.Rect(Color.Lerp(Casing.Mid, Casing.Dark, fade), (face with { Top = face.Top - 0.05f }).Within(area));
            var vent = face.Grown(-0.16f);
            // The luck test sits in the loop condition, so a cell with luck of 0.25 or more gets
            // no slats. A 0.8 cell leaves a vent 0.43 high, with slats starting at 0, 0.11, 0.22
            // and 0.33.
            for (var y = vent.Bottom; luck < 0.25f && y < vent.Top; y += 0.11f)
                sketch.Rect(Casing.Dark, (vent with { Bottom = y, Top = y + 0.05f }).Within(area));
        }
    }
}
