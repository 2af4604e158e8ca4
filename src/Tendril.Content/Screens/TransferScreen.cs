/*
 * Builds the overlay's backdrop, light play and logo, in that order, and passes them to the
 * LevelTransfer that is added to the same screen.
 */
using Ui;

namespace Tendril.Content.Screens;

/// <summary>The overlay between two stages.</summary>
public static class TransferScreen
{
    public static LevelTransfer Build(Node root)
    {
        var screen = root.AddScreen("Transfer");
        return screen.Add(new LevelTransfer
        {
            bgImage = screen.AddBackdrop(),
            subBgImage = screen.AddLightPlay(y: 60),
            titleImage = screen.AddPicture("Logo", Logo.Picture, y: 60, scale: 0.9f),
        });
    }
}
