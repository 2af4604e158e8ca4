using Managers;
using Tendril.Content.Sounds;

namespace Tendril.Tests.Content;

public class SoundCatalogueTests
{
    private const int Tenth = Sound.SampleRate / 10;

    [Fact]
    public void EverySoundIsLevelAndClean() =>
        Assert.Empty(SoundCatalogue.All.AsParallel()
            .SelectMany(sound => Flaws(sound).Select(flaw => $"{sound} {flaw}")).ToList());

    [Fact]
    public void EveryNameOfTheTableHasSoundsOfTheCatalogue()
    {
        using var world = new TestWorld();
        var manager = SoundManagerTemplate.Build().Get<SoundManager>();
        var table = manager.soundData;

        Assert.Equal(Enum.GetValues<Sfx>(), table.sfxData.Select(row => row.sfx).Distinct());
        Assert.Equal(Enum.GetValues<HeroSfx>(), table.heroSfxData.Select(row => row.sfx).Distinct());
        Assert.Equal(Enum.GetValues<AllySfx>(), table.allySfxData.Select(row => row.sfx).Distinct());
        Assert.All(table.sfxData, row => Assert.Contains(row.audioClip, SoundCatalogue.All));
        Assert.Contains(manager.musicAudioSource.Sound, SoundCatalogue.All);
        Assert.True(manager.musicAudioSource is { Loops: true, Sound: { IsLoop: true, Length: >= 30 } });
    }

    [Fact]
    public void HeldLayersLoopWithoutASeamWhateverTheirPitch() => Assert.All([100, 101.3f, 103.7f, 441.9f], pitch =>
        Assert.Empty(Flaws(Synth.Loop(1, Loudness.Soft, p =>
        {
            p.Sine(pitch);
            p.Sine(3 * pitch, 0.3f).Decay().At(0.9f);
            p.Room();
        }))));

    [Theory]
    [InlineData("clips", 1.2f, 48_000, false)]
    [InlineData("is at", 0.005f, 48_000, false)]
    [InlineData("clicks", 0.2f, 24_120, false)]
    [InlineData("has a seam", 0.2f, 48_000, true)]
    public void TheChecksFindFlaws(string flaw, float amplitude, int cutAt, bool loops)
    {
        var tone = new Sound("Tone", 1, samples =>
        {
            for (var i = 0; i < cutAt; i++)
            {
                samples[i] = amplitude * MathF.Sin(MathF.Tau * 100.25f * i / Sound.SampleRate);
            }
        })
        { IsLoop = loops };

        Assert.Contains(Flaws(tone), found => found.StartsWith(flaw));
    }

    private static IEnumerable<string> Flaws(Sound sound)
    {
        var samples = sound.Samples.ToArray();
        if (!samples.All(sample => MathF.Abs(sample) <= 0.95f)) yield return "clips";
        if (MathF.Abs(samples.Average()) > 0.01f) yield return "is off centre";

        var level = 10 * Math.Log10(samples.Chunk(Tenth).Max(chunk => chunk.Sum(sample => sample * sample)) / Tenth);
        if (level is < (int)Loudness.Faint - 3 or > (int)Loudness.Loud + 6) yield return $"is at {level:0} dB";

        // A loop is heard running into itself, and any other sound between silences.
        var margin = Math.Min(Tenth, samples.Length);
        float[] heard = sound.IsLoop
            ? [.. samples[^margin..], .. samples, .. samples[..margin]]
            : [.. new float[margin], .. samples, .. new float[margin]];
        if (FindClick(heard) is not { } click) yield break;
        var isAtSeam = sound.IsLoop && Math.Abs(click - margin) < 16;
        yield return isAtSeam ? "has a seam" : $"clicks at {(float)(click - margin) / Sound.SampleRate} s";
    }

    /// <summary>A click is a kink far sharper than any in the 20 ms to either side of it.</summary>
    private static int? FindClick(float[] samples)
    {
        const int Reach = Sound.SampleRate / 50, Width = 4;
        const float Audible = 0.02f, Outstanding = 4;
        var kinks = new float[samples.Length];
        for (var i = 1; i < samples.Length - 1; i++)
        {
            kinks[i] = MathF.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]);
        }

        for (var i = Reach; i < kinks.Length - Reach; i++)
        {
            var isAlone = kinks[i] > Audible;
            for (var away = Width; away < Reach && isAlone; away++)
            {
                isAlone = Outstanding * MathF.Max(kinks[i - away], kinks[i + away]) < kinks[i];
            }

            if (isAlone) return i;
        }

        return null;
    }
}
