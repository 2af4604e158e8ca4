/*
 * Builds the lab scene in a new world, shows it in a viewer that feeds key presses to the scene's
 * Keyboard, and turns the faults logged meanwhile into the exit code.
 */
using System.CommandLine;
using Tendril.Desktop.Hosting;

namespace Tendril.Playtest.Lab;

/// <summary>Opens the scene of experiments in a window.</summary>
internal static class LabCommand
{
    private const string Keys =
        "R releases the tentacles, U draws them in, Space starts the tween, A moves its target.";

    public static Command Create()
    {
        var command = new Command("lab", $"Opens the developers' test scene. {Keys}");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var world = new World();
        var faults = 0;
        // Subscribed before the scene is built, so that faults raised while building count too.
        world.Log.Written += entry =>
        {
            Console.WriteLine(entry.Text);
            if (entry.Level == LogLevel.Fault) faults++;
        };
        var keyboard = world.Scenes.Root.AddChild(LabScene.Build()).Get<Keyboard>();
        Console.WriteLine(Keys);
        try
        {
            WorldViewer.Run(world, keyboard.Press);
        }
        catch (NotSupportedException lack)
        {
            // A viewer that is not supported here ends in a message and exit code 1, not a crash.
            Console.WriteLine(lack.Message);
            return 1;
        }

        Console.WriteLine($"{faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
