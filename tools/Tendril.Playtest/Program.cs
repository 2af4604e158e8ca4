using System.CommandLine;
using Tendril.Playtest.Gallery;

return new RootCommand("Plays, soaks, measures and photographs Tendril.")
{
    GalleryCommand.Create(),
}.Parse(args).Invoke();
