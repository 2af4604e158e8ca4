namespace Tendril.Tests;

/// <summary>What of the screen the HUD's top row and the skill buttons cover in play, as they are laid out.</summary>
public static class HudCovers
{
    private static readonly string[] Covers = ["Enemies", "TeamUp", "BuffStrength"];

    public static List<(string Name, ScreenArea Area)> Of(World world)
    {
        var covers = new List<(string, ScreenArea)>();
        foreach (var rect in world.Live<UiRect>())
        {
            if (rect.Node.FindAbove<Panels.InGamePanel>() is null || Cover(rect.Node) is not { } owner) continue;
            var corner = rect.Node.ToWorld(rect.Min.WithZ(0)).XY();
            var opposite = rect.Node.ToWorld((rect.Min + rect.Size).WithZ(0)).XY();
            covers.Add((owner, ScreenArea.Between(corner, opposite)));
        }

        return covers;
    }

    /// <summary>The widget of the top row or the corners that a rectangle belongs to, if any.</summary>
    private static string? Cover(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (Covers.Contains(at.Name)) return at.Name;
            if (at.Find<Label>() is { } label && label.Text.StartsWith("STAGE", StringComparison.Ordinal))
                return "the stage's number";
        }

        return null;
    }
}

/// <summary>A rectangle of the screen, in pixels.</summary>
public readonly record struct ScreenArea(Vector2 Min, Vector2 Max)
{
    public static ScreenArea Between(Vector2 one, Vector2 other) => new(Vector2.Min(one, other), Vector2.Max(one, other));

    /// <summary>Where the main camera draws a box of the world.</summary>
    public static ScreenArea Of(Bounds bounds) =>
        Between(Camera.Main!.WorldToScreen(bounds.Min), Camera.Main.WorldToScreen(bounds.Max));

    public bool Overlaps(ScreenArea other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public bool Inside(ScreenArea other) =>
        Min.X >= other.Min.X && Min.Y >= other.Min.Y && Max.X <= other.Max.X && Max.Y <= other.Max.Y;
}
