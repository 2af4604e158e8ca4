using Blocks;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Templates;

/// <summary>Buttons, and the gates that they work.</summary>
public static class SwitchTemplates
{
    private const float Travel = 0.1f;

    /// <summary>A button on the origin, pressed from above.</summary>
    public static Node Button(Block block, bool switchesOn, Color signal)
    {
        var node = new Node("Button");
        var seat = Vector3.UnitZ * 0.4f;
        node.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.5f, 0.3f, 1), Center = new(0, 0.15f, 0) });
        node.AddModel("Base", MechanismModels.ButtonBase, seat, signal);
        node.Add(new Blocks.Button
        {
            block = block,
            blockStatusPositive = switchesOn,
            buttonImage = node.AddModel("Cap", MechanismModels.ButtonCap, seat, signal),
            collapsePosition = seat - Vector3.UnitY * Travel,
            sfx = MechanismSounds.Press,
        });
        return node;
    }

    /// <summary>Makes a gate of a node that is in position and has its collider. It opens down its y.</summary>
    public static void AddGate(Node node, Vector2 size, Color signal)
    {
        node.AddModel("Shutter", MechanismModels.Gate(size), Vector3.UnitZ * 0.6f, signal);
        var frame = node.Parent!.AddChild("GateFrame", node.LocalPosition);
        frame.LocalRotation = node.LocalRotation;
        frame.AddModel("Sockets", MechanismModels.GateSockets(size), Vector3.UnitZ * MechanismKit.Depth, signal);
        node.Add(new Gate
        {
            collapse = frame.AddChild("Collapse", -Vector3.UnitY * size.Y / 2),
            sfx = MechanismSounds.Gate,
        });
    }
}
