namespace Tendril.Engine.Cameras;

/// <summary>
/// The rectangle of the world that a confined camera is to show, and how much beyond it, in shares of the view's
/// height, so that a margin kept clear of what lies over the picture stays clear at any zoom.
/// </summary>
public sealed class CameraLimits : Component
{
    public required Vector2 Min { get; init; }
    public required Vector2 Max { get; init; }

    /// <summary>Shown beyond the left and the right.</summary>
    public float SideShare { get; init; }

    public float BottomShare { get; init; }
    public float TopShare { get; init; }

    /// <summary>How far past the rectangle the world is drawn: a view drawn back to hold it shows no more.</summary>
    public float DrawnBeyond { get; init; } = float.PositiveInfinity;

    /// <summary>The height of a view that holds the whole rectangle with its margins.</summary>
    public float HeightToHoldAll => (Max.Y - Min.Y) / MathF.Max(1 - BottomShare - TopShare, 0.01f);

    /// <summary>The height of the tallest view that shows nothing beyond what is drawn.</summary>
    public float TallestDrawnView => Max.Y - Min.Y + 2 * DrawnBeyond;

    /// <summary>The height of a view, as wide as <paramref name="aspect"/> times it, that holds the rectangle across.</summary>
    public float HeightToHoldAcross(float aspect) => (Max.X - Min.X) / MathF.Max(aspect - 2 * SideShare, 0.01f);

    /// <summary>
    /// The nearest middle for a view that stays inside. A view too large to fit stands as near the middle of the
    /// rectangle as keeps its margins clear.
    /// </summary>
    public Vector2 Confine(Vector2 center, Vector2 halfExtent)
    {
        var height = 2 * halfExtent.Y;
        var lowest = Min - new Vector2(SideShare, BottomShare) * height + halfExtent;
        var highest = Max + new Vector2(SideShare, TopShare) * height - halfExtent;
        var middle = (Min + Max) / 2;
        return new Vector2(
            Axis(center.X, lowest.X, highest.X, middle.X), Axis(center.Y, lowest.Y, highest.Y, middle.Y));
    }

    private static float Axis(float center, float lowest, float highest, float middle) =>
        lowest <= highest ? Math.Clamp(center, lowest, highest) : Math.Clamp(middle, highest, lowest);
}
