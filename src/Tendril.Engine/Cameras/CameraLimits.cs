namespace Tendril.Engine.Cameras;

/// <summary>The rectangle of the world that a confined camera may show.</summary>
public sealed class CameraLimits : Component
{
    public required Vector2 Min { get; init; }
    public required Vector2 Max { get; init; }

    /// <summary>The nearest middle for a view that stays inside. A view too large to fit is centred.</summary>
    public Vector2 Confine(Vector2 center, Vector2 halfExtent)
    {
        var middle = (Min + Max) / 2;
        return Vector2.Clamp(center, Vector2.Min(Min + halfExtent, middle), Vector2.Max(Max - halfExtent, middle));
    }
}
