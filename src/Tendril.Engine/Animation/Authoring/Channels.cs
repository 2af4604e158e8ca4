namespace Tendril.Engine.Animation.Authoring;

/// <summary>Lays out all that a pose can say as one row of numbers, which keys then interpolate.</summary>
internal sealed class Channels(Skeleton skeleton)
{
    // The whole body's, at the start of the row.
    public const int Move = 0, Spin = 3, Turn = 6, Stretch = 7, Size = 8, Pin = 9, Reach = 10;

    // From the start of a bone's.
    public const int BoneAngles = 0, BoneMove = 3, BoneSize = 6;

    // From the start of a limb's. A target and an aim each follow the weight with which they hold.
    public const int Placed = 0, Target = 1, Aimed = 4, Aim = 5, Bend = 8;

    private const int PerBody = 11, PerBone = 9, PerLimb = 11;

    public Skeleton Skeleton => skeleton;

    public static int OfBone(int bone) => PerBody + bone * PerBone;

    public static Vector3 VectorAt(float[] row, int channel) => new(row.AsSpan(channel));

    public int OfLimb(int limb) => OfBone(skeleton.Bones.Count) + limb * PerLimb;

    /// <summary>The row of a pose, with the neutral value wherever the pose is silent.</summary>
    public float[] Fill(Dictionary<int, float> pose, float turn)
    {
        var row = new float[OfLimb(skeleton.Limbs.Count)];
        (row[Turn], row[Stretch], row[Size], row[Reach]) = (turn, 1, 1, 1);
        for (var bone = 0; bone < skeleton.Bones.Count; bone++) Vector3.One.CopyTo(row, OfBone(bone) + BoneSize);
        foreach (var (channel, value) in pose) row[channel] = value;
        return row;
    }
}
