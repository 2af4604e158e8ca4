namespace OvikOutline;

/// <summary>The outline of a character: its skinned meshes and any rigid pieces that ride on its bones.</summary>
public sealed class SkinnedMeshOutline : Outline
{
    protected override Mesh Smoothed(Mesh sourceMesh) => SmoothMeshManager.CreateOrGetAsSkinnedMesh(sourceMesh);
}
