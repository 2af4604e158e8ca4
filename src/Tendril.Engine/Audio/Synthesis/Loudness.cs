namespace Tendril.Engine.Audio;

/// <summary>How loud a sound's loudest tenth of a second is made, in decibels below full scale.</summary>
public enum Loudness
{
    /// <summary>Hums and footsteps.</summary>
    Faint = -31,

    /// <summary>What is heard all the time: clicks, swishes, landings.</summary>
    Soft = -26,
    Normal = -22,

    /// <summary>Kills, blasts and roars.</summary>
    Loud = -18,
}
