/*
 * Measures each sound of the game on its own and, if stages are given, the mix of playing them.
 * Run finds the sounds by reflection through KindsOfSounds, writes and prints each with its
 * Hearing, then passes the same tables to MixFight. MixFight plays the stages one after another
 * into a single list of samples, with a parallel list of limiter gains, so that any gain can be
 * traced back to a time, a stage and the sounds then playing. The exit code is 0 only when the
 * sounds and the mix both pass.
 */
using System.CommandLine;
using System.Reflection;
using Tendril.Content.Sounds;
using Tendril.Playtest.Campaign;

namespace Tendril.Playtest.Listening;

/// <summary>
/// Writes every sound as a WAV file with its measurements, and mixes the real game's sounds through the real mixer.
/// It fails on a flaw that <see cref="Hearing"/> names, and on a mix that the limiter turns down often or far.
/// </summary>
internal static class SoundCommand
{
    private const int SamplesPerFrame = Sound.SampleRate / Clock.FramesPerSecond;
    /// <summary>
    /// The limiter's gain is read once per stretch, so this sets how finely a turn-down is timed.
    /// </summary>
    private const int MeterStretch = SamplesPerFrame / 10;
    /// <summary>
    /// About -1 dB, since 20 * log10(0.89) is -1.01.
    /// </summary>
    private const float DeepTurnDown = 0.89f;

    // A mix that the limiter turns down often, or far, is heard to pump.
    private const float MostPumping = 1;
    /// <summary>
    /// About -6 dB. One reading at or below this fails the mix, while MostPumping is a percentage
    /// of all readings.
    /// </summary>
    private const float DeepestTurnDown = 0.5f;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the WAV files go." };
        var fight = new Option<int[]>("--fight")
        {
            Description = "Stages to play with music on, whose mix is written to fight.wav and measured.",
            AllowMultipleArgumentsPerToken = true,
        };
        var seed = new Option<int>("--seed") { Description = "The seed of the game and of the player's hand." };
        var command = new Command("sound", "Writes and measures every sound, and the mix of a fight.")
        {
            folder, fight, seed,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(fight) ?? [], given.GetValue(seed)));
        return command;
    }

    private static int Run(string folder, int[] fight, int seed)
    {
        Directory.CreateDirectory(folder);
        var (kinds, takes) = KindsOfSounds();
        // Measured once up front, as the table, the levels by kind and MixFight all use the
        // results.
        var heard = kinds.Keys.AsParallel().ToDictionary(sound => sound, Hearing.Of);
        Console.WriteLine(
            $"{"sound",-16} {"kind",-10} {"s",5} {"peak",6} {"tenth",6} {"LUFS",6} {"centre",7} {"first",7} "
            + $"{"last",7}  flaws");
        foreach (var (sound, kind) in kinds.OrderBy(pair => pair.Value).ThenBy(pair => pair.Key.Name))
        {
            var h = heard[sound];
            Wav.Write(Path.Combine(folder, $"{kind}.{sound.Name}.wav"), sound.Decode());
            Console.WriteLine(
                $"{sound.Name,-16} {kind,-10} {h.Seconds,5:0.00} {Db(h.Peak),6:0.0} {h.LoudestTenth,6:0.0} "
                + $"{h.Loudness,6:0.0} {h.Centre,7:0.0000} {h.First,7:0.0000} {h.Last,7:0.0000}  "
                + string.Join(", ", h.Flaws));
        }

        Console.WriteLine();
        PrintLevels("kind", kinds.Select(pair => (pair.Value, heard[pair.Key].Loudness)));
        var flawless = heard.Values.All(h => !h.Flaws.Any());
        // Flaws are settled on the line before, so a flawed sound does not keep the fight from
        // being mixed and reported.
        var mixed = fight.Length == 0 || MixFight(folder, fight, seed, kinds, takes, heard);
        return flawless && mixed ? 0 : 1;
    }

    /// <summary>Plays the stages with the mixer connected, as the desktop does, and meters what it writes.</summary>
    private static bool MixFight(
        string folder,
        int[] stages,
        int seed,
        Dictionary<Sound, string> kinds,
        Dictionary<Sound, int> takes,
        Dictionary<Sound, Hearing> heard)
    {
        var (mix, gains) = (new List<float>(), new List<float>());
        var played = new List<(PlayedSound Record, float Seconds)>();
        var stretch = new float[MeterStretch];
        var starts = new List<float>();
        foreach (var stage in stages)
        {
            // The stages share one mix, so each start is kept to tell later which stage a moment
            // belongs to.
            starts.Add((float)mix.Count / Sound.SampleRate);
            using var run = new CampaignRun(seed, stage, music: true);
            var mixer = run.Game.World.Shared<Mixer>();
            mixer.Connect(sound => sound.Prepare());
            // Each stage has a game of its own whose frames are counted afresh, and -1 lets frame
            // 0 pass as new.
            var lastFrame = -1L;
            run.Game.Stepped += () =>
            {
                // What the frame started is heard from the start of the frame's stretch of the mix.
                var fresh = mixer.Played.Reverse().TakeWhile(record => record.Frame > lastFrame).Reverse().ToList();
                // AddRange runs the query at once, before the loop below lengthens the mix, so the
                // time is that of the frame's start.
                played.AddRange(fresh.Select(record => (record, (float)mix.Count / Sound.SampleRate)));
                if (fresh.Count > 0) lastFrame = fresh[^1].Frame;
                for (var i = 0; i < SamplesPerFrame / MeterStretch; i++)
                {
                    mixer.Mix(stretch);
                    mix.AddRange(stretch);
                    // One gain for each stretch, so a gain's index gives its time: index 9 is the
                    // end of the tenth stretch.
                    gains.Add(mixer.LimiterGain);
                }
            };
            Console.WriteLine(run.PlayStage());
        }

        var samples = mix.ToArray();
        Wav.Write(Path.Combine(folder, "fight.wav"), samples);
        var peak = Hearing.PeakOf(samples);
        var flaws = Hearing.Of(samples, loops: false).Flaws.ToList();
        Console.WriteLine();
        Console.WriteLine(
            $"fight: {samples.Length / (float)Sound.SampleRate:0} s, {played.Count} sounds started, peak "
            + $"{Db(peak):0.0} dBFS, loudest moment {Hearing.LoudestMoment(samples):0.0} LUFS, limiter below "
            + $"-0.1 dB {Share(gains, 0.99f):0.0}% and below -1 dB {Share(gains, DeepTurnDown):0.0}% of the time, "
            + $"deepest {Db(gains.Min()):0.0} dB; {(flaws.Count == 0 ? "no flaw" : string.Join(", ", flaws))}");

        // The deepest turn-downs, a second apart, each with the stage and the one-shots that are still sounding.
        var deepest = gains.Index()
            .Select(pair => (Seconds: (pair.Index + 1) * MeterStretch / (float)Sound.SampleRate, Gain: pair.Item))
            .Where(moment => moment.Gain < DeepTurnDown)
            .GroupBy(moment => (int)moment.Seconds, (_, moments) => moments.MinBy(moment => moment.Gain))
            .OrderBy(moment => moment.Gain);
        // Grouping by whole second keeps one long turn-down from filling all ten places.
        foreach (var (seconds, gain) in deepest.Take(10))
        {
            // The last start not after the moment is its stage: with starts 0 and 42.5, second 60
            // gives index 1. The first start is 0, so one is always found.
            var stage = stages[starts.FindLastIndex(start => start <= seconds)];
            // A one-shot counts as a cause if it began by then and its length has not run out.
            // Loops are left out.
            var causes = played.Where(started => !started.Record.Sound.IsLoop
                && started.Seconds <= seconds && started.Seconds + started.Record.Sound.Length > seconds);
            Console.WriteLine(
                $"  at {seconds,6:0.00} s in stage {stage,2} down {Db(gain),5:0.0} dB with "
                + string.Join(" ", causes.Select(started => started.Record.Sound.Name)));
        }

        Console.WriteLine();
        // Adding decibels is multiplying amplitudes: a volume of 0.5 lowers the measured loudness
        // by about 6. A sound that was not found by reflection is listed under "?" with no
        // loudness.
        PrintLevels("as played", played.Select(started => (
            kinds.GetValueOrDefault(started.Record.Sound, "?"),
            heard.TryGetValue(started.Record.Sound, out var h) ? h.Loudness + Db(started.Record.Volume) : float.NaN)));
        var oneShots = played.Where(started => !started.Record.Sound.IsLoop).ToList();
        // The number sounding can rise only when a sound starts, so looking at the starts is
        // enough to find the most. One-shots at 0 s for 2 s, at 1 s for 0.5 s and at 1.2 s for 1 s
        // give 3, counted at 1.2 s.
        var crowd = oneShots.Max(started => oneShots.Count(other =>
            other.Seconds <= started.Seconds && other.Seconds + other.Record.Sound.Length > started.Seconds));
        Console.WriteLine($"most one-shots sounding at once: {crowd}");
        // Only sounds with a single take are listed, since those with more have variants to pick
        // from.
        var alike = played.GroupBy(started => started.Record.Sound)
            .Where(sound => sound.Count() >= 3 && takes[sound.Key] == 1)
            .Select(sound => $"{sound.Key.Name} {sound.Count()}x");
        Console.WriteLine($"repeated with no variant: {string.Join(", ", alike)}");
        // Needs all three: no flaw in the mix, no reading down to half amplitude, and less than 1%
        // of readings below -1 dB.
        return flaws.Count == 0 && gains.Min() > DeepestTurnDown && Share(gains, DeepTurnDown) < MostPumping;
    }

    private static void PrintLevels(string heading, IEnumerable<(string Kind, float Loudness)> levels)
    {
        Console.WriteLine($"{heading,-12} {"count",6} {"LUFS min",9} {"median",7} {"max",6}");
        foreach (var kind in levels.GroupBy(level => level.Kind, level => level.Loudness).OrderBy(kind => kind.Key))
        {
            // Sorting gives minimum and maximum at the ends. For an even count the median is the
            // upper of the middle two: the third of four.
            var sorted = kind.Order().ToArray();
            Console.WriteLine(
                $"{kind.Key,-12} {sorted.Length,6} {sorted[0],9:0.0} {sorted[sorted.Length / 2],7:0.0} "
                + $"{sorted[^1],6:0.0}");
        }
    }

    private static float Share(List<float> gains, float below) =>
        100f * gains.Count(gain => gain < below) / gains.Count;

    /// <summary>
    /// The floor keeps silence finite, at -120 dB. An amplitude of 0.5 gives about -6.
    /// </summary>
    private static float Db(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-6f));

    /// <summary>
    /// Each sound with the class that holds it, which names its kind, and how many takes of it there are to pick
    /// from.
    /// </summary>
    private static (Dictionary<Sound, string> Kinds, Dictionary<Sound, int> Takes) KindsOfSounds()
    {
        var (kinds, takesOf) = (new Dictionary<Sound, string>(), new Dictionary<Sound, int>());
        // The catalogue itself is left out, as its list of all sounds would pass for one sound
        // with that many takes.
        var types = typeof(SoundCatalogue).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(SoundCatalogue).Namespace && type != typeof(SoundCatalogue));
        foreach (var property in types.SelectMany(type =>
                     type.GetProperties(BindingFlags.Public | BindingFlags.Static)))
        {
            var value = property.GetValue(null);
            // A property may hold one sound or a collection of takes. Any other value, null
            // included, gives an empty array and is passed over.
            Sound[] takes = value is Sound one ? [one] : [.. value as IEnumerable<Sound> ?? []];
            foreach (var sound in takes)
            {
                // The first property to hold a sound decides its kind and number of takes; later
                // ones change neither. A class called HitSounds would give the kind Hit.
                kinds.TryAdd(sound, property.DeclaringType!.Name.Replace("Sounds", ""));
                takesOf.TryAdd(sound, takes.Length);
            }
        }

        return (kinds, takesOf);
    }
}
