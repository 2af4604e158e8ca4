namespace Tendril.Engine.Maths;

/// <summary>What the game needs of vectors beyond <see cref="System.Numerics"/>.</summary>
public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Epsilon = 1e-5f;

    /// <summary>The unit vector, or zero for a vector without a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > Epsilon ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.WithZ(0).Normalized().XY();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>The unsigned angle in degrees; 0 when either vector has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f
            ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }

    /// <summary>Undoes a scale, leaving alone the axes on which it is zero and so cannot be undone.</summary>
    internal static Vector3 DivideOrKeep(Vector3 vector, Vector3 scale) =>
        vector / new Vector3(OneIfZero(scale.X), OneIfZero(scale.Y), OneIfZero(scale.Z));

    private static float OneIfZero(float value) => MathF.Abs(value) < 1e-12f ? 1 : value;
}
