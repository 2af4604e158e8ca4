namespace Tendril.Engine.Sculpting;

/// <summary>A vertex in the making, which still knows its bones by name.</summary>
internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal)
{
    public Paint? Paint { get; init; }
    public string? Bone { get; init; }
    public string? SecondBone { get; init; }
    public float SecondWeight { get; init; }

    /// <summary>The same point on the other side of x = 0, carried by the other side's bones.</summary>
    public SurfacePoint Mirrored() => this with
    {
        Position = Position with { X = -Position.X },
        Normal = Normal with { X = -Normal.X },
        Bone = OtherSide(Bone),
        SecondBone = OtherSide(SecondBone),
    };

    private static string? OtherSide(string? bone) => bone is null ? null : Animation.Bone.TwinName(bone);
}
