namespace Tendril.Engine;

/// <summary>
/// The picture that the game is shown in, in pixels from its bottom-left corner. The host keeps it true.
/// </summary>
public sealed class Display
{
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public Vector2 Size => new(Width, Height);

    /// <summary>Pixels to keep clear at the left and bottom edges, for notches and rounded corners.</summary>
    public Vector2 SafeInsetMin { get; set; }

    /// <summary>Pixels to keep clear at the right and top edges.</summary>
    public Vector2 SafeInsetMax { get; set; }

    /// <summary>How many pictures a second the host should draw at most.</summary>
    public int TargetFrameRate { get; set; } = Clock.FramesPerSecond;
}
