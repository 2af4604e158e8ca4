namespace Tendril.Engine.Rendering;

/// <summary>The rounds in which a camera's picture is drawn.</summary>
public enum DrawStage
{
    /// <summary>The farthest planes, painted first without depth, so that a host may keep their picture.</summary>
    Backdrop,
    Solid,
    Shadows,
    Outlines,
    Translucent,
}
