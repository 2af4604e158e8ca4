/*
 * Hands the arguments to the subcommand they name and returns its result as the exit code, which
 * for monkey is 1 after any fault.
 */
using System.CommandLine;
using Tendril.Playtest.Bench;
using Tendril.Playtest.Campaign;
using Tendril.Playtest.Gallery;
using Tendril.Playtest.Lab;
using Tendril.Playtest.Listening;
using Tendril.Playtest.Monkey;

return new RootCommand("Plays, soaks, measures and photographs Tendril.")
{
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    LabCommand.Create(),
    SoundCommand.Create(),
}.Parse(args).Invoke();
