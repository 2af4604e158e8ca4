namespace Managers;

/// <summary>The materials of the breakable walls in a range of stages.</summary>
public sealed record WallBreakableData(IReadOnlyList<Material> materials, int minLevel, int maxLevel)
    : LevelRange(minLevel, maxLevel);
