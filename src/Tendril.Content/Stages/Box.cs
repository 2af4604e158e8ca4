namespace Tendril.Content.Stages;

/// <summary>A rectangle in the stage's plane, written in a stage file as [left, bottom, right, top].</summary>
public readonly record struct Box(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static Box Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X, max.Y);

    public Box Grown(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Moved(Vector2 shift) => Between(Min + shift, Max + shift);

    public Box Within(Box other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Min, Max));

    /// <summary>Whether any of the line between two points lies in the box.</summary>
    public bool IsCrossed(Vector2 from, Vector2 to)
    {
        var (atMin, atMax) = ((Min - from) / (to - from), (Max - from) / (to - from));
        var (enters, leaves) = (Vector2.Min(atMin, atMax), Vector2.Max(atMin, atMax));
        return MathF.Max(MathF.Max(enters.X, enters.Y), 0) <= MathF.Min(MathF.Min(leaves.X, leaves.Y), 1);
    }
}
