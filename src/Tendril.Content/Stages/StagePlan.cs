namespace Tendril.Content.Stages;

/// <summary>
/// A stage file with all that follows from it. It never changes, so every play of the stage shares it.
/// </summary>
public sealed class StagePlan
{
    // So thick that no camera, however wide or close to the edge, sees past it.
    private const float EnclosureThickness = 9;

    // How much of the enclosure the camera shows: most at the top and the bottom, where the HUD lies over it.
    private const float SideMargin = 0.35f;
    private const float FloorMargin = 1.65f;
    private const float HudMargin = 1.65f;

    public StagePlan(StageFile file, Theme theme)
    {
        (File, Theme) = (file, theme);
        Space = Box.Between(default, file.Size);
        View = new Box(-SideMargin, -FloorMargin, Space.Right + SideMargin, Space.Top + HudMargin);
        var outer = Space.Grown(EnclosureThickness);
        Places =
        [
            new() { Id = "floor", Box = outer with { Top = 0 } },
            new() { Id = "ceiling", Box = outer with { Bottom = Space.Top } },
            new() { Id = "left", Box = Space with { Left = outer.Left, Right = 0 } },
            new() { Id = "right", Box = Space with { Left = Space.Right, Right = outer.Right } },
            .. file.Places,
        ];
        Entries = [.. Places, file.Hero, .. file.Enemies, .. file.Blocks, .. file.Allies];
        Walls = Sketch.Draw(sketch => new WallPainter(sketch, this).Paint());
        Props = Sketch.Draw(sketch => Array.ForEach(file.Props, prop => prop.DrawOn(sketch, theme)));
    }

    public StageFile File { get; }
    public Theme Theme { get; }

    /// <summary>The open space inside the enclosing walls.</summary>
    public Box Space { get; }

    /// <summary>All that the main camera may show.</summary>
    public Box View { get; }

    /// <summary>The enclosing walls, and then the places of the file.</summary>
    public IReadOnlyList<PlaceEntry> Places { get; }

    /// <summary>All that becomes an object of the stage.</summary>
    public IReadOnlyList<ObjectEntry> Entries { get; }

    public Mesh Walls { get; }
    public Mesh Props { get; }
}
