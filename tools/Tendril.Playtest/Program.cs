using System.CommandLine;
using Tendril.Playtest.Campaign;
using Tendril.Playtest.Gallery;

return new RootCommand("Plays, soaks, measures and photographs Tendril.")
{
    CampaignCommand.Create(),
    GalleryCommand.Create(),
}.Parse(args).Invoke();
