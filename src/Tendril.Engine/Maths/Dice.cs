namespace Tendril.Engine.Maths;

/// <summary>
/// The current world's two random streams, kept apart so that changing a particle never changes a fight.
/// </summary>
public static class Dice
{
    /// <summary>For every draw that can change what happens.</summary>
    public static RandomSource Rules => World.Current.RulesRandom;

    /// <summary>For draws that only change how things look or sound.</summary>
    public static RandomSource Looks => World.Current.LooksRandom;
}
