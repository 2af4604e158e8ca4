namespace Blocks;

/// <summary>A place that rides a lift, and so carries the move target of whoever flies to it.</summary>
public sealed class PlaceElevator : Place
{
    public required Elevator elevator;
}
