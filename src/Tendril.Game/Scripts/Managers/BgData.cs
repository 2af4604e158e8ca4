namespace Managers;

/// <summary>The backdrop of a range of stages.</summary>
public sealed record BgData(Node bgObject, int minLevel, int maxLevel) : LevelRange(minLevel, maxLevel);
