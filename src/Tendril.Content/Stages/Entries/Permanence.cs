namespace Tendril.Content.Stages;

/// <summary>How far a place can be counted on to stay, which decides what it covers of its neighbours.</summary>
public enum Permanence
{
    /// <summary>It is painted with the walls and covers what it touches.</summary>
    Fixed,

    /// <summary>It draws itself, and covers what it touches until it breaks.</summary>
    Breakable,

    /// <summary>It draws itself and covers nothing.</summary>
    Moving,

    /// <summary>It draws itself, and covers only what it touches, since it opens and shuts.</summary>
    Closing,
}
