namespace Tendril.Content.Stages;

/// <summary>The base of the kinds listed under <c>enemies</c>: guards, robots, bosses and neutral creatures.</summary>
public abstract class EnemyEntry : CharacterEntry;
