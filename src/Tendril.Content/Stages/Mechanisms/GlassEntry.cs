/*
 * Builds a breakable pane as large as its box and puts it at the box's centre, at depth 0.
 */
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A pane to crash through.</summary>
public sealed class GlassEntry : BlockEntry
{
    public required Box Box { get; init; }

    protected override Node Build(Stage stage)
    {
        var node = BreakableTemplates.Glass(Box.Size);
        node.LocalPosition = Box.Center.WithZ(0);
        return node;
    }
}
