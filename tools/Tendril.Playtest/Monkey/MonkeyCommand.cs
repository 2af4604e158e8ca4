/*
 * Builds the monkey command, which plays seeded rounds in parallel and then compares what they
 * reached with the catalogue. Each round returns its finds and, if it broke, a fault as text, so
 * one failure does not stop the others. The report lists what was reached and missed under each
 * heading, then the faults, and the exit code is 1 if there were any.
 */
using System.CommandLine;

namespace Tendril.Playtest.Monkey;

/// <summary>Soaks the game in random input and reports whatever breaks.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed =
            new Option<int>("--seed") { Description = "The seed of the first round; the others count on from it." };
        // The default gives one round to each stage and one to the endless round, which a run of
        // consecutive seeds spreads evenly over them.
        var minutes = new Option<int>("--minutes")
        {
            Description = $"Minutes of play, in rounds of {MonkeyRound.Minutes}.",
            DefaultValueFactory = _ => (Constants.TotalLevels + 1) * MonkeyRound.Minutes,
        };
        var stages = new Option<(int First, int Last)?>("--stages")
        {
            Description =
                "The stages that the rounds start in, as A-B; by default any, and the endless round after them.",
            HelpName = "A-B",
            CustomParser = given => Campaign.CampaignCommand.ParseRange(given),
        };
        var command =
            new Command("monkey", "Plays at random through all stages and screens.") { seed, minutes, stages };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(stages)));
        return command;
    }

    private static int Run(int firstSeed, int minutes, (int First, int Last)? stages)
    {
        // Read beside the rounds, which would otherwise wait for it.
        var reading = Task.Run(Catalogue.Read);
        // Whole rounds only, and at least one: with rounds of 2 minutes, 5 minutes give 2 rounds,
        // on firstSeed and firstSeed + 1. AsOrdered keeps the results in the order of the seeds,
        // whichever round ends first.
        var rounds = Enumerable.Range(firstSeed, Math.Max(1, minutes / MonkeyRound.Minutes))
            .AsParallel().AsOrdered().Select(seed => Play(seed, stages)).ToList();
        var catalogue = reading.Result;
        var reached = rounds.SelectMany(round => round.Reached).Distinct().Order().ToList();
        var listed = catalogue.Headings.ToDictionary(heading => heading.Heading, heading => heading.Names);
        // Headings that the catalogue does not know have no total to compare with, so just their
        // finds are printed.
        foreach (var group in reached.Where(item => !listed.ContainsKey(item.Heading)).GroupBy(item => item.Heading))
            Console.WriteLine($"{group.Count()} {group.Key}: {string.Join(' ', group.Select(item => item.Name))}");
        foreach (var (heading, names) in listed)
        {
            var heard = reached.Where(item => item.Heading == heading).Select(item => item.Name).ToHashSet();
            var missed = names.Except(heard).Order().ToList();
            Console.WriteLine($"{names.Count - missed.Count} of {names.Count} {heading}"
                + (missed.Count > 0 ? $", not reached: {string.Join(", ", missed)}" : ""));
            // The opposite difference: names that were heard but that the catalogue lacks under
            // this heading.
            var unknown = heard.Except(names).Order().ToList();
            if (unknown.Count > 0)
            {
                Console.WriteLine($"  played but not in the catalogue: {string.Join(", ", unknown)}");
            }
        }

        Console.WriteLine($"{catalogue.Stills.Count} stills, drawn into pictures only in a window: "
            + string.Join(", ", catalogue.Stills.Order()));
        var faults = rounds.Select(round => round.Fault).OfType<string>().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    private static (HashSet<(string Heading, string Name)> Reached, string? Fault) Play(
        int seed, (int First, int Last)? stages)
    {
        HashSet<(string, string)> reached = [];
        try
        {
            using var round = new MonkeyRound(seed, stages);
            // Taken before play starts, so that a round that fails midway still returns what it
            // had reached. If the constructor throws, the set stays empty.
            reached = round.Reached;
            round.Play();
            return (reached, null);
        }
        catch (Exception failure)
        {
            // A PlaytestFailure explains itself by its message; any other exception is printed in
            // full with its stack trace.
            var report = failure is Driving.PlaytestFailure ? failure.Message : failure.ToString();
            // The range has to be repeated because the starting stage is worked out from the seed
            // and the range together. The minutes of a single round keep the repeat to this seed
            // alone.
            var only = stages is var (first, last) ? $" --stages {first}-{last}" : "";
            return (reached, $"{report}\nRepeat with: monkey --seed {seed} --minutes {MonkeyRound.Minutes}{only}\n");
        }
    }
}
