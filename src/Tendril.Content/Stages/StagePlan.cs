namespace Tendril.Content.Stages;

/// <summary>
/// A stage file with all that follows from it. It never changes, so every play of the stage shares it.
/// </summary>
public sealed class StagePlan
{
    // So thick that no camera, however wide or close to the edge, sees past it.
    private const float EnclosureThickness = 9;

    // How much of the enclosure the camera shows, in shares of its height: most at the bottom, where the skill
    // buttons lie over the floor, and enough at the top to keep the open space below the HUD.
    private const float SideShare = 0.032f;
    private const float FloorShare = 0.15f;
    private const float CeilingShare = 0.09f;

    // The height that the usual window's camera shows, for a picture of the view.
    private const float UsualViewHeight = 11;

    public StagePlan(StageFile file, Theme theme)
    {
        (File, Theme) = (file, theme);
        Space = Box.Between(default, file.Size);
        View = new Box(
            -SideShare * UsualViewHeight,
            -FloorShare * UsualViewHeight,
            Space.Right + SideShare * UsualViewHeight,
            Space.Top + CeilingShare * UsualViewHeight);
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

    /// <summary>All that the main camera may show in the usual window, at its usual size.</summary>
    public Box View { get; }

    /// <summary>The main camera's limits: the open space, and the margins around it.</summary>
    public CameraLimits NewViewLimits() => new()
    {
        Min = Space.Min,
        Max = Space.Max,
        SideShare = SideShare,
        DrawnBeyond = Patterns.WallReach,
        BottomShare = FloorShare,
        TopShare = CeilingShare,
    };

    /// <summary>The enclosing walls, and then the places of the file.</summary>
    public IReadOnlyList<PlaceEntry> Places { get; }

    /// <summary>All that becomes an object of the stage.</summary>
    public IReadOnlyList<ObjectEntry> Entries { get; }

    public Mesh Walls { get; }
    public Mesh Props { get; }
}
