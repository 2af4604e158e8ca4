namespace Tendril.Engine.Maths;

/// <summary>Makes and takes apart rotations. Angles are degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromAngles(float x, float y, float z) => FromAngles(new Vector3(x, y, z));

    public static Quaternion About(Vector3 unitAxis, float degrees) =>
        Quaternion.CreateFromAxisAngle(unitAxis, float.DegreesToRadians(degrees));

    /// <summary>The angles of a rotation, each from −180 to 180.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var pointsAtPole = MathF.Abs(m.M32) > 0.99999f;
        return Vector3.RadiansToDegrees(pointsAtPole
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>
    /// The shortest turn from one direction to another; a half turn keeps to the stage's plane if it can.
    /// </summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        var axis = (Vector3.UnitZ - from * from.Z).Normalized();
        return About(axis == Vector3.Zero ? Vector3.UnitY : axis, 180);
    }

    /// <summary>
    /// The rotation that faces <paramref name="forward"/> with its top as near to <paramref name="up"/> as can be.
    /// </summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        forward = forward.Normalized();
        var right = Vector3.Cross(up, forward).Normalized();
        if (right == Vector3.Zero) return FromTo(Vector3.UnitZ, forward);
        var top = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0, top.X, top.Y, top.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1));
    }
}
