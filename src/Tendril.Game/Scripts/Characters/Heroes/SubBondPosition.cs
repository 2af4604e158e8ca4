namespace Characters;

/// <summary>Where the sub-bonding form sits on an enemy, for one facing of the enemy.</summary>
public sealed record SubBondPosition(bool enemyFlip, Node point);
