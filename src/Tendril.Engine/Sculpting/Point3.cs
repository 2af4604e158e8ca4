namespace Tendril.Engine.Sculpting;

/// <summary>A vector that a recipe may write as a bare tuple, such as <c>(0, 0.5, 0.1)</c>.</summary>
public readonly record struct Point3(Vector3 Vector)
{
    public static implicit operator Point3((double X, double Y, double Z) p) =>
        new(new Vector3((float)p.X, (float)p.Y, (float)p.Z));

    public static implicit operator Point3(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Point3 point) => point.Vector;

    public static Point3 operator +(Point3 a, Point3 b) => new(a.Vector + b.Vector);
}
