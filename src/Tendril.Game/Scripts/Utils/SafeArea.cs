/*
 * Turns the display's safe insets into anchors of its node's rectangle, as fractions of the
 * screen. OnCreate finds the rectangle and applies the area at once, or destroys the node if there
 * is none. OnFrame then goes through Refresh, which sets the anchors again only when the display's
 * area differs from the last one applied.
 */
namespace Utils;

/// <summary>Keeps a full-screen rectangle clear of the display's notches and rounded corners.</summary>
public sealed class SafeArea : Component
{
    public bool ConformX = true;
    public bool ConformY = true;
    public bool Logging;

    private UiRect? _panel;
    private (Vector2 Min, Vector2 Max, Vector2 Screen)? _applied;

    /// <summary>Whether the anchors have been set, which screens wait for before they slide in.</summary>
    public bool apply { get; private set; }

    protected override void OnCreate()
    {
        _panel = Node.Find<UiRect>();
        if (_panel is null)
        {
            Log.Error($"Cannot apply safe area - no rectangle found on {Node.Name}");
            Node.Destroy();
            return;
        }

        Refresh();
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var display = World.Display;
        var area = (Min: display.SafeInsetMin, Max: display.Size - display.SafeInsetMax, Screen: display.Size);
        // _applied starts as null, which equals no area, so the first call passes. Switching
        // ConformX or ConformY alone does not get past this test.
        if (area == _applied) return;
        _applied = area;
        ApplySafeArea(area.Min, area.Max, area.Screen);
    }

    private void ApplySafeArea(Vector2 min, Vector2 max, Vector2 screen)
    {
        if (!ConformX) (min.X, max.X) = (0, screen.X);
        if (!ConformY) (min.Y, max.Y) = (0, screen.Y);
        // An empty screen would divide by zero. On 1000 by 2000 with 100 cut off at the top, max.Y
        // is 1900 and its anchor 0.95.
        if (screen is { X: >= 1, Y: >= 1 } && Vector2.Min(min, max) is { X: >= 0, Y: >= 0 })
        {
            (_panel!.AnchorMin, _panel.AnchorMax) = (min / screen, max / screen);
        }

        if (Logging)
        {
            Log.Info($"New safe area applied to {Node.Name}: x={min.X}, y={min.Y}, w={max.X - min.X}, h={max.Y - min.Y}"
                + $" on full extents w={screen.X}, h={screen.Y}");
        }

        apply = true;
    }
}
