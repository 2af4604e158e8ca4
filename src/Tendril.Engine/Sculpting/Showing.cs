namespace Tendril.Engine.Sculpting;

/// <summary>Puts meshes on nodes and rigs. Without a material, a mesh shows its own paints, toon-shaded.</summary>
public static class Showing
{
    public static MeshRenderer Show(this Node node, Mesh mesh, Material? material = null) =>
        node.Add(new MeshRenderer { Mesh = mesh, Material = material ?? new Material() });

    /// <summary>Shows a mesh that was sculpted on the rig's skeleton, on a new node of that name.</summary>
    public static SkinnedMeshRenderer Show(this Rig rig, string name, Mesh mesh, Material? material = null) =>
        rig.Model.AddChild(name).Add(
            new SkinnedMeshRenderer { Mesh = mesh, Bones = rig.Bones, Material = material ?? new Material() });
}
