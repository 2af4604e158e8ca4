using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>The boss that fires to either side and teleports when it is hit.</summary>
public sealed class RevuvorEntry : BossEntry
{
    /// <summary>Where its feet are after each hit, in turn.</summary>
    public required Vector2[] Teleports { get; init; }

    /// <summary>Whether it fires missiles.</summary>
    public bool Ranger { get; init; } = true;

    protected override Node Build(Stage stage)
    {
        if (Teleports.Length == 0) throw Origin.Error("it needs somewhere to teleport to");
        Node[] points = [.. Teleports.Select(point => stage.Root.AddChild("Teleport point", point.WithZ(0)))];
        return RevuvorTemplate.Build(Hits, points, Ranger);
    }
}
