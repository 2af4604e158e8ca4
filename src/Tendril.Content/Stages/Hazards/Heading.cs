namespace Tendril.Content.Stages;

/// <summary>The way that something mounted on a surface points, in quarter turns from up.</summary>
public enum Heading
{
    Up,
    Left,
    Down,
    Right,
}
