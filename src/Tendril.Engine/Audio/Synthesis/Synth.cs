using System.Runtime.CompilerServices;

namespace Tendril.Engine.Audio;

/// <summary>Turns recipes into sounds, each named after the property that holds it.</summary>
public static class Synth
{
    private static readonly float[] VariantTunings = [1, 0.92f, 1.08f, 0.96f, 1.04f];

    public static Sound One(
        float seconds, Loudness loudness, Action<Patch> recipe, [CallerMemberName] string name = "") =>
        Make(name, seconds, loudness, recipe, loops: false, variant: 0);

    /// <summary>Takes of one recipe that differ in their noise and, a little, in pitch.</summary>
    public static Sound[] Variants(
        int count, float seconds, Loudness loudness, Action<Patch> recipe, [CallerMemberName] string name = "")
    {
        var takes = new object();
        return
        [
            .. Enumerable.Range(0, count)
                .Select(n => Make($"{name}{n + 1}", seconds, loudness, recipe, loops: false, n, takes)),
        ];
    }

    /// <summary>
    /// A sound without a seam: layers as long as it are spliced, and shorter ones wrap around its end.
    /// </summary>
    public static Sound Loop(
        float seconds, Loudness loudness, Action<Patch> recipe, [CallerMemberName] string name = "") =>
        Make(name, seconds, loudness, recipe, loops: true, variant: 0);

    private static Sound Make(
        string name, float seconds, Loudness loudness, Action<Patch> recipe, bool loops, int variant,
        object? takes = null)
    {
        return new Sound(name, seconds, Render) { IsLoop = loops, Recipe = takes };

        void Render(float[] samples)
        {
            var patch = new Patch(samples, seconds, loops, variant, VariantTunings[variant % VariantTunings.Length]);
            recipe(patch);
            patch.Render(loudness);
        }
    }
}
