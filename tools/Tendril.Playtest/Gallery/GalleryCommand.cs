/*
 * Offers a command that finds the exhibits by reflection, takes the shots whose names match a
 * filter and saves them as PNG files. Run sets up one hidden context and renderer for the whole
 * batch, and Take gives each shot a studio of its own, so faults are counted per picture. A failed
 * shot doesn't stop the rest, but it makes the exit code 1.
 */
using System.CommandLine;
using Tendril.Desktop.Graphics;

namespace Tendril.Playtest.Gallery;

/// <summary>Writes every exhibit's pictures as PNG files.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only the pictures whose names contain this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery", "Photographs the game with its real renderer.") { folder, filter };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string folder, string filter)
    {
        // A new exhibit needs no registration, only a concrete class with a public parameterless
        // constructor.
        var shots = typeof(IExhibit).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IExhibit)))
            .SelectMany(type => ((IExhibit)Activator.CreateInstance(type)!).Shots)
            .Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(shot => shot.Name, StringComparer.Ordinal)
            .ToList();
        Directory.CreateDirectory(folder);
        // The renderer needs the context, so it is created second and disposed first.
        using var context = new HiddenContext();
        using var renderer = new GlRenderer();
        renderer.WarmUp();
        // Count does the work here: its predicate takes and saves each shot in name order.
        var taken = shots.Count(shot => Take(shot, renderer, Path.Combine(folder, $"{shot.Name}.png")));
        Console.WriteLine($"{taken} of {shots.Count} pictures taken without a fault");
        // A filter that matches nothing also returns 1.
        return taken > 0 && taken == shots.Count ? 0 : 1;
    }

    private static bool Take(Shot shot, GlRenderer renderer, string path)
    {
        using var studio = new Studio(renderer);
        try
        {
            shot.Take(studio).Save(path);
            Console.WriteLine(path);
        }
        catch (Exception failure)
        {
            studio.Faults.Add(failure.ToString());
        }

        // A picture may be saved and still count as failed, when the studio noted a fault without
        // an exception.
        foreach (var fault in studio.Faults) Console.WriteLine($"{shot.Name}: {fault}");
        return studio.Faults.Count == 0;
    }
}
