namespace Tendril.Engine.Audio;

/// <summary>How loud a sound's loudest tenth of a second is made, in decibels below full scale.</summary>
public enum Loudness
{
    /// <summary>Hums and footsteps.</summary>
    Faint = -28,

    /// <summary>What is heard all the time: clicks, swishes, landings.</summary>
    Soft = -23,
    Normal = -19,

    /// <summary>Kills, blasts and roars.</summary>
    Loud = -15,
}
