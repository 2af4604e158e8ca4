namespace Tendril.Engine.Rendering;

/// <summary>A run of a wide mesh's triangles, which is left out while it is off the screen.</summary>
public readonly record struct MeshPatch(Submesh Indices, Bounds Bounds)
{
    private const int IndicesEach = 3 * 64;

    /// <summary>Pays where triangles that follow each other lie close together, as those of scenery do.</summary>
    public static MeshPatch[] Cut(IReadOnlyList<Vertex> vertices, IReadOnlyList<int> indices)
    {
        var patches = new List<MeshPatch>();
        for (var start = 0; start < indices.Count; start += IndicesEach)
        {
            var end = Math.Min(start + IndicesEach, indices.Count);
            var bounds = Bounds.Around(vertices[indices[start]].Position, Vector3.Zero);
            for (var i = start; i < end; i++) bounds = bounds.Including(vertices[indices[i]].Position);
            patches.Add(new MeshPatch(new Submesh(start, end - start), bounds));
        }

        return [.. patches];
    }
}
