using Tendril.Content.Models;

namespace Tendril.Content.Screens;

/// <summary>The deep-sea background of screens that hide the stage.</summary>
public static class Backdrop
{
    private const int BubbleCount = 14;

    private static readonly Picture Water = Plates.Gradient(Color.Hex(0x5B3FA8), Color.Hex(0x141540));

    public static Image AddBackdrop(this Node parent)
    {
        var water = parent.AddImage("Backdrop", Spot.Fill(), Water);
        water.Rect.CatchesPointer = true;
        return water;
    }

    /// <summary>Beams around a point above the middle, and bubbles that rise through them.</summary>
    public static Image AddLightPlay(this Node parent, float y)
    {
        var layer = parent.AddGroup("LightPlay", Spot.Fill());
        layer.Node.AddAura(0, y, 1900, Palette.Pink.WithAlpha(0.3f));
        for (var i = 0; i < BubbleCount; i++)
        {
            var spread = Scatter(i);
            var (x, start, size) = ((spread.X - 0.5f) * 1300, spread.Y, 26 + spread.Z * 56);
            var bubble = layer.Node.AddImage(
                "Bubble", Spot.Middle(x, 0, size, size), Plates.Ring, Palette.Foam.WithAlpha(0.16f));
            bubble.Node.Add(new Motion(700 / size, phase => bubble.Rect.AnchoredPosition =
                new Vector2(x + 24 * MathF.Sin(3 * phase * MathF.Tau), ((start + phase) % 1 - 0.5f) * 2700)));
        }

        return layer;
    }

    /// <summary>Three numbers below 1. Steps of irrational length spread them evenly without a random source.</summary>
    internal static Vector3 Scatter(int index) => new(index * 0.618f % 1, index * 0.414f % 1, index * 0.732f % 1);
}
