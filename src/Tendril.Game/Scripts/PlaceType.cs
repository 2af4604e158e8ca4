/// <summary>The surface that a character is on.</summary>
public enum PlaceType
{
    Ground,
    Wall,
    Ceil,
    Air,
}
