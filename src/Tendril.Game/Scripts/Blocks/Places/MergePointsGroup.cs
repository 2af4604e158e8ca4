namespace Blocks;

/// <summary>Two stretches of a place that become one when what stood between them is gone.</summary>
public sealed record MergePointsGroup(
    Place place, PlacePointsGroup placePointsGroup1, PlacePointsGroup placePointsGroup2);
