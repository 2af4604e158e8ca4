namespace Tarvo;

/// <summary>A stage has started, by play or by a revive, with this many enemies left to kill.</summary>
public sealed record StartLevel(int levelId, int enemyCount);
