/*
 * Builds the campaign command, plays a range of stages in order, and prints a line per stage and a
 * final count. Create hands the parsed options to Run, with ParseRange turning the A-B text into a
 * pair or a parse error. Run keeps one CampaignRun for as long as its stages are won.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Campaign;

/// <summary>Proves that the stages can be won, by having the test player win them.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the game and of the player's hand." };
        var stages = new Option<(int First, int Last)>("--stages")
        {
            Description = "The stages to play, as A-B.",
            HelpName = "A-B",
            DefaultValueFactory = _ => (1, Constants.TotalLevels),
            CustomParser = ParseRange,
        };
        var trace = new Option<bool>("--trace") { Description = "Prints every release." };
        var command = new Command("campaign", "Plays the stages from a new record.") { seed, stages, trace };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(stages), given.GetValue(trace)));
        return command;
    }

    internal static (int, int) ParseRange(ArgumentResult given)
    {
        // "6-10" gives (6, 10), while "6", "10-6" and "0-3" each fail a check and add the error.
        // No upper limit is checked here.
        var ends = given.Tokens[0].Value.Split('-');
        if (ends.Length == 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[1], out var last)
            && first >= 1 && last >= first) return (first, last);
        given.AddError("--stages takes a range such as 6-10.");
        return default;
    }

    private static int Run(int seed, (int First, int Last) stages, bool trace)
    {
        var won = 0;

        // After a stage that is not won, a new game takes up the next, so that one run reports them all.
        for (var stage = stages.First; stage <= stages.Last; stage++)
        {
            try
            {
                using var run = new CampaignRun(seed, stage, trace ? line => Console.WriteLine($"  {line}") : null);
                // Both loops advance the same stage. A win runs this loop's stage++ and won++; a
                // break or an exception skips them, so only the outer stage++ steps past the stage
                // that was not won.
                for (; stage <= stages.Last; stage++, won++)
                {
                    var result = run.PlayStage();
                    Console.WriteLine(result);
                    if (!result.Won) break;
                }
            }
            catch (PlaytestFailure failure)
            {
                Console.WriteLine($"stage {stage,2}: {failure.Message}");
            }
        }

        var count = stages.Last - stages.First + 1;
        Console.WriteLine($"{won} of {count} stages won");
        // The exit code is 0 only when the whole range was won: 6-10 needs five wins.
        return won == count ? 0 : 1;
    }
}
