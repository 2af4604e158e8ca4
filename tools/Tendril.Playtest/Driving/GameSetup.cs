using Tendril.Services;

namespace Tendril.Playtest.Driving;

/// <summary>What a driven game starts from. By default, stage 1 with the tutorial already seen.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; }

    /// <summary>The record to start with; none leaves the folder as it is, so an empty one is a first run.</summary>
    public GameData? Record { get; init; } = new() { CloseTutorial = true };

    /// <summary>The text of a stage that is played in place of every shipped one.</summary>
    public string? Stage { get; init; }

    /// <summary>The height of the display, which is 540 pixels wide.</summary>
    public int Height { get; init; } = 960;

    public IDataFolder? Folder { get; init; }
    public GameServices? Services { get; init; }

    /// <summary>Parts of the error lines that are expected; any other error fails the run.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];
}
