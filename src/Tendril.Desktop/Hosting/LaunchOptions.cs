namespace Tendril.Desktop.Hosting;

/// <summary>What the command line asked for. Without a size, the window is fitted to the display.</summary>
public sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size, int Seed);
