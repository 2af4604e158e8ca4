using Blocks;
using Tendril.Content.Models;
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A button that any character toggles, with a cable in its colour to its gate.</summary>
public sealed class ButtonEntry : BlockEntry
{
    private const float CableDepth = 0.78f;
    private const float Buried = 0.17f;
    private const float Lane = 0.1f;
    private const float DashPitch = 0.24f;

    /// <summary>A point of the surface that it sits on.</summary>
    public required Vector2 At { get; init; }

    public Heading Toward { get; init; }
    public required Ref<Gate> Works { get; init; }

    /// <summary>Whether the gate starts open, and pressing shuts it.</summary>
    public bool Shuts { get; init; }

    /// <summary>Corners of the cable.</summary>
    public Vector2[] Via { get; init; } = [];

    /// <summary>The colour of a gate, and of the buttons that work it.</summary>
    internal static Color SignalOf(string? id, Stage stage) => MechanismKit.Signal(CircuitOf(id, stage));

    protected override Node Build(Stage stage)
    {
        var (gate, signal) = (stage.Get(Works), SignalOf(Works.Id, stage));
        var node = MountedEntry.Mount(SwitchTemplates.Button(gate, Shuts, signal), At, Toward);
        var depth = Buried + CircuitOf(Works.Id, stage) % 2 * Lane;
        Vector2[] cable = [At, .. Route(node.ToWorld(-Vector3.UnitY * depth).XY(), gate, stage.Plan.Space, depth)];
        Sketch.Show(
            stage.Scenery.AddChild("Cable", Vector3.UnitZ * CableDepth),
            Sketch.Draw(sketch => DrawCable(sketch, cable, signal)));
        return node;
    }

    private static int CircuitOf(string? gate, Stage stage) =>
        stage.Plan.File.Blocks.OfType<ButtonEntry>().Select(button => button.Works.Id).Distinct().ToList()
            .IndexOf(gate ?? "");

    // In the open a cable looks like something to grab, so it keeps to the floor and the side walls where it can.
    private Vector2[] Route(Vector2 start, Gate gate, Box space, float depth)
    {
        var (middle, socket) = (gate.Node.Position.XY(), gate.collapse.Position.XY());
        Vector2[] ends = [socket, middle * 2 - socket];
        if (Via is [.., var last]) return [start, .. Via, ends.MinBy(point => Vector2.Distance(point, last))];

        var nearest = ends.MinBy(point => Vector2.Distance(point, start));
        if (MathF.Abs(nearest.Y - start.Y) <= depth * 2) return [start, start with { X = nearest.X }, nearest];

        var isLeft = start.X < 0 || (start.X < space.Right && start.X + middle.X < space.Right);
        var wall = isLeft ? -depth : space.Right + depth;
        var end = isLeft || gate.Node.Up.Y > 0.5f ? socket : ends[1];
        var run = end + (end - middle).Normalized() * depth;
        return [start, start with { X = wall }, run with { X = wall }, run, end];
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
