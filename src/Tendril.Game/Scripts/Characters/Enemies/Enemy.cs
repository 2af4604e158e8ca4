namespace Characters.Enemies;

/// <summary>The base of every enemy.</summary>
public abstract class Enemy : Character;
