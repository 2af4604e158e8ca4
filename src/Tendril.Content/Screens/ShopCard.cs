/*
 * Builds a skin's card as a node without a parent, which the shop screen hands to its panel as a
 * factory. The layers go from back to front: highlight, masked face with sky, portrait and banner,
 * then the frame. The ShopItem added last receives the parts that vary and the banner's colours,
 * which are taken from the same rarity tones as the rest of the shop.
 */
using Characters.Skins;
using Tendril.Content.Models;
using Ui;

namespace Tendril.Content.Screens;

/// <summary>A skin's card: its portrait, and a banner that says what it takes.</summary>
public static class ShopCard
{
    private const float Width = 240;
    private const float Height = 310;

    private static readonly Picture Highlight =
        Plates.Sliced(d => d.Inked(Shape.Box(0, 0, 116, 116, 48), Tone.Gold.Light, Tone.Gold.Light), border: 60);

    private static readonly Picture Sky = Plates.Gradient(Color.Hex(0x8590DC), Color.Hex(0xD9D4FF));

    public static ShopItem Build()
    {
        var card = new Node("SkinCard");
        card.Add(new UiRect { Extent = new Vector2(Width, Height) });
        card.Add(new Button());
        // Reaches 15 beyond the card on each side and lies behind the face, so it shows as a rim.
        // It starts switched off.
        var highlight = card.AddImage("Highlight", Spot.Fill(-15), Highlight).Node;
        highlight.Active = false;
        var face = card.AddRect("Face", Spot.Fill(3)).Node.Add(new Mask { Radius = 40 }).Node;
        face.AddImage("Sky", Spot.Fill(), Sky);
        // A square as tall as the card, so it is wider than the face (310 against 234), and the
        // mask trims 38 from either side.
        var portrait = face.AddImage("Portrait", Spot.Middle(0, 0, Height, Height), null);
        var banner = face.AddImage("Banner", Spot.Bottom(0, 36, Width, 72), null);
        // Centred on the banner's top edge, so half of its 6 lies over the portrait.
        banner.Node.AddImage("Seam", Spot.Top(0, 0, Width, 6), null, Palette.Ink);
        card.AddImage("Frame", Spot.Fill(-2), Plates.Frame);
        return card.Add(new ShopItem
        {
            skinImage = portrait,
            activeImage = highlight,
            levelRequireText = banner.Node.AddLabel("", Spot.Middle(0, 4, Width - 50, 50), 32),
            adsRequireImage = banner.Node.AddPicture("AdBadge", Icons.Ad, y: 14, scale: 0.62f).Node,
            banner = banner,
            lockedBannerColor = Tone.Slate.Dark,
            availableCommonBannerColor = Showroom.ToneOf(HeroSkinType.Common).Body,
            availableRareBannerColor = Showroom.ToneOf(HeroSkinType.Rare).Light,
            availableEpicBannerColor = Showroom.ToneOf(HeroSkinType.Epic).Body,
        });
    }
}
