namespace Tendril.Content.Stages;

/// <summary>A stage as it is written. Its open space runs from (0, 0) to its size, and walls enclose that.</summary>
public sealed class StageFile
{
    public required Vector2 Size { get; init; }
    public required HeroEntry Hero { get; init; }
    public PlaceEntry[] Places { get; init; } = [];
    public EnemyEntry[] Enemies { get; init; } = [];
    public BlockEntry[] Blocks { get; init; } = [];
    public AllyEntry[] Allies { get; init; } = [];
    public PropEntry[] Props { get; init; } = [];
}
