/*
 * Drives the mixer by pulling blocks of samples from it and measuring their peak, last value and
 * largest step. Connect is given a callback that prepares each sound; without it the mixer only
 * records what was played. Playback carries on from one Mix call to the next, so the order of
 * playing, mixing and stepping matters.
 */
namespace Tendril.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    private readonly TestWorld _world = new();

    private Mixer Mixer => _world.World.Shared<Mixer>();

    [Fact]
    public void HeadlessItRecordsAndMakesNoSamples()
    {
        var sound = Sound.Silence("Hum");
        _world.Spawn().Add(SoundSource.Looping(sound, 0.5f)).PlayOnce(sound, 0.5f);

        // The loop plays at the source's 0.5, and the single sound at the source's volume times
        // its own, 0.5 * 0.5 = 0.25.
        Assert.Equal([0.5f, 0.25f], Mixer.Played.Select(played => played.Volume));
        Assert.False(sound.IsPrepared);
    }

    [Fact]
    public void ACrowdOfLoudSoundsIsTurnedDownAndNotCutOff()
    {
        Mixer.Connect(sound => sound.Prepare());
        var source = _world.Spawn().Add(new SoundSource());
        for (var n = 0; n < 20; n++) source.PlayOnce(Synth.One(0.5f, Loudness.Loud, p => p.Sine(200).Hold(0.002f)));

        // The block outlasts the 0.5 second sounds, so their ending is checked for jumps too.
        var mix = Mix(0.6f);

        Assert.InRange(mix.Max(MathF.Abs), 0.9f, 0.95f);
        // A wave that is cut off lies flat at the ceiling, which would show as four samples in a
        // row at 0.95.
        Assert.DoesNotContain(mix.Chunk(4), run => run.All(sample => MathF.Abs(sample) == 0.95f));
        Assert.InRange(LargestJump(mix), 0, 0.05f);
    }

    [Fact]
    public void TakesOfOneRecipeStartedTogetherSoundOnceAndOthersStill()
    {
        Mixer.Connect(sound => sound.Prepare());
        var source = _world.Spawn().Add(new SoundSource());
        var takes = Synth.Variants(2, 0.2f, Loudness.Loud, p => p.Sine(200).Hold());
        source.PlayOnce(takes[0]);
        var alone = Mix(0.2f).Max(MathF.Abs);

        // The step separates this batch from the take before it, so only the three plays below
        // count as started together.
        _world.Step();
        source.PlayOnce(takes[0]);
        source.PlayOnce(takes[1]);
        source.PlayOnce(takes[0]);
        var together = Mix(0.2f).Max(MathF.Abs);
        _world.Step();
        source.PlayOnce(takes[1]);
        source.PlayOnce(Synth.One(0.2f, Loudness.Loud, p => p.Sine(200).Hold()));
        var different = Mix(0.2f).Max(MathF.Abs);

        // Every request is recorded, 1 + 3 + 2, including those that added no sound of their own.
        Assert.Equal(6, Mixer.Played.Count);
        Assert.Equal(alone, together, 0.001f);
        Assert.True(different > 1.5f * alone);
    }

    [Fact]
    public void ALoopPausesResumesAndEndsWithItsNodeWithoutAJump()
    {
        Mixer.Connect(sound => sound.Prepare());
        // The ramp climbs from 0 to 0.9 in a second, so a sample's value tells the playback
        // position: after 1.5 seconds the loop is halfway through again, at 0.45.
        var ramp = new Sound("Ramp", 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++) samples[i] = 0.9f * i / samples.Length;
        });
        var source = _world.Spawn().Add(SoundSource.Looping(ramp));

        Assert.Equal(0.45f, Mix(1.5f)[^1], 0.01f);
        source.Pause();
        var paused = Mix(0.3f);
        source.Resume();
        var resumed = Mix(0.1f);
        source.Node.Destroy();
        _world.Step();
        var ended = Mix(0.1f);

        Assert.Equal(0, paused[^1]);
        Assert.Equal(0.55f, resumed[^1], 0.01f);
        Assert.Equal(0, ended[^1]);
        // The first block is left out, because there the loop's own wrap from 0.9 to 0 is a jump.
        Assert.InRange(LargestJump([.. paused, .. resumed, .. ended]), 0, 0.01f);
    }

    public void Dispose() => _world.Dispose();

    private static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    private float[] Mix(float seconds)
    {
        var samples = new float[Sound.SamplesIn(seconds)];
        Mixer.Mix(samples);
        return samples;
    }
}
