/*
 * Filters a layer's samples in place, through one swept filter or through three side by side that
 * imitate a mouth. The pass methods differ only in the weights by which Filtered picks one of the
 * filter's outputs. Both loops retune once per ControlPeriod and return the same layer, so chained
 * calls each work on what the last one left.
 */
namespace Tendril.Engine.Audio;

public sealed partial class Layer
{
    private const float FormantResonance = 7;

    private static readonly Vector3 FormantGains = new(1, 0.8f, 0.4f);

    public Layer LowPass(Contour cutoff, float resonance = Filter.Flat) => Filtered(cutoff, resonance, Vector3.UnitX);

    public Layer BandPass(Contour centre, float resonance = 2) => Filtered(centre, resonance, Vector3.UnitY);

    public Layer HighPass(Contour cutoff, float resonance = Filter.Flat) => Filtered(cutoff, resonance, Vector3.UnitZ);

    /// <summary>
    /// Speaks the layer through a mouth that glides through <paramref name="vowels"/> (a, e, i, o, u, r, m).
    /// </summary>
    /// <param name="size">1 is a grown man's throat, 0.6 a bird's and 1.6 a monster's.</param>
    public Layer Say(string vowels, float size = 1)
    {
        var samples = Samples;
        Span<Filter> formants = stackalloc Filter[3];
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlPeriod == 0)
            {
                // With "aei", halfway gives place 1, exactly e, and three quarters gives 1.5,
                // midway from e to i. A single vowel stays at place 0 and is held.
                var place = (float)i / samples.Length * (vowels.Length - 1);
                var (from, to) = (vowels[(int)place], vowels[Math.Min((int)place + 1, vowels.Length - 1)]);
                // Size divides all three peaks: at 2, the first peak of an 'a' falls from 730 to
                // 365 Hz.
                var frequencies = Vector3.Lerp(FormantsOf(from), FormantsOf(to), place % 1) / size;
                for (var n = 0; n < formants.Length; n++) formants[n].Tune(frequencies[n], FormantResonance);
            }

            var input = samples[i];
            samples[i] = Vector3.Dot(
                FormantGains,
                new(formants[0].Next(input).Band, formants[1].Next(input).Band, formants[2].Next(input).Band));
        }

        return this;
    }

    private static Vector3 FormantsOf(char vowel) => vowel switch
    {
        'a' => new(730, 1090, 2440),
        'e' => new(530, 1840, 2480),
        'i' => new(290, 2250, 3000),
        'o' => new(500, 840, 2410),
        'u' => new(320, 800, 2240),
        'r' => new(490, 1350, 1690),
        'm' => new(250, 1000, 2000),
        _ => throw new ArgumentOutOfRangeException(nameof(vowel), vowel, "Not a sound that a mouth can hold."),
    };

    private Layer Filtered(Contour frequency, float resonance, Vector3 outputs)
    {
        var samples = Samples;
        var filter = default(Filter);
        for (var i = 0; i < samples.Length; i++)
        {
            // The pass at 0 gives the default filter its first coefficients. Later ones leave its
            // memory alone, so a sweep runs on without a break.
            if (i % ControlPeriod == 0) filter.Tune(frequency.At((float)i / samples.Length), resonance);
            var (low, band, high) = filter.Next(samples[i]);
            samples[i] = low * outputs.X + band * outputs.Y + high * outputs.Z;
        }

        return this;
    }
}
