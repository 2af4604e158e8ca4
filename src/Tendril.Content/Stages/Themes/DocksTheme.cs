/*
 * Gives stages 11 to 20 their colours, their backdrop and the painting of their walls. PaintBlock
 * and PaintEnclosure choose between three private painters: a deck for slabs and the ceiling's
 * lower edge, stacked containers for bulky blocks, side walls and the ceiling, and a quay with
 * water for the floor. The painters work in stage coordinates, where the floor's surface is at
 * height 0.
 */
namespace Tendril.Content.Stages;

/// <summary>A quay between stacks of containers, by night.</summary>
internal sealed class DocksTheme : Theme
{
    private static readonly Vector2 Container = new(2.2f, 0.95f);
    private static readonly Tones Deck = new(0x121C3A, 0x263C68, 0x3D5E96, 0x9CC4F0);
    private static readonly Tones Quay = new(0x0E1530, 0x233052, 0x2E3E66, 0xBFE0FF);
    private static readonly Color[] Paints =
        [Color.Hex(0x24508F), Color.Hex(0x453A85), Color.Hex(0x2B4668), Color.Hex(0x5A3A72)];

    public override int FirstStage => 11;
    public override int LastStage => 20;
    public override Tones TrimTones { get; } = new(0x1A2850, 0x5079B8, 0xA6CDF5, 0xDCEEFF);
    public override Tones PropTones { get; } = new(0x16224A, 0x27396E, 0x5A7EC0, 0xFFF0B8);
    public override IReadOnlyList<Color> BreakableColors { get; } = [Color.Hex(0xD8A468), Color.Hex(0xC9985C)];
    public override IReadOnlyList<BackdropLayer> Backdrop { get; } = DocksBackdrop.Layers();

    public override void PaintBlock(Sketch sketch, Box block)
    {
        if (Patterns.IsSlab(block)) PaintDeck(sketch, block);
        else PaintContainers(sketch, block, null);
    }

    public override void PaintEnclosure(Sketch sketch, Box wall, Box space)
    {
        // The whole wall gets a dark ground first, because the painters that follow cover only
        // part of it: containers stop at WallReach from the open space, and the water ends at -3.
        sketch.Rect(Quay.Dark, wall);
        if (wall.Top <= space.Bottom) PaintQuay(sketch, wall, space);
        else PaintContainers(sketch, wall.Within(space.Grown(Patterns.WallReach)), space);
        // Only the ceiling starts at or above the top of the space. Its deck goes on last, over
        // the containers.
        if (wall.Bottom >= space.Top) PaintDeck(sketch, wall with { Top = wall.Bottom + 0.46f });
    }

    private static void PaintDeck(Sketch sketch, Box deck)
    {
        sketch.Rect(Deck.Light, deck);
        sketch.Rect(Deck.Mid, deck.Grown(-0.07f));
        foreach (var hole in Patterns.AlongMiddle(deck, 0.42f))
        {
            // The lighter disc is larger by 0.01 and 0.02 lower, so it shows as a lit edge of 0.03
            // under the hole and not at all at the top.
            sketch.Disc(Deck.Light, hole - Vector2.UnitY * 0.02f, 0.11f);
            sketch.Disc(Deck.Dark, hole, 0.1f);
        }
    }

    private static void PaintContainers(Sketch sketch, Box area, Box? space)
    {
        sketch.Rect(Quay.Dark, area);
        foreach (var (cell, luck) in Patterns.Tiles(area, Container, staggered: true))
        {
            // The luck of a cell picks its paint and must stay below 1, or the index would run
            // past the array: 0.6 of four paints gives 2.4, cut to index 2.
            var paint = Color.Lerp(Paints[(int)(luck * Paints.Length)], Quay.Dark, Patterns.Fade(space, cell));
            var side = cell.Grown(-0.1f);
            sketch.Rect(paint, cell.Grown(-0.025f).Within(area));
            // Ribs are laid out on the full cell and only then clipped, so a container cut by the
            // area's edge keeps its pattern.
            for (var x = side.Left; x < side.Right; x += 0.16f)
                sketch.Rect(
                    Color.Lerp(paint, Quay.Dark, 0.38f), (side with { Left = x, Right = x + 0.07f }).Within(area));
        }
    }

    private static void PaintQuay(Sketch sketch, Box wall, Box space)
    {
        const float waterLine = -1.05f;
        sketch.Courses(wall with { Bottom = waterLine }, Quay, new(0.9f, 0.35f), space);
        // The gradient's lower colour is the dark ground itself, so the water fades into the rest
        // of the wall at -3 without a seam.
        sketch.Gradient(Quay.Dark, Color.Hex(0x1C4585), wall with { Bottom = -3, Top = waterLine });
        // Starts before the space and runs past its right end, since the camera also shows a
        // margin at the sides.
        for (var x = space.Left - 1.2f; x < space.Right + 2; x += 1.3f)
        {
            sketch.Line(Deck.Light, 0.03f, new(x, -0.1f), new(x, -0.4f));
            sketch.Disc(Color.Hex(0x0A0E20), new(x, -0.58f), 0.24f);
            sketch.Disc(Quay.Mid, new(x, -0.58f), 0.11f);
            sketch.Pill(Deck.Lamp, new(x + 0.2f, waterLine - 0.03f, x + 0.95f, waterLine + 0.02f));
            sketch.Pill(Deck.Light, new(x - 0.3f, waterLine - 0.3f, x + 0.3f, waterLine - 0.26f));
        }
    }
}
