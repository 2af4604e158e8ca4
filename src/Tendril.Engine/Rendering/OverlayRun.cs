namespace Tendril.Engine.Rendering;

/// <summary>Overlay triangles that can be drawn in one go; they reach to the start of the next run.</summary>
public readonly record struct OverlayRun(Shading Shading, Texture? Texture, ClipBox? Clip, int Start);
