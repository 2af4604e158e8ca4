namespace Tendril.Engine.Rendering;

/// <summary>A rounded rectangle of display pixels outside which nothing is drawn; inverted, inside which.</summary>
public readonly record struct ClipBox(Vector2 Min, Vector2 Max, float Radius = 0, bool Inverted = false)
{
    /// <summary>What this and <paramref name="other"/> have in common, with the rounder one's corners.</summary>
    public ClipBox Within(ClipBox other) =>
        new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max), MathF.Max(Radius, other.Radius));
}
