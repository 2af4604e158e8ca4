namespace Tendril.Engine.Animation;

/// <summary>A joint of a skeleton, placed in the model's space as the model is sculpted.</summary>
/// <param name="Name">Ends in _L or _R for one of a pair, and in _M in the middle.</param>
/// <param name="Parent">The index of the parent bone, which comes earlier; −1 for the root.</param>
/// <param name="Position">Where the joint is.</param>
/// <param name="Rotation">How its axes lie. Poses count their angles from no rotation at all, not from this.</param>
public sealed record Bone(string Name, int Parent, Vector3 Position, Quaternion Rotation)
{
    /// <summary>Takes the bone's points to the model as it is sculpted.</summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>The name of the twin on the other side of the body; a bone in the middle is its own twin.</summary>
    internal static string TwinName(string name) => name switch
    {
        [.. var stem, '_', 'L'] => $"{stem}_R",
        [.. var stem, '_', 'R'] => $"{stem}_L",
        _ => name,
    };
}
