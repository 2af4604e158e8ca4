using System.Runtime.InteropServices;

namespace Tendril.Engine.Rendering;

/// <summary>Triangles that are made anew for each picture and uploaded in one piece.</summary>
public sealed class FlatGeometry
{
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public int VertexCount => _vertices.Count;
    public int IndexCount => _indices.Count;

    /// <summary>Adds a vertex and returns its number.</summary>
    public int Add(in FlatVertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    /// <summary>Joins four vertices, given in order round the quad.</summary>
    public void AddQuad(int a, int b, int c, int d) => _indices.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a parallelogram from its centre and half-sides, with the colours and shape of a style.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, in FlatVertex style, Vector2 uvMin, Vector2 uvMax) =>
        AddQuad(
            Add(style with { Position = center - right - up, Uv = uvMin }),
            Add(style with { Position = center + right - up, Uv = new Vector2(uvMax.X, uvMin.Y) }),
            Add(style with { Position = center + right + up, Uv = uvMax }),
            Add(style with { Position = center - right + up, Uv = new Vector2(uvMin.X, uvMax.Y) }));

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }
}
