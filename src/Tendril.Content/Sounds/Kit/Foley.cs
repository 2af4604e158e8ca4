/*
 * Supplies recurring noises as extension methods on Patch, so that a recipe can call p.Thump or
 * p.Clang as if they were built in. Simple ones chain one filtered tone or noise; Clang, Knock and
 * Blast stack Snap or Thump with layers of their own and pass down a share of the gain. Cry
 * differs: it takes no start or gain and returns its layer, so the caller chains At, Gain or
 * Tremolo on it.
 */
namespace Tendril.Content.Sounds;

/// <summary>The noises that many recipes are made of. Each starts <c>at</c> seconds in.</summary>
public static class Foley
{
    /// <summary>
    /// Frequencies relative to the struck pitch, lowest first. The uneven ratios keep the partials
    /// from fusing into one musical tone, which is what makes it sound like metal.
    /// </summary>
    private static readonly float[] PlatePartials = [1, 1.59f, 2.31f, 3.17f, 4.43f, 5.87f];

    extension(Patch p)
    {
        /// <summary>The weight of a blow. It is driven, so that small speakers still carry it.</summary>
        public void Thump(float pitch, float seconds, float at = 0, float gain = 1) =>
            p.Sine([pitch * 2.4f, pitch, pitch * 0.7f, pitch * 0.55f], seconds).Decay().Drive(2)
                .At(at).Gain(0.7f * gain);

        /// <summary>The crack at the front of a blow.</summary>
        public void Snap(float pitch, float at = 0, float gain = 1) =>
            p.Noise(0.05f).BandPass([pitch * 1.4f, pitch * 0.6f], 1.2f).Decay(4).At(at).Gain(gain);

        public void Whoosh(Contour pitch, float seconds, float at = 0, float gain = 1) =>
            p.Noise(seconds).BandPass(pitch, 2.5f).LowPass(6000).Swell(0.35f).At(at).Gain(gain);

        /// <summary>Something wet being squeezed.</summary>
        public void Squelch(Contour pitch, float seconds, float at = 0, float gain = 1) =>
            p.Noise(seconds).BandPass(pitch, 7).Tremolo([55, 22], 0.8f).Drive(2).LowPass(5000).Decay(1.5f)
                .At(at).Gain(gain);

        public void Bubbles(int count, float pitch, float seconds, float at = 0, float gain = 1)
        {
            for (var i = 0; i < count; i++)
            {
                var size = pitch * p.Random.Range(0.65f, 1.5f);
                // Each bubble has its own slot of seconds / count and is moved by up to 0.8 of it,
                // so they stay in order. With 5 bubbles in 0.28 s from 0.1, the second starts
                // between 0.156 and 0.201.
                var start = at + seconds * (i + p.Random.Range(0, 0.8f)) / count;
                p.Sine([size, size * 2.1f], 0.06f).Decay(2).At(start).Gain(gain * (1 - 0.6f * i / count));
            }
        }

        /// <summary>Struck metal.</summary>
        public void Clang(float pitch, float seconds, float at = 0, float gain = 1)
        {
            p.Snap(3500, at, 0.6f * gain);
            for (var i = 0; i < PlatePartials.Length; i++)
            {
                var partial = pitch * PlatePartials[i] * p.Random.Range(0.98f, 1.02f);
                // Higher partials are shorter and quieter: the sixth lasts seconds / 2.5 and has
                // about 0.18 of the gain, against 0.5 for the first.
                p.Sine(partial, seconds / (1 + 0.3f * i)).Decay().At(at).Gain(gain * 0.5f / (1 + 0.35f * i));
            }
        }

        /// <summary>Struck wood.</summary>
        public void Knock(float pitch, float at = 0, float gain = 1)
        {
            p.Fm([pitch * 1.15f, pitch, pitch], 2.7f, 0.8f, 0.08f).Decay(5).At(at).Gain(gain);
            // Snap sweeps its band from 1.4 to 0.6 of the pitch it gets, so a knock at 330 clicks
            // from 1848 down to 792.
            p.Snap(pitch * 4, at, 0.5f * gain);
        }

        /// <summary>An explosion with its falling debris.</summary>
        public void Blast(float seconds, float at = 0, float gain = 1)
        {
            p.Thump(70, 0.5f * seconds, at, gain);
            p.Noise(seconds).LowPass([5000, 900, 350, 160, 90], 1.2f).Decay(2).Drive(3).At(at).Gain(gain);
            p.Crackle([300, 25], 0.85f * seconds).BandPass([2600, 900], 1).Decay(1.5f)
                .At(at + 0.04f).Gain(0.35f * gain);
        }

        /// <summary>An electric arc.</summary>
        public void Zap(Contour pitch, float seconds, float at = 0, float gain = 1)
        {
            p.Fm(pitch, 0.51f, 6, seconds, (47, 0.2f)).LowPass(6000).Decay(1.5f).At(at).Gain(0.7f * gain);
            p.Crackle(250, seconds).BandPass(4200, 1).Decay(1.5f).At(at).Gain(0.6f * gain);
        }

        /// <summary>A small motor.</summary>
        public void Servo(Contour pitch, float seconds, float at = 0, float gain = 1) =>
            p.Pulse(pitch, seconds, width: 0.2f).BandPass(pitch * 4, 1.5f).Tremolo(60, 0.4f).Hold(0.02f)
                .At(at).Gain(gain);

        /// <summary>A cry or a syllable; see <see cref="Layer.Say"/> and <see cref="Patch.Throat"/>.</summary>
        public Layer Cry(string vowels, Contour pitch, float seconds, float size = 1, float growl = 0.2f) =>
            p.Throat(pitch, seconds, growl, (7, 0.015f)).Say(vowels, size).Drive(1 + 2 * growl).LowPass(5500)
                .Hold(0.015f, 0.45f * seconds);
    }
}
