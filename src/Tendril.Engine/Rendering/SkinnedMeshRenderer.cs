namespace Tendril.Engine.Rendering;

/// <summary>Draws a mesh that follows bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    /// <summary>The nodes that the vertices' bone numbers and the mesh's bind poses refer to.</summary>
    public IReadOnlyList<Node> Bones { get; set; } = [];

    protected internal override void Draw(CameraView view)
    {
        if (Mesh?.Data is not { } data || Bones.Count == 0) return;

        // A ragdoll leaves its root behind, so it is the bones that say where the mesh is.
        var bounds = Bounds.Around(Bones[^1].Position, Vector3.Zero);
        for (var bone = 0; bone < Bones.Count; bone++) bounds = bounds.Including(Bones[bone].Position);
        var reach = (data.Bounds.Size * Node.Scale).Length() / 2;
        if (view.Shows(bounds.Grown(reach))) view.AddMesh(this, data, bounds.Center, Bones);
    }
}
