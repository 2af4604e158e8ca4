namespace Tendril.Engine.Rendering;

/// <summary>A texture that shows what a camera films. Its memory is given back once nothing draws it.</summary>
public sealed class OffscreenTarget(int width, int height) : Texture(width, height, () => []);
