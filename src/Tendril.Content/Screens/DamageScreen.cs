using Panels;
using Tendril.Content.Models;

namespace Tendril.Content.Screens;

/// <summary>The red that floods in from the edges when the hero is hit.</summary>
public static class DamageScreen
{
    public static DamagePanel Build(Node root)
    {
        var screen = root.AddRect(PanelName.Damage, Spot.Fill()).Node;
        var flash = screen.AddImage("Flash", Spot.Fill(), Plates.Vignette, Palette.Red.WithAlpha(0.9f));
        flash.Node.Active = false;
        var panel = screen.Add(new DamagePanel { damageImage = flash });
        screen.Listen(Events.event_HeroTakeDamage, panel.Show);
        return panel;
    }
}
