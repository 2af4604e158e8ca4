namespace Characters;

/// <summary>The character that the player leads.</summary>
public sealed partial class Hero : Character;
