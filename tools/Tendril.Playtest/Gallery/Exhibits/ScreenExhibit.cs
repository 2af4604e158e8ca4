/*
 * Brings a game to the state in which a certain screen shows, then photographs it with its
 * interface. The table pairs a picture's name with a function that starts a fresh driver and plays
 * up to that moment. Shoot calls the function, reshapes the display if asked, and disposes the
 * driver, so the helpers hand over a live one. The shape sheet runs the whole table again for each
 * other display, since no game is shared between pictures.
 */
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>Every main screen over the real game, also on the squarest and the tallest display.</summary>
public sealed class ScreenExhibit : IExhibit
{
    /// <summary>
    /// 720 by 960 is 3:4, and 411 by 960 is about 9:21.
    /// </summary>
    private static readonly (int Width, int Height)[] OtherShapes = [(720, 960), (411, 960)];

    private static readonly (string Name, Func<GameDriver> Reach)[] Screens =
    [
        ("loading", () => Then(new GameDriver(), seconds: 0.3f)),
        ("home", () => Then(AtStage(3), seconds: 0.3f)),
        ("tutorial", () => Then(GameDriver.Start(new GameSetup { Record = null }), "Play", 3.5f)),
        ("streak", Streak),
        ("damage", () => Then(Hurt(hp: 3), seconds: 0.2f)),
        ("win", () => Then(Won(), seconds: 2.6f)),
        ("ad", () => Then(Won(), "Reward", 1.2f)),
        ("transition", () => Then(Won(), "Close", 0.6f)),
        ("lose", () => Then(Hurt(hp: 1), seconds: 4)),
    ];

    /// <summary>
    /// The boss track stages come from group * 5 - group % 2, which gives 4, 10, 14, 20 and so on
    /// up to 44. Odd groups land one stage before the multiple of five.
    /// </summary>
    public IEnumerable<Shot> Shots => Screens
        .Select(screen => new Shot($"screen-{screen.Name}", studio => Shoot(studio, screen.Reach)))
        .Append(new Shot("screen-boss-tracks", studio => Picture.Sheet(3, [.. Enumerable.Range(1, 9).Select(group =>
            Shoot(studio, () => Then(AtStage(group * 5 - group % 2), seconds: 1)).Around(new(270, 860), 400, 200))])))
        .Append(new Shot("screen-shapes", studio => Picture.Column(OtherShapes.Select(shape =>
            Picture.Row(Screens.Select(screen => Shoot(studio, screen.Reach, shape)))))));

    private static Picture Shoot(Studio studio, Func<GameDriver> reach, (int Width, int Height)? shape = null)
    {
        using var driver = reach();
        if (shape is { } size) (driver.Game.Display.Width, driver.Game.Display.Height) = size;
        // The new size is set after the screen is reached, so a frame must run before the shot for
        // the game to take it in.
        driver.Step();
        return studio.Shoot(driver.Game.Shown);
    }

    private static GameDriver AtStage(int stage, float hp = 1) => GameDriver.Start(new GameSetup
    {
        Record = new GameData { CloseTutorial = true, CurrentLevelId = stage, Hp = hp, CurrentHp = hp },
    });

    private static GameDriver Won()
    {
        var driver = AtStage(1);
        driver.Play();
        driver.AimAt(driver.Enemies[0].chest.Position);
        driver.StepUntil(() => driver.IsShowing(PanelName.Win));
        return driver;
    }

    private static GameDriver Streak()
    {
        var driver = AtStage(3);
        driver.Play();
        // Both hits land without a step between them, so they fall in the same moment of game
        // time.
        foreach (var enemy in driver.Enemies.Take(2)) enemy.TakeDamage(1);
        return Then(driver, seconds: 1.3f);
    }

    /// <summary>
    /// The hit is always 1, so the starting health picks the screen: 3 survives it for the damage
    /// picture, and 1 leads to the lose screen.
    /// </summary>
    private static GameDriver Hurt(float hp)
    {
        var driver = AtStage(3, hp);
        driver.Play();
        driver.Hero.TakeDamage(1);
        return driver;
    }

    /// <summary>
    /// Taps before it waits, so the seconds count from the tap. It returns the driver it was given,
    /// which lets calls nest in the table.
    /// </summary>
    private static GameDriver Then(GameDriver driver, string? button = null, float seconds = 0)
    {
        if (button is not null) driver.Tap(button);
        driver.StepSeconds(seconds);
        return driver;
    }
}
