/*
 * Holds the sounds of the catalogue to measured limits. Hearing.Of measures a sound, and its Flaws
 * and Loudness feed the checks: flaws must be absent, sounds of one group must lie close in
 * loudness, and the music must sit below the blows. HeardTogether supplies the groups, and its
 * "blows" also serve as the yardstick for the music. A last test feeds in deliberately faulty
 * tones, so that an empty list of flaws means something.
 */
using Managers;
using Tendril.Content.Sounds;
using Tendril.Playtest.Listening;

namespace Tendril.Tests.Content;

public class SoundCatalogueTests
{
    /// <summary>Sounds that are heard together, and how many decibels of loudness may lie between them.</summary>
    private static readonly Dictionary<string, (Sound[] Sounds, float Spread)> HeardTogether = new()
    {
        ["blows"] = ([
            .. HeroSounds.Punch, .. HeroSounds.HitEnemy, .. HeroSounds.Bite, .. GuardSounds.BatonBlow,
            .. WorldSounds.RobotImpact, .. WorldSounds.ShieldRepel, .. WorldSounds.WoodBreak,
        ], 3),
        ["deaths"] = ([.. GuardSounds.Scream, .. WorldSounds.RobotDead, .. WorldSounds.ChickenDead], 3),
        ["hums"] = ([
            HazardSounds.LaserHum, HazardSounds.Arc, HazardSounds.Burner, MechanismSounds.LiftRun,
            MechanismSounds.PipeGurgle,
        ], 4),
        ["streaks"] = ([
            .. ScreenSounds.FirstKill, .. ScreenSounds.DoubleKill, .. ScreenSounds.TripleKill,
            .. ScreenSounds.QuadraKill, .. ScreenSounds.PentaKill, .. ScreenSounds.LegendaryKill,
        ], 4),
    };

    /// <summary>
    /// The sounds are measured in parallel, so measuring one must not disturb another. Flaws are
    /// gathered into one list, and a single failure names each faulty sound.
    /// </summary>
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

        Assert.All(table.sfxData, row => Assert.Contains(row.audioClip, SoundCatalogue.All));
        Assert.Contains(manager.musicAudioSource.Sound, SoundCatalogue.All);
        Assert.True(manager.musicAudioSource is { Loops: true, Sound: { IsLoop: true, Length: >= 30 } });
    }

    [Theory]
    [InlineData("blows")]
    [InlineData("deaths")]
    [InlineData("hums")]
    [InlineData("streaks")]
    public void SoundsHeardTogetherAreAboutAsLoud(string group)
    {
        var (sounds, spread) = HeardTogether[group];
        // The query is lazy, so each use of it below measures the group again.
        var levels = sounds.Select(sound => (sound.Name, Hearing.Of(sound).Loudness)).OrderBy(level => level.Loudness);

        Assert.True(levels.Last().Loudness - levels.First().Loudness <= spread, string.Join(", ", levels));
    }

    [Fact]
    public void TheMusicStaysUnderTheBlowsAndIsStillHeard()
    {
        using var world = new TestWorld();
        var music = SoundManagerTemplate.Build().Get<SoundManager>().musicAudioSource;
        // A volume is a factor on amplitude, so it is turned into decibels before it is added: 0.5
        // takes off about 6. A volume of 0 gives minus infinity and fails the range below.
        var loudest = Hearing.Of(music.Sound!).Loudness + 20 * MathF.Log10(music.Volume);

        // The quietest blow is the one compared. With it at -14 and the music at -20, the gap is 6
        // and passes.
        Assert.InRange(HeardTogether["blows"].Sounds.Min(sound => Hearing.Of(sound).Loudness) - loudest, 4, 12);
    }

    /// <summary>
    /// A pitch of 101.3 leaves a third of a cycle over after one second, so the loop has to close
    /// its own ends.
    /// </summary>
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
                // The quarter cycle in 100.25 leaves a looped second ending at its peak, next to a
                // start at zero. A cut at 24,120 samples, with 48,000 to the second, falls after
                // 50.375 cycles, where the wave drops from about 0.14 to silence.
                samples[i] = amplitude * MathF.Sin(MathF.Tau * 100.25f * i / Sound.SampleRate);
            }
        })
        { IsLoop = loops };

        Assert.Contains(Flaws(tone), found => found.StartsWith(flaw));
    }

    private static IEnumerable<string> Flaws(Sound sound) => Hearing.Of(sound).Flaws;
}
