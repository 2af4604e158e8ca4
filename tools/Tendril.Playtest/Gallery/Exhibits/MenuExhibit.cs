/*
 * Brings a fresh game to each screen and photographs it at three widths. Each entry of Screens
 * holds a function that starts a game from a set record and gets to the screen by tapping buttons
 * or raising the panel's event, in some cases after changing the current stage. Shoot calls that
 * function when the shot is taken, resizes the one running game for each width, and disposes of it
 * at the end.
 */
using Managers;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>The screens between stages and each tab of the shop, side by side at 4:3, 16:9 and 21:9.</summary>
public sealed class MenuExhibit : IExhibit
{
    private const int Height = 960;
    private const int ShoppingStage = 13;

    /// <summary>
    /// With a height of 960 these give 3:4, 9:16 and 9:21, so the screens are upright.
    /// </summary>
    private static readonly int[] Widths = [720, 540, 411];

    /// <summary>
    /// Has to stay above NearTheTop, which is copied from it while static fields are initialised in
    /// textual order.
    /// </summary>
    private static readonly GameData Midway = new()
    {
        CloseTutorial = true,
        CurrentLevelId = 3,
        Coins = 520,
        HeroLevel = 2,
        Hp = 2.5f,
        CurrentHp = 1.5f,
        HpProgressPoint = 1,
        SpeedProgressPoint = 2,
    };

    // One speed point short of the top level.
    private static readonly GameData NearTheTop = Midway with
    {
        HeroLevel = 4,
        Hp = 4.5f,
        CurrentHp = 4.5f,
        HpProgressPoint = 2,
        SpeedProgressPoint = 1,
        Coins = 400,
    };

    private static readonly (string Name, Func<GameDriver> Reach)[] Screens =
    [
        ("in-game", () => Tapped(Midway, "Play")),
        ("upgrade", () => Tapped(Midway, "Upgrade")),
        ("upgrade-top", () => Tapped(Midway with { HeroLevel = 5, Hp = 5, CurrentHp = 5 }, "Upgrade")),
        ("upgrade-reaching-top", () => Tapped(NearTheTop, "Upgrade", "BuySpeed")),
        ("shop-common", () => Shop("Common")),
        ("shop-rare", () => Shop("Rare")),
        ("shop-epic", () => Shop("Epic")),
        ("shop-flat", () => Shop("ShowType")),
        ("skin-gift", () => SkinOffer(isFree: true)),
        ("skin-offer", () => SkinOffer(isFree: false)),
        ("settings", () => Tapped(Midway, "Settings")),
        ("consent", () => Tapped(Midway, "Settings", "Consent")),
        ("rate-us", () => Rating("Star4")),
        ("review", () => Rating("Star5", "Rate")),
    ];

    public IEnumerable<Shot> Shots =>
        Screens.Select(screen => new Shot($"screen-{screen.Name}", studio => Shoot(studio, screen.Reach)));

    private static Picture Shoot(Studio studio, Func<GameDriver> reach)
    {
        using var driver = reach();
        return Picture.Row(Array.ConvertAll(Widths, width =>
        {
            (driver.Game.Display.Width, driver.Game.Display.Height) = (width, Height);
            // A step between resizing and shooting lets the game run a frame at the new size.
            driver.Step();
            return studio.Shoot(driver.Game.Shown);
        }));
    }

    private static GameDriver Tapped(GameData record, params string[] buttons) =>
        Tap(GameDriver.Start(new GameSetup { Record = record }), buttons);

    private static GameDriver Tap(GameDriver driver, string[] buttons)
    {
        foreach (var button in buttons)
        {
            driver.Tap(button);
            // The next button may be on the panel that this one opens, so each tap is given time
            // to take effect.
            driver.StepSeconds(1.5f);
        }

        return driver;
    }

    private static GameDriver Shop(string button)
    {
        var driver = Tapped(Midway);
        // Set after the start, since the record begins at stage 3, and before the tap that opens
        // the shop.
        Vars.game_CurrentLevelId.Value = ShoppingStage;
        return Tap(driver, ["Shop", button]);
    }

    private static GameDriver Rating(params string[] buttons)
    {
        var driver = Tapped(Midway);
        Events.event_PanelShow.Raise(PanelName.RateUs);
        return Tap(driver, buttons);
    }

    private static GameDriver SkinOffer(bool isFree)
    {
        var driver = Tapped(Midway);
        // Last throws when no offer matches. The chosen skin's own stage is made current before
        // the panel is shown.
        var skin = CharacterManager.Instance.GetHeroSkinsInSkinAlert().Last(offer => offer.isFree == isFree);
        Vars.game_CurrentLevelId.Value = skin.levelAlert;
        Events.event_PanelShow.Raise(PanelName.SkinAlert);
        driver.StepSeconds(4.5f);
        return driver;
    }
}
