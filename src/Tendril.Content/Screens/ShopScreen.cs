/*
 * Builds the skin shop: a backdrop per rarity, the model on its podium, and a tray with tabs,
 * pages of cards and the offers to unlock. Backdrops, tab buttons and pages are arrays in the
 * order of HeroSkinType, and tab buttons are also looked up by the rarity's number, so those
 * numbers must run 0, 1, 2. AddTabButton, AddPage and AddAdOffer make the repeated parts. The
 * ShopPanel ties them together, and the tab clicks and the ad listener are wired after it because
 * they call it.
 */
using Characters.Skins;
using Managers;
using Panels;
using Tarvo.Ads;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Ui;

namespace Tendril.Content.Screens;

/// <summary>The selected skin on a podium, over a tray with a tab of cards for each rarity.</summary>
public static class ShopScreen
{
    private const float ModelY = 330;
    private const float TrayWidth = 1040;
    private const float TabSpacing = 310;

    /// <summary>The middle of the bare well that the first card leaves to its left, and the last to its right.</summary>
    private const float BookendX = 286;

    public static ShopPanel Build(Node root)
    {
        var screen = root.AddScreen(PanelName.Shop);
        var rarities = Enum.GetValues<HeroSkinType>();
        // ToArray makes the nodes here, once. Left as a lazy query, it would add another set of
        // backdrops at each enumeration.
        var backdrops = rarities.Select(rarity => screen.AddSpotlight(Showroom.ToneOf(rarity), ModelY).Node).ToArray();
        var model = screen.AddModel(ModelY);
        var safe = screen.AddSafeArea();
        safe.AddCoinLabel();
        safe.AddLabel("SKINS", Spot.Top(0, -86, 420, 90), 66);
        var toggle = safe.AddImage("ShowType", Spot.TopRight(-98, -244, 124, 124), Plates.Disc, Palette.Ink).Node;
        var toggleFace = toggle.AddImage("Face", Spot.Fill(8), Plates.Disc, Tone.Teal.Body);

        var tray = safe.AddRect("Tray", Spot.Bottom(0, 400, TrayWidth, 800));
        // Tabs are added before the card so that it covers their feet: they reach down to 330 - 85
        // = 245 in the tray, and the card's top is at -40 + 330 = 290.
        var tabButtons = rarities.Select(rarity => AddTabButton(tray.Node, rarity)).ToArray();
        var card = tray.Node.AddImage("Card", Spot.Middle(0, -40, TrayWidth, 660), Plates.Card);
        // Keeps a touch on the card's bare parts from reaching what lies behind it.
        card.Rect.CatchesPointer = true;
        // The window is inset by 5 within the well and masked, so cards that scroll past its
        // rounded edge are cut off.
        var well = card.Node.AddImage("Well", Spot.Middle(0, 92, TrayWidth - 64, 404), Plates.Well).Node
            .AddRect("Window", Spot.Fill(5)).Node.Add(new Mask { Radius = 36 }).Node;
        var tabs = rarities.Select(rarity => AddPage(well, rarity, tabButtons[(int)rarity])).ToArray();

        var forCoins = card.Node.AddButton("RandomByCoins", Spot.Bottom(-248, 124, 470, 164), Tone.Teal);
        forCoins.Cap!.AddLabel("RANDOM", Spot.Middle(0, 36, 300, 40), 30);
        forCoins.Cap!.AddPicture("Coin", Icons.Coin, -76, -24, 0.54f);

        // The initialisers below also create widgets, so their order is a drawing order too. The
        // pictures fill the model's stand and lie over the filmed image. The unlock offer, 560
        // wide in the middle, is added after the two random offers and overlaps both.
        var panel = screen.Add(new ShopPanel
        {
            safeArea = safe.Get<Utils.SafeArea>(),
            shopItemTemplate = ShopCard.Build,
            container = tray,
            sfx = ScreenSounds.Offer,
            imagePreviewContainer = model.Node.Parent!.AddRect("Pictures", Spot.Fill()).Node,
            renderImage = model,
            commonShopTab = tabs[0],
            rareShopTab = tabs[1],
            epicShopTab = tabs[2],
            commonBg = backdrops[0],
            rareBg = backdrops[1],
            epicBg = backdrops[2],
            unlockRandomByAdsButton = AddAdOffer(card.Node, "RandomByAd", Spot.Bottom(248, 124, 470, 164), "RANDOM"),
            unlockRandomByCoinsButton = forCoins,
            unlockRandomByCoinText = forCoins.Cap!.AddLabel("", Spot.Middle(40, -22, 160, 60), 50),
            unlockByAdsButton = AddAdOffer(card.Node, "UnlockByAd", Spot.Bottom(0, 124, 560, 164), "UNLOCK"),
            backButton = safe.AddBackButton(),
            changeShowTypeButton = toggle.Add(new Button()),
            changeShowTypeButton2dColor = Tone.Violet.Body,
            changeShowTypeButton3dColor = toggleFace.Color,
            changeShowTypeImage = toggleFace,
            changeShowTypeText = toggle.AddLabel("3D", Spot.Middle(0, 2, 90, 50), 40),
        });
        // The panel gets the tab by its node's name, which AddTabButton sets to the rarity's name.
        // Renaming those nodes would change what the panel receives.
        foreach (var tab in tabButtons) tab.Clicked += () => panel.UpdateButtonsStatusWhenSwitchTab(tab.Node.Name);

        screen.Add(
            new AdResultGameEventListener(Events.e_RewardedAd_ShowSuccess, panel.OnEventRewardedAdsSuccessResponse));
        return panel;
    }

    private static Button AddTabButton(Node tray, HeroSkinType rarity)
    {
        // Common, Rare and Epic land at -310, 0 and 310. The image starts without a picture;
        // AddPage passes it to the ShopTab along with the sprites for the active and inactive
        // state.
        var tab = tray.AddImage($"{rarity}", Spot.Middle(((int)rarity - 1) * TabSpacing, 330, 296, 170), null).Node;
        tab.AddLabel($"{rarity}".ToUpperInvariant(), Spot.Top(0, -54, 240, 60), 42);
        return tab.Add(new Button());
    }

    private static ShopTab AddPage(Node well, HeroSkinType rarity, Button button)
    {
        var page = well.AddRect($"{rarity}Page", Spot.Middle(0, 0, TrayWidth, 400)).Node;
        // Added before the cards, so the cards slide over the stars.
        AddBookends(page, rarity);
        // Anchored at the page's left edge with no width, as it holds no cards yet. The layout and
        // the swipe menu sit on this node, while the scroll view that moves it sits on the page.
        var cards = page.AddRect("Cards", Spot.Left(0, 0, 0, 400));
        return page.Add(new ShopTab
        {
            tabActiveSprite = Showroom.ToneOf(rarity).Tag,
            tabUnActiveSprite = Tone.Slate.Tag,
            buttonImage = button.Image,
            swipeMenu = cards.Node.Add(new SwipeMenu
            {
                layoutGroup = cards.Node.Add(new HorizontalLayout { Spacing = 40 }),
                scrollBar = page.Add(new ScrollView { Content = cards }),
            }),
        });
    }

    /// <summary>The tab's rarity in stars, faint in the well, where the row's first and last card leave it bare.</summary>
    private static void AddBookends(Node page, HeroSkinType rarity)
    {
        // One star for Common, two for Rare, three for Epic. The count must be at least 1, since
        // Aggregate has no seed and throws on an empty row.
        var (count, tone) = ((int)rarity + 1, Showroom.ToneOf(rarity));
        // Offsets are centred on 0 and the outer stars drop a little, which makes an arch. Three
        // stars get offsets -1, 0 and 1, so they stand at (-68, -14), (0, 0) and (68, -14); two
        // stand at (-34, -7) and (34, -7).
        var row = Enumerable.Range(0, count)
            .Select(i => (Offset: i - (count - 1) / 2f, Star: Shape.Star(5, 40, 19).Grown(6)))
            .Select(star => star.Star.Moved(star.Offset * 68, -MathF.Abs(star.Offset) * 14))
            .Aggregate((all, star) => all | star);
        var stars = Picture.Drawn(300, 150, d => d.Fill(row.Grown(5), Palette.Ink).Fill(row, tone.Light, tone.Body));
        foreach (var side in (float[])[-1, 1])
        {
            page.AddImage("Bookend", Spot.Middle(side * BookendX, 0, 300, 150), stars, Color.White.WithAlpha(0.5f));
        }
    }

    private static Button AddAdOffer(Node card, string name, Spot spot, string caption)
    {
        var button = card.AddAdButton(name, spot);
        // The width of 214 less than the button, with the shift of 60, starts the caption 167 from
        // the left whatever the button's width. On a button 164 high the badge ends at about 138.
        button.Cap!.AddLabel(caption, Spot.Middle(60, 2, spot.Extent.X - 214, 70), 48);
        return button;
    }
}
