/*
 * Builds the warning icon as a small tree of nodes. AddTo hangs one icon node under the hero, then
 * fills it with one child for the mark and one for each spark angle, all made by Item. The two
 * meshes are sculpted once, in static fields, and shared by every icon.
 */
using OvikOutline;
using Tendril.Content.Models;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>The hero's warning: an exclamation mark in a fan of sparks.</summary>
public static class WarningIconTemplate
{
    /// <summary>In front of any block that the hero's head is close to.</summary>
    private const float Depth = -1.5f;

    private static readonly Mesh Mark = Model.Sculpt(m =>
    {
        m.Extrude(Palette.Red, [(-0.045, 0.66), (0.045, 0.66), (0.11, 1.06), (-0.11, 1.06)], 0.08, 0.02);
        m.Sphere(Palette.Red, 0.068).At(0, 0.54);
    });

    /// <summary>
    /// Its points start at a height of 0.44 rather than at the origin, so turning an item about Z
    /// also carries the spark around the mark.
    /// </summary>
    private static readonly Mesh Spark = Model.Sculpt(m => m.Extrude(
        Palette.Orange, [(0, 0.44), (0.07, 0.66), (0.02, 0.66), (0.07, 0.86), (-0.08, 0.61), (-0.025, 0.61)], 0.05));

    private static readonly float[] SparkAngles = [-66, -34, 34, 66];

    public static WarningIcon AddTo(Node hero, Node head)
    {
        var icon = hero.AddChild("WarningIcon");
        return icon.Add(new WarningIcon
        {
            head = head,
            items = [Item(icon, Mark, 0), .. SparkAngles.Select(angle => Item(icon, Spark, angle))],
        });
    }

    private static Node Item(Node icon, Mesh mesh, float angle)
    {
        var item = icon.AddChild("Item", Vector3.UnitZ * Depth);
        item.LocalAngles = Vector3.UnitZ * angle;
        item.Show(mesh, Material.Unlit(Color.White));
        item.Add(new MeshOutline()).UseBlack();
        return item;
    }
}
