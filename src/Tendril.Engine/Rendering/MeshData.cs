namespace Tendril.Engine.Rendering;

/// <summary>The triangles of a mesh. A triangle a, b, c faces along the cross product of b − a and c − a.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;

    /// <summary>One for each material; materials beyond the last draw the last again.</summary>
    public Submesh[] Submeshes { get; init; } = [new(0, indices.Length)];

    /// <summary>If there are any, they cover a rigid mesh of one material, and only those in view are drawn.</summary>
    public MeshPatch[] Patches { get; init; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to that bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0) return default;
        var bounds = Bounds.Around(vertices[0].Position, Vector3.Zero);
        foreach (var vertex in vertices) bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
