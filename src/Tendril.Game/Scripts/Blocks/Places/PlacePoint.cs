namespace Blocks;

/// <summary>Marks one end of a stretch on which a body may stand.</summary>
public sealed class PlacePoint : Component
{
    public PositionType positionType;
}
