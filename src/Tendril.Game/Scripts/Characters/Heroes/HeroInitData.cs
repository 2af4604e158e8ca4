namespace Characters;

/// <summary>Where and on what a stage's hero started, which is where a revived one starts again.</summary>
public readonly record struct HeroInitData(Vector3 position, PlaceType placeType);
