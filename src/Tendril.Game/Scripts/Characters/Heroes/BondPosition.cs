namespace Characters;

/// <summary>Where the bonding form sits on an enemy, for one facing of each.</summary>
public sealed record BondPosition(bool enemyFlip, bool bondFormFlip, Node point);
