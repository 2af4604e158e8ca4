using Tendril.Content.Models;

namespace Tendril.Content.Screens;

/// <summary>The loading panel, which lies over every other screen.</summary>
public sealed record LoadingScreen(Node Root, Node Panel, Image Container, Image Bar, Label Text)
{
    public static LoadingScreen Build()
    {
        var root = new Node(nameof(LoadingScreen));
        root.Add(new UiRoot { Order = 1 });
        var panel = root.AddRect("Panel", Spot.Fill()).Node;
        panel.AddBackdrop();
        panel.AddLightPlay(y: 220);
        panel.AddPicture("Logo", Logo.Picture, y: 220, scale: 0.96f).Node.Breathe(0.015f, period: 2.4f);
        var bar = panel.AddBar("Progress", Spot.Middle(0, -500, 740, 76), Tone.Teal);
        bar.FillAmount = 0;

        // Set from the left, so the word stands still while its dots come and go.
        var text = panel.AddLabel("LOADING", Spot.Middle(60, -610, 420, 60), 50, Palette.Foam, alignment: 0);
        return new LoadingScreen(root, panel, bar.Node.Parent!.Get<Image>(), bar, text);
    }
}
