/*
 * Builds a hub whose whole node rotates, taking the carried entries and the drawn arms round with
 * it. The entries have to be loaded first, because the arms are drawn to where they end up
 * relative to the hub.
 */
using Blocks;
using Tendril.Content.Models;
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A hub that swings other entries round on arms.</summary>
public sealed class SpinnerEntry : BlockEntry
{
    public required Vector2 At { get; init; }
    public required Ref<Node>[] Carries { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; init; } = 45;

    protected override Node Build(Stage stage)
    {
        var node = new Node("Spinner") { LocalPosition = At.WithZ(0) };
        node.Add(new RotatableBlock { speed = Speed });
        node.AddModel("Hub", MechanismModels.Wheel, Vector3.UnitZ).LocalScale = new Vector3(1.25f);
        // After loading, positions are relative to the hub: a load at (7, 3) on a hub at (5, 3)
        // gives the tip (2, 0).
        var tips = Array.ConvertAll(stage.Load(Carries, node), load => load.LocalPosition.XY());
        Sketch.Show(node.AddChild("Arms", Vector3.UnitZ * Cargo.RailDepth), Sketch.Draw(sketch =>
        {
            foreach (var tip in tips)
            {
                sketch.Line(Palette.Ink, 0.17f, default, tip);
                sketch.Line(Palette.Steel, 0.11f, default, tip);
                sketch.Line(Palette.PaleSteel, 0.035f, default, tip);
            }
        }));
        return node;
    }
}
