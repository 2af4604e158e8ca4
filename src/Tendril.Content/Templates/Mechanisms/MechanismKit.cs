using OvikOutline;
using Tendril.Content.Models;

namespace Tendril.Content.Templates;

/// <summary>What the templates of mechanisms share.</summary>
public static class MechanismKit
{
    /// <summary>Behind the characters and before the walls.</summary>
    public const float Depth = 0.5f;

    private static readonly Color[] Signals =
        [Palette.Yellow, Color.Hex(0x58B6FF), Color.Hex(0xD47CFF), Color.Hex(0x9BEB4B)];

    /// <summary>The colour that ties things together, such as a button and its gate. None of them means harm.</summary>
    public static Color Signal(int index) => Signals[Math.Max(index, 0) % Signals.Length];

    /// <summary>Adds an outlined model as a child.</summary>
    public static Node AddModel(this Node parent, string name, Mesh mesh, Vector3 at, Color? signal = null)
    {
        var node = parent.AddChild(name, at);
        node.Show(mesh, new Material { Palette = [signal ?? Palette.Yellow] });
        node.Add(new MeshOutline()).UseBlack();
        return node;
    }
}
