/*
 * Builds drum hits from decaying tones and filtered noise, and places them by text pattern. Beat
 * walks the pattern and calls the drum it was given, which works because the drum methods share
 * one signature: patch, start in seconds, gain.
 */
namespace Tendril.Content.Sounds;

/// <summary>The drum kit. Each drum is struck <c>at</c> seconds in.</summary>
public static class Drums
{
    /// <summary>Plays a pattern of one character a step: "x" strikes, "o" strikes softly and "." rests.</summary>
    public static void Beat(
        this Patch p, Action<Patch, float, float> drum, string pattern, float step, float at, float gain)
    {
        for (var i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] == '.') continue;
            // Only a dot rests and only x gets the full gain; any other character strikes at 0.4
            // of it. With step 0.12 and gain 0.5, an o at index 10 sounds 1.2 s after at with gain
            // 0.2.
            drum(p, at + i * step, pattern[i] == 'x' ? gain : 0.4f * gain);
            p.MixDown();
        }
    }

    public static void Kick(Patch p, float at, float gain) =>
        p.Sine([190, 70, 55, 50, 47, 45, 44], 0.2f).Decay(2).Drive(1.8f).At(at).Gain(gain);

    public static void Snare(Patch p, float at, float gain)
    {
        p.Triangle([250, 180, 170], 0.09f).Decay().At(at).Gain(0.6f * gain);
        p.Noise(0.19f).BandPass(2800, 0.6f).LowPass(9000).Decay().At(at).Gain(gain);
    }

    public static void Hat(Patch p, float at, float gain) =>
        p.Noise(0.05f).HighPass(7000).LowPass(13_000).Decay().At(at).Gain(gain);

    public static void OpenHat(Patch p, float at, float gain) =>
        p.Noise(0.22f).HighPass(6500).LowPass(13_000).Decay(1.5f).At(at).Gain(gain);

    public static void Tom(Patch p, float at, float gain) => p.Thump(135, 0.18f, at, gain);

    public static void Cymbal(Patch p, float at, float gain) =>
        p.Noise(1.1f).HighPass(4200).LowPass([13_000, 7000]).Decay().At(at).Gain(gain);
}
