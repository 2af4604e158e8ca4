/*
 * Starts games at the home screen, works their buttons and pointer, and reads their screens for
 * the menu tests. AtHome begins from a given record, while Restart goes on from the folder of an
 * earlier game; the caller has to dispose the game that either returns. Screen, Texts and AllSkins
 * ask the managers' current instances and take no game.
 */
using Characters.Skins;
using Managers;
using Tendril.Playtest.Driving;
using Tendril.Services;
using Tendril.Tests.Game.Flow;

namespace Tendril.Tests.Game.Screens;

/// <summary>The steps that the tests of the menus share.</summary>
internal static class MenuPlay
{
    public static IReadOnlyList<HeroSkin> AllSkins => CharacterManager.Instance.heroSkins;

    public static GameDriver AtHome(GameData record, GameServices? services = null) => GameDriver.Start(new GameSetup
    {
        Stage = FlowPlay.OneGuard,
        Record = record with { CloseTutorial = true },
        Services = services,
        ExpectedErrors = ["RequestFailed", "LaunchFailed"],
    });

    /// <summary>Ends the game and starts another on what it left in its folder.</summary>
    public static GameDriver Restart(this GameDriver game)
    {
        // Must come first: the exit saves the record that the new game then loads from the same
        // folder.
        game.Dispose();
        return GameDriver.Start(new GameSetup { Stage = FlowPlay.OneGuard, Record = null, Folder = game.Folder });
    }

    /// <summary>Taps a button and lets whatever that sets moving come to rest.</summary>
    public static void Press(this GameDriver game, string button)
    {
        game.Tap(button);
        game.StepSeconds(1);
    }

    public static void WinAndTakeCoins(this GameDriver game)
    {
        game.Play();
        game.Win();
        game.Tap("Close");
    }

    public static void Swipe(this GameDriver game, Vector2 from, float pixels)
    {
        const int steps = 20;
        game.Touch(PointerAction.Press, from);
        // Splits the way into 20 equal moves, so 100 pixels arrive as steps of 5; a negative
        // distance swipes left.
        for (var i = 1; i <= steps; i++) game.Touch(PointerAction.Move, from + Vector2.UnitX * pixels * i / steps);
        game.Release();
        game.StepSeconds(1);
    }

    public static Node Screen(string panelName) => UiManager.Instance.GetPanel(panelName)!.Node;

    public static List<string> Texts(string panelName) =>
        Screen(panelName).FindAllBelow<Label>().ConvertAll(label => label.Text);
}
