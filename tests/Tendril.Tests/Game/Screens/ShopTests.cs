/*
 * Checks the skin shop: choosing cards by swipe and tap, unlocking by coins or ad, refusing a
 * purchase, and turning the preview. InShop starts the game, opens the shop and picks a tab. The
 * tests then read the cards afresh through Cards and Selected, since the tab and the selection
 * change as they go. Purchases are checked again after a restart to show that they were saved.
 */
using Characters.Skins;
using Managers;
using Panels;
using Tendril.Playtest.Driving;
using Ui;
using static Tendril.Tests.Game.Screens.MenuPlay;

namespace Tendril.Tests.Game.Screens;

public class ShopTests
{
    /// <summary>
    /// At this stage the Common and Rare tabs have skins to win. At stage 1 the Rare tab has none,
    /// even for a player with enough coins.
    /// </summary>
    private const int LateStage = 44;

    private static List<ShopItem> Cards => Screen(PanelName.Shop).FindAllBelow<ShopItem>();

    /// <summary>
    /// Assert.Single makes this fail unless exactly one active card is selected, so a read of it is
    /// a check as well.
    /// </summary>
    private static ShopItem Selected =>
        Assert.Single(Cards, card => card.active && ShopPanel.Instance.IsSelected(card));

    [Theory]
    [InlineData("Common")]
    [InlineData("Rare")]
    [InlineData("Epic")]
    public void SwipesAndTapsCentreACardAndALockedOneIsNotWorn(string tab)
    {
        using var game = InShop(new GameData(), tab);
        // The distance between two neighbouring cards. Dragging left by 2.2 of them has to settle
        // on card 2, with the odd 0.2 snapped away.
        var step = Centre(Cards[1]).X - Centre(Cards[0]).X;
        game.Swipe(Centre(Cards[1]), -2.2f * step);
        Assert.Equal(2, Selected.index);
        game.Tap(Centre(Cards[1]));
        game.StepSeconds(1);
        Assert.Equal(1, Selected.index);
        Assert.Equal(game.Game.Display.Width / 2f, Centre(Selected).X, tolerance: 1);

        game.Press("Back");
        // The centred card is locked, so the hero still wears skin 1 after leaving the shop.
        Assert.Equal(1, Vars.game_CurrentSkinId.Value);
        Assert.NotNull(game.FindButton("Play"));
    }

    /// <summary>
    /// A null button means tapping the selected card itself. A null placement means that no ad may
    /// be asked for, and {0} is filled in later, when the id of the unlocked skin is known.
    /// </summary>
    [Theory]
    [InlineData("Common", "RandomByCoins", 400, null)]
    [InlineData("Rare", "RandomByCoins", 600, null)]
    [InlineData("Rare", "RandomByAd", 0, "unlock_skin_random")]
    [InlineData("Rare", null, 0, "unlock_skin_{0}")]
    [InlineData("Epic", "UnlockByAd", 0, "unlock_skin_{0}")]
    public void AnUnlockedSkinIsWornAndKept(string tab, string? button, int price, string? placement)
    {
        var game = InShop(new GameData { CurrentLevelId = LateStage, Coins = price }, tab);
        var placements = game.Watch(Events.event_RewardedAdsShow);
        if (button is null) game.Tap(Centre(Selected));
        else game.Tap(button);
        if (placement is not null) game.WatchAd();
        game.StepSeconds(1);
        // Read only after the unlock, because a random draw decides which card ends up selected.
        var skin = Selected.heroSkin!;
        Assert.Equal((ShopItemStatus.Unlocked, tab), (Selected.status, $"{skin.type}"));
        // SingleOrDefault gives null for no request and throws on more than one, so a repeated ad
        // request fails here too.
        Assert.Equal(placement?.Replace("{0}", $"{skin.id}"), placements.SingleOrDefault());
        Assert.Null(game.FindButton("RandomByCoins") ?? game.FindButton("UnlockByAd"));
        game.Press("Back");
        Assert.Contains(game.Hero.Node.FindAllBelow<Renderer>(), renderer => renderer.Material == skin.skin);

        using var next = game.Restart();
        Assert.Equal([1, skin.id], Vars.game_UnlockSkinIds);
        Assert.Equal((skin.id, 0), (Vars.game_CurrentSkinId.Value, Vars.game_Coins.Value));
    }

    /// <summary>
    /// The first two rows are one coin short of the prices 400 and 600. The third has the full 600
    /// but no Rare skin to win at stage 1.
    /// </summary>
    [Theory]
    [InlineData(HeroSkinType.Common, LateStage, 399)]
    [InlineData(HeroSkinType.Rare, LateStage, 599)]
    [InlineData(HeroSkinType.Rare, 1, 600)]
    public void NothingIsChargedWithTooFewCoinsOrNoSkinToWin(HeroSkinType tab, int stage, int coins)
    {
        using var game = InShop(new GameData { CurrentLevelId = stage, Coins = coins }, $"{tab}");
        Assert.Null(game.FindButton("RandomByCoins"));
        // Called directly because the button is missing: the method itself has to refuse, not only
        // the screen.
        ShopPanel.Instance.UnlockSkinRandomByCoins();
        Assert.Equal((coins, 1), (Vars.game_Coins.Value, Vars.game_UnlockSkinIds.Count));
    }

    [Fact]
    public void ATabOpensWithoutAClick()
    {
        using var game = InShop(new GameData(), "Common");
        var played = game.World.Shared<Mixer>().Played;
        var before = played.Count;
        game.Press("Rare");
        Assert.Equal(HeroSkinType.Rare, Selected.heroSkin!.type);
        var clicks = SoundManager.Instance.soundData.clickSfx;
        Assert.DoesNotContain(played.Skip(before), heard => clicks.Contains(heard.Sound));
    }

    [Fact]
    public void ATouchThatStopsTheRowLeavesTheHighlightedCardSelected()
    {
        using var game = InShop(new GameData(), "Common");
        game.Tap(Centre(Cards[1]));
        // The tap has started the row moving towards card 1. A swipe of zero pixels is a touch
        // that stops it at once, while card 0 is still the highlighted one.
        game.Swipe(game.Game.Display.Size / 2, pixels: 0);
        Assert.Equal(0, Selected.index);
    }

    [Fact]
    public void TheModelTurnsWithADragAndGivesWayToItsPicture()
    {
        using var game = InShop(new GameData(), "Common");
        var (shop, model) = (ShopPanel.Instance, CharacterManager.Instance.heroPreview.Node);
        var before = model.Rotation;
        game.Swipe(shop.renderImage.Rect.Centre, pixels: 100);
        // Multiplying by the conjugate of the starting rotation leaves only the turn made by the
        // drag: 100 pixels to the right give between -100 and -85 about Y.
        Assert.InRange((Quaternion.Conjugate(before) * model.Rotation).ToAngles().Y, -100, -85);

        game.Press("ShowType");
        Assert.False(shop.renderImage.IsLive);
        Assert.Single(shop.imagePreviewContainer.Children, picture => picture.IsLive);
        game.Press("ShowType");
        Assert.DoesNotContain(shop.imagePreviewContainer.Children, picture => picture.IsLive);
    }

    private static GameDriver InShop(GameData record, string tab)
    {
        var game = AtHome(record);
        game.Press("Shop");
        game.Press(tab);
        return game;
    }

    private static Vector2 Centre(ShopItem card) => card.Node.Get<UiRect>().Centre;
}
