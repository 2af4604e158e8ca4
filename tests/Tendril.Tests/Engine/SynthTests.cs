/*
 * Checks the synthesiser's mixing and the decoding of its samples. Tune writes the same notes with
 * or without a mix-down after each, so that two loops can be compared sample by sample; the other
 * tests cover a layer touched after its mix-down and samples beyond full scale.
 */
namespace Tendril.Tests.Engine;

public class SynthTests
{
    [Fact]
    public void ATuneMixedDownNoteByNoteSoundsTheSameAsOneMixedAtTheEnd()
    {
        var pitches = new[] { 220f, 330f, 440f, 550f };
        var atTheEnd = Synth.Loop(1, Loudness.Normal, p => Tune(p, pitches, mixEachNote: false));
        var noteByNote = Synth.Loop(1, Loudness.Normal, p => Tune(p, pitches, mixEachNote: true));

        Assert.Equal(atTheEnd.Samples.ToArray(), noteByNote.Samples.ToArray());
        // Two silent loops would be equal as well, so some sample has to sound.
        Assert.Contains(noteByNote.Samples.ToArray(), sample => sample != 0);
    }

    [Fact]
    public void ALayerInTheMixCanNoLongerBeChanged()
    {
        var late = Synth.One(0.2f, Loudness.Normal, p =>
        {
            var layer = p.Sine(300);
            p.MixDown();
            layer.Gain(0.5f);
        });

        // One returns without running into the error; the recipe's late Gain throws only when the
        // sound is prepared.
        Assert.Throws<InvalidOperationException>(late.Prepare);
    }

    [Fact]
    public void SamplesBeyondFullScaleAreHeldAtItsEdgeRatherThanWrappingRound()
    {
        var sound = new Sound("Overdriven", 0.01f, samples =>
        {
            samples[0] = 1.5f;
            samples[1] = -1.5f;
            samples[2] = 0.5f;
        });

        // Decoded samples may be off by one step of the stored scale, 1 / FullScale.
        Assert.Equal([1, -1, 0.5f], sound.Decode()[..3], new FloatTolerance(1 / Sound.FullScale));
    }

    private static void Tune(Patch p, float[] pitches, bool mixEachNote)
    {
        foreach (var (n, pitch) in pitches.Index())
        {
            p.Saw(pitch, 0.4f).LowPass(2 * pitch).Decay().At(n * 0.25f);
            p.Noise(0.05f).HighPass(6000).Decay().At(n * 0.25f).Gain(0.2f);
            if (mixEachNote) p.MixDown();
        }
    }

    private sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code; a constant is
        /// the simplest that does.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
