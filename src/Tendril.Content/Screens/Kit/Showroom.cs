using Characters.Skins;
using Tendril.Content.Models;
using Tendril.Content.Templates;
using Ui;

namespace Tendril.Content.Screens;

/// <summary>What the screens that present the hero share: a lit backdrop, a podium and the model on it.</summary>
public static class Showroom
{
    private const float ModelSize = 900;
    private const float FeetBelowMiddle = ModelSize * 0.36f;

    private static readonly Picture Podium = Picture.Drawn(720, 240, d =>
    {
        var top = Shape.Ellipse(0, 24, 330, 74);

        // So flat an ellipse would swell its outline at both ends, so the ink is a shape of its own.
        var ink = Shape.Ellipse(0, 24, 339, 83);
        d.Fill(ink | ink.Moved(0, -52) | Shape.Box(0, -2, 678, 52), Palette.Ink)
            .Fill(top | top.Moved(0, -52) | Shape.Box(0, -2, 660, 52), Tone.Slate.Body, Tone.Slate.Dark)
            .Fill(ink, Palette.Ink)
            .Fill(top, Palette.PaleSteel, Palette.White)
            .Fill(Shape.Ellipse(0, 26, 280, 56).Rim(7), Tone.Slate.Light)
            .Glow(Shape.Ellipse(0, 26, 170, 32), Tone.Slate.Body.WithAlpha(0.6f), 24);
    });

    public static Tone ToneOf(HeroSkinType rarity) => rarity switch
    {
        HeroSkinType.Common => Tone.Teal,
        HeroSkinType.Rare => Tone.Violet,
        _ => Tone.Orange,
    };

    /// <summary>A backdrop in a tone, with its light gathered at a height above the middle.</summary>
    public static Image AddSpotlight(this Node screen, Tone tone, float y)
    {
        var water = screen.AddBackdrop();
        water.Picture = Plates.Gradient(tone.Dark, Color.Hex(0x141540));
        water.Node.AddLightPlay(y);
        water.Node.AddPicture("Glow", Plates.Glow, y: y, scale: 22).Color = tone.Light.WithAlpha(0.7f);
        return water;
    }

    /// <summary>The image that the preview model is filmed into, on a podium. A drag turns the model.</summary>
    public static Image AddModel(this Node screen, float y)
    {
        var stand = screen.AddRect("Stand", Spot.Middle(0, y, ModelSize, ModelSize)).Node;
        stand.AddPicture("Podium", Podium, y: -FeetBelowMiddle - 26);
        var model = stand.AddImage(PreviewTemplate.ImageName, Spot.Fill(), null);
        model.Rect.CatchesPointer = true;
        model.Node.Add(new RotateHeroPreviewAreaImage());
        return model;
    }

    public static Button AddBackButton(this Node safeArea) =>
        safeArea.AddButton("Back", Spot.TopRight(-98, -94, 124, 132), Tone.Red, Icons.Cross);
}
