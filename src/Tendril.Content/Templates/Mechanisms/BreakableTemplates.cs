/*
 * Builds the node trees for a crate and a pane, and turns an existing node into a cracked slab.
 * All three hand their model's fragments to AddPieces, which makes each one a kinematic child body
 * and draws one outline round the lot. The caller then adds the component that handles the
 * breaking. Crate and Glass make their own root and collider, while AddSlab relies on the node it
 * is given to have one already.
 */
using Blocks;
using OvikOutline;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Templates;

/// <summary>Things that come apart in pieces.</summary>
public static class BreakableTemplates
{
    // Behind the characters and before the walls.
    private const float Depth = 0.45f;
    private const float PieceMass = 3;
    private const int ShedPieces = 2;
    private const float OutlineWidth = 3;

    private static readonly Color[] Woods = [Color.Hex(0xF2B45C), Color.Hex(0xE8A04C), Color.Hex(0xF5C476)];

    /// <summary>A crate that stands on the origin.</summary>
    public static Node Crate()
    {
        const float Side = BreakableModels.CrateSide;
        var node = new Node("Crate") { Tag = Tags.Breakable };
        var center = node.AddChild("Center", new Vector3(0, Side / 2, 0));
        node.Add(new Body { StaysUpright = true });
        // The centre is raised by half a side, so the cube's bottom face lies at y = 0 and the
        // crate rests on its origin.
        node.Add(new BoxCollider { Size = new Vector3(Side), Center = center.LocalPosition });
        Material[] woods = [.. Woods.Select(Matt)];
        AddPieces(node, center.LocalPosition, BreakableModels.Crate, woods[0]);
        node.Add(new BreakableBox { center = center, materials = woods, breakSfx = WorldSounds.WoodBreak });
        return node;
    }

    /// <summary>A pane about the origin, which stops nobody.</summary>
    public static Node Glass(Vector2 size)
    {
        var node = new Node("Glass") { Tag = Tags.Breakable };
        node.Add(new BoxCollider { Size = size.WithZ(1), IsTrigger = true });
        AddPieces(node, default, BreakableModels.Pane(size), new Material());
        node.Add(new BreakableObject { breakSfx = MechanismSounds.Shatter });
        return node;
    }

    /// <summary>Makes a cracked slab of a node that has a place's collider.</summary>
    public static PlaceBreakable AddSlab(Node node, Vector2 size, Color color)
    {
        var pieces = AddPieces(node, default, BreakableModels.Slab(size), Matt(color));
        node.Add(new BreakableObject { breakSfx = MechanismSounds.Rubble });

        // Pieces of the underside, so that nobody is left standing on a hole.
        var shed = pieces.Where(piece => piece.Node.LocalPosition.Y < 0).Where((_, index) => index % 3 == 1);
        // The query runs only here. It counts just the pieces below the middle and keeps numbers
        // 1, 4, 7 and so on, of which Take leaves 1 and 4. With two to four low pieces only one is
        // shed, and with fewer none.
        return node.Add(new PlaceBreakable { center = node, dropRigidbodies = [.. shed.Take(ShedPieces)] });
    }

    public static Material Matt(Color color) => new() { Color = color, Gloss = 0, Rim = 0 };

    private static Body[] AddPieces(Node whole, Vector3 middle, IEnumerable<Fragment> fragments, Material material)
    {
        // ToArray has to run the query at once. Left lazy, it would have made no pieces by the
        // time the outline gathers the renderers, and each later pass over it would add them
        // again.
        var pieces = fragments.Select(fragment =>
        {
            // Pieces hang from the whole and not from its centre node, so the middle is added to
            // each offset by hand.
            var piece = whole.AddChild("Piece", middle + fragment.At + Vector3.UnitZ * Depth);
            piece.LocalAngles = Vector3.UnitZ * fragment.Roll;
            piece.Show(fragment.Mesh, material);
            piece.Add(new BoxCollider { Size = fragment.Size });
            return piece.Add(new Body { IsKinematic = true, Mass = PieceMass });
        }).ToArray();
        whole.Add(new MeshOutline { renderers = whole.FindAllBelow<Renderer>(), outlineWidth = OutlineWidth });
        return pieces;
    }
}
