using Blocks;
using Tendril.Content.Models;

namespace Tendril.Content.Templates;

/// <summary>A round pad that hangs in the air with a whirl in it.</summary>
public static class TeleportTemplate
{
    /// <param name="bounce">The way that an arriving hero is sent on.</param>
    /// <param name="signal">The colour that it shares with its twin.</param>
    /// <param name="speed">That of the ball which leaves it.</param>
    public static Teleport Build(Vector2 bounce, Color signal, float speed)
    {
        var node = new Node("Teleport");
        node.Add(new SphereCollider { IsTrigger = true, Radius = 0.38f });
        node.AddModel("Frame", MechanismModels.PadFrame, Vector3.UnitZ * 0.6f, signal);
        var swirl = node.AddChild("Swirl", Vector3.UnitZ * 0.52f);
        swirl.Show(MechanismModels.PadSwirl, new Material { Palette = [signal] });
        swirl.Add(new RotatableBlock { speed = 240 });
        return node.Add(new Teleport { landingPoint = node.AddChild("Landing", bounce.WithZ(0)), speed = speed });
    }
}
