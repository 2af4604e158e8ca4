namespace Managers;

/// <summary>Marks the node of a stage that holds its characters and all that is made during play.</summary>
public sealed class DynamicObjects : Component;
