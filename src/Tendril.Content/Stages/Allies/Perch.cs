namespace Tendril.Content.Stages;

/// <summary>A point on a face where somebody can land.</summary>
internal readonly record struct Perch(Vector2 Point, Vector2 Outward)
{
    /// <summary>About where the chest of whoever holds on there is.</summary>
    public Vector2 Chest => Point + Outward * (IsFloor ? 0.5f : 0.2f);

    public bool IsFloor => Outward.Y > 0;
}
