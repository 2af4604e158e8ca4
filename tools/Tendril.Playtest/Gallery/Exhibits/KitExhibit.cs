/*
 * Builds a single test screen by hand in a new world and photographs it. A card holds the
 * lettering, a well of icons, two buttons, one of them disabled, and a part-filled bar; a masked
 * window and a sign placed in the world itself stand outside the card. The world is stepped once
 * after everything is added and before the picture is taken.
 */
using System.Reflection;
using Tendril.Content.Screens;
using Ui;
using Art = Tendril.Engine.Ui.Picture;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>A specimen of the lettering, the icons and the widgets that screens are made from.</summary>
public sealed class KitExhibit : IExhibit
{
    private const int IconsPerRow = 6;
    private const string Specimen = "ABCDEFGHIJKLM\nNOPQRSTUVWXYZ\n0123456789 +-×=%\n\"WAVY, IT'S: (1/2)?!\"";

    public IEnumerable<Shot> Shots => [new Shot("screen-kit", Shoot)];

    private static Picture Shoot(Studio studio)
    {
        var world = studio.NewWorld(810, 1440, size: 4);
        var root = world.Scenes.Root.AddChild("Kit").Add(new UiRoot()).Node;
        var card = root.AddCard("SPECIMEN", Spot.Middle(0, 130, 1020, 1380), Tone.Violet).Node;
        card.AddLabel(Specimen, Spot.Top(0, -330, 920, 400), 62);
        AddIcons(card.AddImage("Well", Spot.Bottom(0, 490, 920, 600), Plates.Well).Node);
        card.AddButton("Ready", Spot.Bottom(-310, 110, 280, 130), Tone.Orange, "READY");
        card.AddButton("Off", Spot.Bottom(0, 110, 280, 130), Tone.Gold, "OFF").Interactable = false;
        card.AddBar("Bar", Spot.Bottom(310, 110, 280, 64), Tone.Red).FillAmount = 0.6f;

        var window = root.AddRect("Window", Spot.Bottom(300, 200, 200, 160)).Node.Add(new Mask { Radius = 40 }).Node;
        window.AddRect("Around", Spot.Fill(-30)).Node.Add(new InvertedMaskImage { Picture = Tone.Teal.Tag });

        var sign = world.Scenes.Root.AddChild("Sign", new Vector3(-1, -3.2f, 0));
        // At this scale the counter's 360 by 100 units come to 1.44 by 0.4 in the world.
        sign.LocalScale = new Vector3(0.004f);
        sign.Add(new UiRoot { InWorld = true });
        sign.AddCounter("InWorld", Spot.Middle(0, 0, 360, 100), Icons.Heart).Text = "WORLD";
        world.Step();
        return studio.Shoot(world);
    }

    private static void AddIcons(Node well)
    {
        // A new icon joins by itself if it is a public static property; OfType drops nulls and
        // other types, and Distinct drops repeats.
        var icons = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null))
            .OfType<Art>()
            .Concat(BossPortraits.ByGroup)
            .Distinct();
        foreach (var (index, icon) in icons.Index())
        {
            var (row, column) = Math.DivRem(index, IconsPerRow);
            // Index 7 is row 1, column 1, at (238, -228). A fifth row would lie at -660, outside
            // the 600-high well, so 24 icons fit.
            well.AddImage("Icon", Spot.TopLeft(90 + column * 148, -84 - row * 144, 128, 128), icon);
        }
    }
}
