using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A wooden crate. Crates stack, and drop when what they stand on goes.</summary>
public sealed class CrateEntry : BlockEntry
{
    /// <summary>The middle of its underside.</summary>
    public required Vector2 At { get; init; }

    protected override Node Build(Stage stage)
    {
        var node = BreakableTemplates.Crate();
        node.LocalPosition = At.WithZ(0);
        return node;
    }
}
