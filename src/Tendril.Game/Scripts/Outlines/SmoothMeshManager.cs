using System.Runtime.CompilerServices;

namespace OvikOutline;

/// <summary>
/// Shares copies of meshes whose outline normals are smoothed, so an outline has no gaps at hard edges.
/// </summary>
public static class SmoothMeshManager
{
    // Held weakly: a stage's own meshes go with the stage, and their copies with them.
    private static readonly ConditionalWeakTable<Mesh, Mesh> pool = [];

    public static Mesh CreateOrGetAsNormalMesh(Mesh sourceMesh) =>
        pool.GetValue(sourceMesh, static source => source.Derive(Smooth));

    /// <summary>Both kinds of mesh have one vertex layout, so they share one copy.</summary>
    public static Mesh CreateOrGetAsSkinnedMesh(Mesh sourceMesh) => CreateOrGetAsNormalMesh(sourceMesh);

    private static MeshData Smooth(MeshData source)
    {
        var vertices = source.Vertices.ToArray();
        var normalSums = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in vertices)
            normalSums[vertex.Position] = normalSums.GetValueOrDefault(vertex.Position) + vertex.Normal;
        foreach (ref var vertex in vertices.AsSpan()) vertex.OutlineNormal = normalSums[vertex.Position].Normalized();

        // The outline's materials come last and draw the last submesh, which must therefore be the whole mesh.
        var whole = new Submesh(0, source.Indices.Length);
        return new MeshData(vertices, source.Indices)
        {
            BindPoses = source.BindPoses,
            Submeshes = source.Submeshes.Length > 1 ? [.. source.Submeshes, whole] : source.Submeshes,
        };
    }
}
