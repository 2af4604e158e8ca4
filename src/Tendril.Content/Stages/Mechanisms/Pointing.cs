namespace Tendril.Content.Stages;

/// <summary>The way that a thing sticks out of its surface, in quarter turns from upright.</summary>
public enum Pointing
{
    Up,
    Left,
    Down,
    Right,
}
