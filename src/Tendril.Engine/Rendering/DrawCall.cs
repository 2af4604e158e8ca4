namespace Tendril.Engine.Rendering;

/// <summary>Triangles of one material: part of a mesh or, without one, of the view's flat geometry.</summary>
public record struct DrawCall(Material Material, DrawStage Stage, int SortingOrder, float Rank, int Sequence)
    : IComparable<DrawCall>
{
    public MeshData? Mesh { get; init; }
    public Submesh Indices { get; set; }
    public Matrix4x4 Matrix { get; init; }
    public int FirstBone { get; init; }
    public int BoneCount { get; init; }
    public bool ReceivesShadows { get; init; }

    /// <summary>
    /// The stencil value of the outline whose pixels this body marks as it is drawn, in place of a mask; or 0.
    /// </summary>
    public int OutlineStencil { get; init; }

    public readonly int CompareTo(DrawCall other) =>
        ((int)Stage, SortingOrder, Rank, Sequence)
        .CompareTo(((int)other.Stage, other.SortingOrder, other.Rank, other.Sequence));
}
