/*
 * Builds the node tree of the skin offer and hands its pieces to a SkinAlertPanel, which it
 * returns. Build makes a spotlight with a ribbon for Common, Rare and Epic through AddDecor, then
 * the model, the two claim buttons and the two ways out. The panel gets each decor in a list of
 * its own. Callbacks that need the panel are hooked up last, once it exists.
 */
using Characters.Skins;
using Panels;
using Tarvo.Ads;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Screens;

/// <summary>The screen that presents a new skin in the colours of its rarity.</summary>
public static class SkinAlertScreen
{
    private const float ModelY = 60;

    public static SkinAlertPanel Build(Node root)
    {
        var screen = root.AddScreen(PanelName.SkinAlert);
        var common = AddDecor(screen, HeroSkinType.Common);
        var rare = AddDecor(screen, HeroSkinType.Rare);
        var epic = AddDecor(screen, HeroSkinType.Epic);
        screen.AddModel(ModelY);
        // Both claim buttons stand in this one spot, so they cover each other if they show at
        // once.
        var claim = Spot.Middle(0, -580, 660, 200);
        var forAd = screen.AddAdButton("ClaimByAd", claim);
        forAd.Cap!.AddLabel("CLAIM", Spot.Middle(70, 2, 420, 90), 76);
        var forFree = screen.AddButton("ClaimFree", claim, Tone.Teal, "CLAIM FREE");
        forFree.Cap!.Add(new Shine());
        var noThanks = screen.AddLabel("NO THANKS", Spot.Middle(0, -780, 520, 130), 52, Palette.PaleSteel);
        var close = screen.AddSafeArea().AddBackButton();
        (close.Node.Name, noThanks.Node.Name) = ("Close", "NoThanks");

        var panel = screen.Add(new SkinAlertPanel
        {
            claimByAdsButton = forAd,
            claimFreeButton = forFree,
            closeButton = close,
            closeText = noThanks,
            mrecPlaceholder = screen.AddMrecPlaceholder(),
            sfx = ScreenSounds.Offer,
            commonImages = [common],
            rareImages = [rare],
            epicImages = [epic],
        });
        // The label turns into a button only here, since its click needs the finished panel.
        noThanks.Node.Add(new Button()).Clicked += panel.Hide;
        screen.Add(
            new AdResultGameEventListener(Events.e_RewardedAd_ShowSuccess, panel.OnEventRewardedAdsSuccessResponse));
        return panel;
    }

    private static Image AddDecor(Node screen, HeroSkinType rarity)
    {
        // The tone colours both the spotlight and the ribbon. The ribbon is a child of the
        // spotlight, so the returned image carries the whole decor of one rarity.
        var tone = Showroom.ToneOf(rarity);
        var decor = screen.AddSpotlight(tone, ModelY);
        var ribbon = decor.Node.AddPicture("Title", Banners.Ribbon(tone), y: 660, scale: 0.96f).Node;
        ribbon.PopOnShow();
        ribbon.AddLabel("NEW SKIN!", Spot.Middle(0, 26, 680, 110), 90);
        ribbon.AddImage("Rarity", Spot.Middle(0, -84, 320, 84), Tone.Gold.Tag).Node
            .AddLabel($"{rarity}".ToUpperInvariant(), Spot.Middle(0, 4, 260, 50), 40);
        return decor;
    }
}
