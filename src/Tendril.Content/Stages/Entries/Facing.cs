namespace Tendril.Content.Stages;

/// <summary>The way that a character looks at the start.</summary>
public enum Facing
{
    Right,
    Left,
}
