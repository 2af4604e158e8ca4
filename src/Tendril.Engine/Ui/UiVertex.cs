namespace Tendril.Engine.Ui;

/// <summary>A corner of a screen triangle.</summary>
/// <param name="Position">In the world; on a screen, that is in display pixels.</param>
/// <param name="Uv">The point of the texture.</param>
/// <param name="Color">The tint.</param>
/// <param name="Edge">The level at which a distance field is cut, or 0 for an ordinary picture.</param>
/// <param name="Shine">The distance from the band of light, which spans −1 to 1.</param>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, Color Color, float Edge, float Shine);
