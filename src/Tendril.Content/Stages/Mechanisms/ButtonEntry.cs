using Blocks;
using Tendril.Content.Models;
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A button that any character toggles, with a cable in its colour to what it works.</summary>
public sealed class ButtonEntry : BlockEntry
{
    private const float CableDepth = 0.78f;
    private const float Buried = 0.26f;
    private const float DashPitch = 0.24f;

    /// <summary>A point of the surface that it sits on.</summary>
    public required Vector2 At { get; init; }

    public Pointing Points { get; init; }
    public required Ref<Block> Works { get; init; }

    /// <summary>Whether the gate starts open, and pressing shuts it.</summary>
    public bool Shuts { get; init; }

    /// <summary>Corners of the cable.</summary>
    public Vector2[] Via { get; init; } = [];

    /// <summary>The colour of a block, and of the buttons that work it.</summary>
    internal static Color SignalOf(string? id, Stage stage) => MechanismKit.Signal(
        stage.Plan.File.Blocks.OfType<ButtonEntry>().Select(button => button.Works.Id).Distinct().ToList()
            .IndexOf(id ?? ""));

    protected override Node Build(Stage stage)
    {
        var (block, signal) = (stage.Get(Works), SignalOf(Works.Id, stage));
        var node = SwitchTemplates.Button(block, Shuts, signal);
        (node.LocalPosition, node.LocalAngles) = (At.WithZ(0), Vector3.UnitZ * 90 * (int)Points);

        // The cable runs in the button's own surface for as long as it can.
        var (start, end) = (node.ToWorld(-Vector3.UnitY * Buried).XY(), block.Node.Position.XY());
        var corner = Points is Pointing.Up or Pointing.Down ? start with { X = end.X } : start with { Y = end.Y };
        Vector2[] cable = [At, start, .. Via is [] ? [corner] : Via, end];
        Sketch.Show(
            stage.Scenery.AddChild("Cable", Vector3.UnitZ * CableDepth),
            Sketch.Draw(sketch => DrawCable(sketch, cable, signal)));
        return node;
    }

    private static void DrawCable(Sketch sketch, Vector2[] cable, Color signal)
    {
        foreach (var (from, to) in cable.Zip(cable.Skip(1)))
        {
            var along = (to - from).Normalized();
            sketch.Line(Palette.Ink, 0.08f, from, to);
            sketch.Disc(Palette.Ink, to, 0.04f);
            for (var run = DashPitch; run < Vector2.Distance(from, to); run += DashPitch)
            {
                sketch.Line(signal, 0.045f, from + along * (run - DashPitch * 0.7f), from + along * run);
            }
        }
    }
}
