namespace Tendril.Engine.Animation.Authoring;

/// <summary>Inverse kinematics for two bones on a hinge.</summary>
internal static class TwoBones
{
    /// <summary>The local rotations that bring the second bone's end as near to the target as it gets.</summary>
    /// <param name="upper">The first bone, unturned.</param>
    /// <param name="lower">The second bone, unturned.</param>
    /// <param name="bend">The way the hinge points while the bones are unturned.</param>
    /// <param name="reach">From the first bone's start to the target.</param>
    /// <param name="pole">The way the hinge should point.</param>
    public static (Quaternion Upper, Quaternion Lower) Solve(
        Vector3 upper, Vector3 lower, Vector3 bend, Vector3 reach, Vector3 pole)
    {
        const float slack = 1e-4f;
        var (first, second) = (upper.Length(), lower.Length());
        var distance = Math.Clamp(reach.Length(), MathF.Abs(first - second) + slack, first + second - slack);
        var along = reach.Normalized();
        var hinge = Vector3.Cross(along, pole).Normalized();
        var advance = (first * first - second * second + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max(0, first * first - advance * advance));
        var joint = along * advance + Vector3.Cross(hinge, along) * aside;

        // An elbow or a knee hinges squarely, even if it likes to point a little outward.
        var square = MathF.Abs(bend.Z) > MathF.Abs(bend.X) ? Vector3.UnitZ * bend.Z : bend;
        var restHinge = Vector3.Cross(upper + lower, square).Normalized();
        var upperTurn = Carry(upper, joint);
        return (upperTurn, Quaternion.Conjugate(upperTurn) * Carry(lower, along * distance - joint));

        Quaternion Carry(Vector3 from, Vector3 to) =>
            Rotations.Facing(to, hinge) * Quaternion.Conjugate(Rotations.Facing(from, restHinge));
    }
}
