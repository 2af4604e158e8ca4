namespace OvikOutline;

/// <summary>The outline of rigid meshes.</summary>
public sealed class MeshOutline : Outline
{
    protected override Mesh Smoothed(Mesh sourceMesh) => SmoothMeshManager.CreateOrGetAsNormalMesh(sourceMesh);
}
