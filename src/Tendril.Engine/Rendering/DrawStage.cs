namespace Tendril.Engine.Rendering;

/// <summary>The rounds in which a camera's picture is drawn.</summary>
public enum DrawStage
{
    Solid,
    Shadows,
    Outlines,
    Translucent,
}
