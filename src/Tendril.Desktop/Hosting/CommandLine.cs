/*
 * Turns the argument strings into LaunchOptions and hands them to the play function that the
 * caller passes in. Run declares the options and plays from inside the command's action, so play's
 * exit code comes back through Invoke. ReadSize checks the window size while parsing, and an error
 * there keeps the game from starting.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tendril.Desktop.Hosting;

/// <summary>Reads the program's options.</summary>
public static class CommandLine
{
    private const int SmallestSide = 90;
    private const int LargestSide = 8192;

    /// <summary>
    /// DoNotVerify gives the path even if the folder doesn't exist yet.
    /// </summary>
    private static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tendril");

    public static int Run(string[] args, Func<LaunchOptions, ExitCode> play)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where the saved game and the logs are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsersDataFolder,
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size, such as 540x960. By default it is 9:16 and fits the display.",
            HelpName = "WxH",
            CustomParser = ReadSize,
        };
        var seed = new Option<int?>("--seed") { Description = "Makes all that is random repeatable.", HelpName = "N" };
        var command = new RootCommand("Tendril, a one-finger action game.") { folder, size, seed };
        // Without a seed a random one is drawn here, and Launcher logs it, so that any run can be
        // repeated.
        command.SetAction(given => (int)play(new LaunchOptions(
            given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(seed) ?? Random.Shared.Next())));

        var parsed = command.Parse(args);
        // With the default handler off, an exception from the game leaves Invoke instead of being
        // turned into an exit code.
        var code = parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        // Invoke reports parse errors without playing, and its own code for them is replaced by
        // BadOption.
        return parsed.Errors.Count > 0 ? (int)ExitCode.BadOption : code;
    }

    private static (int, int)? ReadSize(ArgumentResult argument)
    {
        // Exactly two parts are accepted: "540x960" passes, while "540", "540x960x2" and "80x960"
        // don't.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var first, var second]
            && IsSide(first, out var width) && IsSide(second, out var height))
        {
            return (width, height);
        }

        argument.AddError($"The size must be WxH, each from {SmallestSide} to {LargestSide}.");
        return null;

        static bool IsSide(string text, out int side) =>
            int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
    }
}
