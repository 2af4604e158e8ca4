/// <summary>A side of a collider, seen in the plane of the stage.</summary>
public enum PositionType
{
    Left,
    Right,
    Bottom,
    Above,
}
