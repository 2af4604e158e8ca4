namespace Tendril.Desktop.Hosting;

/// <summary>How the program tells its caller why it ended.</summary>
public enum ExitCode
{
    InOrder = 0,

    /// <summary>There is no display, no OpenGL 3.3 or no data folder to be had.</summary>
    CannotStart = 1,
    BadOption = 2,
}
