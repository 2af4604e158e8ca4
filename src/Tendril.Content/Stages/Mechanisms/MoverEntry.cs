/*
 * Builds a trolley that follows a closed path, with the rail drawn behind it. The mover's own node
 * stays at the origin, so the path's points serve unchanged as positions for the stops and as
 * drawing coordinates. The carried entries go under the trolley and travel with it.
 */
using Blocks;
using Tendril.Content.Models;
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A trolley that takes other entries round a rail.</summary>
public sealed class MoverEntry : BlockEntry
{
    /// <summary>Its stops. It starts at the first, and goes back there from the last.</summary>
    public required Vector2[] Path { get; init; }

    public required Ref<Node>[] Carries { get; init; }
    public float Speed { get; init; } = 1;
    public float Delay { get; init; } = 0.4f;
    public float StartAt { get; init; }

    protected override Node Build(Stage stage)
    {
        if (Path.Length < 2) throw Origin.Error("a path needs two points");
        var node = new Node("Mover");
        Sketch.Show(node.AddChild("Rail", Vector3.UnitZ * Cargo.RailDepth), Sketch.Draw(DrawRail));
        var trolley = node.AddChild("Trolley", Path[0].WithZ(0));
        trolley.AddModel("Wheel", MechanismModels.Wheel, Vector3.UnitZ).LocalScale = new Vector3(0.7f);
        // The stops hang under the mover's node, beside the trolley, so that they stay put while
        // it moves.
        trolley.Add(new MovableBlock
        {
            positions = [.. Path.Select(stop => node.AddChild("Stop", stop.WithZ(0)))],
            speed = Speed,
            delay = Delay,
            startAt = StartAt,
        });
        stage.Load(Carries, trolley);
        return node;
    }

    private void DrawRail(Sketch sketch)
    {
        foreach (var (color, width) in new[] { (Palette.Ink, 0.17f), (Palette.Steel, 0.12f), (Palette.Navy, 0.05f) })
        {
            foreach (var (index, stop) in Path.Index())
            {
                // The remainder closes the loop: with three stops, the last line runs from stop 2
                // back to stop 0. Finishing one colour before the next keeps the wide ink from
                // covering narrower steel at the joints.
                sketch.Line(color, width, stop, Path[(index + 1) % Path.Length]);
                sketch.Disc(color, stop, width / 2 + 0.05f);
            }
        }
    }
}
