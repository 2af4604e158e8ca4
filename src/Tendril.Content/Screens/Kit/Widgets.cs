using Tendril.Content.Lettering;
using Tendril.Content.Models;
using Ui;
using Utils;

namespace Tendril.Content.Screens;

/// <summary>The parts that screens are put together from. Each adds a child to a node and returns it.</summary>
public static class Widgets
{
    /// <summary>How much taller than its plate a counter's icon stands.</summary>
    public const float CounterIconGrowth = 1.3f;

    private const float LipHeight = 22;
    private const float ButtonTravel = 12;

    extension(Node parent)
    {
        public UiRect AddRect(string name, Spot spot) => parent.AddChild(name, spot.Offset.WithZ(0))
            .Add(new UiRect { AnchorMin = spot.AnchorMin, AnchorMax = spot.AnchorMax, Extent = spot.Extent });

        public Image AddImage(string name, Spot spot, Picture? picture, Color? color = null) =>
            parent.AddRect(name, spot).Node.Add(new Image { Picture = picture, Color = color ?? Color.White });

        /// <summary>A picture in its own proportions, placed from the parent's middle.</summary>
        public Image AddPicture(string name, Picture picture, float x = 0, float y = 0, float scale = 1) =>
            parent.AddImage(name, Spot.Middle(x, y, picture.Size.X * scale, picture.Size.Y * scale), picture);

        /// <summary>An image that shows nothing itself, for fading its children as one.</summary>
        /// <summary>Where a screen asks for its medium rectangle: a free spot at the bottom, drawing nothing.</summary>
        public UiRect AddMrecPlaceholder() => parent.AddRect("Mrec", Spot.Bottom(0, 130, 300, 250));

        public Image AddGroup(string name, Spot spot) => parent.AddImage(name, spot, null, Color.Clear);

        public Label AddLabel(string text, Spot spot, float size, Color? color = null, float alignment = 0.5f) =>
            parent.AddRect("Label", spot).Node.Add(new Label
            {
                Typeface = Letters.Face,
                Text = text,
                Size = size,
                Color = color ?? Color.White,
                Alignment = alignment,
                OutlineColor = Palette.Ink,
                Outline = 0.14f,
                Shadow = 0.1f,
            });

        /// <summary>The node of a whole screen. It starts switched off.</summary>
        public Node AddScreen(string name)
        {
            var screen = parent.AddRect(name, Spot.Fill()).Node;
            screen.Active = false;
            return screen;
        }

        /// <summary>The part of a screen that is clear of notches, for whatever hugs an edge.</summary>
        public Node AddSafeArea() => parent.AddRect("SafeArea", Spot.Fill()).Node.Add(new SafeArea()).Node;

        /// <summary>Darkens all behind it and keeps the finger from it.</summary>
        public Image AddShade(Color? color = null)
        {
            var shade = parent.AddImage("Shade", Spot.Fill(), null, color ?? Color.Hex(0x120F2E, 0.8f));
            shade.Rect.CatchesPointer = true;
            return shade;
        }

        /// <summary>Slowly turning beams of light.</summary>
        public Image AddAura(float x, float y, float size, Color color)
        {
            var rays = parent.AddImage("Aura", Spot.Middle(x, y, size, size), Plates.Rays, color);
            rays.Node.Add(new Aura());
            return rays;
        }

        /// <summary>A pop-up's body, with its title on a ribbon across the top edge.</summary>
        public Image AddCard(string title, Spot spot, Tone tone)
        {
            var card = parent.AddImage("Card", spot, Plates.Card);
            card.Node.AddImage("Title", Spot.Top(0, -10, 820, 205), Banners.Ribbon(tone))
                .Node.AddLabel(title, Spot.Middle(0, 20, 560, 100), 66);
            return card;
        }

        /// <summary>A button with a lip. Its contents go on its cap.</summary>
        public Button AddButton(string name, Spot spot, Tone tone)
        {
            var node = parent.AddImage(name, spot, tone.Lip).Node;
            var above = Spot.Fill() with { Offset = new(0, LipHeight / 2), Extent = new(0, -LipHeight) };
            return node.Add(new Button { Cap = node.AddImage("Cap", above, tone.Cap).Node, Travel = ButtonTravel });
        }

        public Button AddButton(string name, Spot spot, Tone tone, string caption)
        {
            var button = parent.AddButton(name, spot, tone);
            button.Cap!.AddLabel(caption, Spot.Fill(36), spot.Extent.Y * 0.34f);
            return button;
        }

        public Button AddButton(string name, Spot spot, Tone tone, Picture icon)
        {
            var button = parent.AddButton(name, spot, tone);
            button.Cap!.AddPicture("Icon", icon, y: -3, scale: spot.Extent.Y * 0.66f / icon.Size.Y);
            return button;
        }

        /// <summary>A golden button that starts with the ad badge and glints now and then.</summary>
        public Button AddAdButton(string name, Spot spot)
        {
            var button = parent.AddButton(name, spot, Tone.Gold);
            var badge = spot.Extent.Y * 0.62f;
            button.Cap!.Add(new Shine());
            button.Cap.AddImage("AdBadge", Spot.Left(36 + badge / 2, 0, badge, badge), Icons.Ad);
            return button;
        }

        /// <summary>A button that is only its caption, for turning an offer down.</summary>
        public Button AddTextButton(string name, Spot spot, string caption)
        {
            var node = parent.AddGroup(name, spot).Node;
            var label = node.AddLabel(caption, Spot.Fill(), 52, Palette.PaleSteel);
            return node.Add(new Button { Cap = label.Node, Travel = ButtonTravel / 2 });
        }

        /// <summary>A number on a pill with an icon at its left end; the label's parent is the pill.</summary>
        public Label AddCounter(string name, Spot spot, Picture icon)
        {
            var pill = parent.AddImage(name, spot, Plates.Pill).Node;
            var height = spot.Extent.Y;
            var iconSize = height * CounterIconGrowth;
            pill.AddImage("Icon", Spot.Left(height * 0.4f, 0, iconSize, iconSize), icon);
            var beside = Spot.Middle(height * 0.38f, 2, spot.Extent.X - height * 1.4f, height);
            return pill.AddLabel("0", beside, height * 0.48f);
        }

        /// <summary>The player's coins, in the top-left corner and always up to date.</summary>
        public Image AddCoinLabel()
        {
            var label = parent.AddCounter("Coins", Spot.TopLeft(170, -88, 250, 84), Icons.Coin);
            var pill = label.Node.Parent!;
            pill.Listen(Events.event_CoinsChange, pill.Add(new CoinText { text = label }).SetValue);
            return pill.Get<Image>();
        }

        /// <summary>A progress bar. The filled image is returned; its parent is the frame.</summary>
        public Image AddBar(string name, Spot spot, Tone tone) =>
            parent.AddImage(name, spot, Plates.Pill).Node.AddImage("Fill", Spot.Fill(9), tone.Tag);
    }

    /// <summary>Makes a widget spring to its size whenever it appears.</summary>
    public static void PopOnShow(this Node node) => node.Add(new Pop());

    /// <summary>Makes a widget swell and shrink a little, to draw the eye.</summary>
    public static void Breathe(this Node node, float amount = 0.04f, float period = 1.2f) =>
        node.Add(new Motion(period, phase => node.LocalScale = new Vector3(1 + amount * MathF.Sin(phase * MathF.Tau))));
}
