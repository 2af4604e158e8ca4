/*
 * Holds one vertex buffer and one index buffer, with a vertex array that records how attributes
 * are read from them. The factories Of and ForFlat choose the layout: Of fills the buffers at
 * once, while ForFlat leaves them empty until Upload is called, which must come before Draw. Each
 * upload replaces the whole contents.
 */
using Silk.NET.OpenGL;

namespace Tendril.Desktop.Graphics;

/// <summary>Vertices and indices in the driver's memory.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private const int MeshBoneAttribute = 4;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    // The attributes lie in order, and every component takes four bytes.
    private GpuGeometry(GL gl, ReadOnlySpan<int> attributeSizes, int stride, int wholeNumberAttribute = -1)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        // A float pointer that serves as a byte offset into the bound buffer. Adding a size moves
        // it four bytes a component, so mesh sizes 3, 3, 4 put the first attributes at bytes 0, 12
        // and 24.
        var offset = (float*)0;
        for (var attribute = 0u; attribute < attributeSizes.Length; attribute++)
        {
            var size = attributeSizes[(int)attribute];
            gl.EnableVertexAttribArray(attribute);
            if (attribute == wholeNumberAttribute)
                gl.VertexAttribIPointer(attribute, size, VertexAttribIType.Int, (uint)stride, offset);
            else gl.VertexAttribPointer(attribute, size, VertexAttribPointerType.Float, false, (uint)stride, offset);
            offset += size;
        }
    }

    public static GpuGeometry Of(GL gl, MeshData mesh)
    {
        // The sizes must follow the field order of Vertex, and the attribute at MeshBoneAttribute,
        // counted from zero, is the pair of integers.
        var geometry = new GpuGeometry(gl, [3, 3, 4, 2, 2, 4, 3], sizeof(Vertex), MeshBoneAttribute);
        geometry.Upload<Vertex>(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        return geometry;
    }

    public static GpuGeometry ForFlat(GL gl) => new(gl, [3, 2, 4, 4], sizeof(FlatVertex));

    public void Upload(FlatGeometry flat) => Upload(flat.Vertices, flat.Indices, BufferUsageARB.StreamDraw);

    public void Draw(Submesh range)
    {
        _gl.BindVertexArray(_layout);
        // The last argument is a byte offset, so a start of 6 indices becomes 24 bytes.
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)range.Count, DrawElementsType.UnsignedInt, (int*)0 + range.Start);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where T : unmanaged
    {
        // The index buffer's binding belongs to the vertex array, so binding the array restores
        // it. The vertex buffer's binding does not, and is made anew.
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }
}
