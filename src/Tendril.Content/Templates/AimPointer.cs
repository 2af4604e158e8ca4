using Tendril.Content.Models;

namespace Tendril.Content.Templates;

/// <summary>The arrow that shows where a release will send the hero: a trail of drops behind a barbed head.</summary>
public static class AimPointer
{
    private const float Length = AimController.PointerTip - AimController.PointerStart;
    private const int SheetWidth = 128;
    private const int SheetHeight = 256;

    private static readonly Texture Arrow = Drawing.ToTexture(SheetWidth, SheetHeight, Paint);

    public static Node Build()
    {
        var pointer = new Node("AimPointer") { Active = false };
        pointer.Add(new SpriteRenderer(Arrow)
        {
            Size = new Vector2(Length * SheetWidth / SheetHeight, Length),
            Pivot = new Vector2(0.5f, 0),
            SortingOrder = 10,
        });
        return pointer;
    }

    // Ink around white around teal, so it stands out from a bright sky and from a dark wall alike.
    private static void Paint(Drawing sheet)
    {
        var head = Shape.Area("M 0,106 L 42,28 L 0,46 L -42,28 L 0,106").Grown(3);
        var arrow = head | Shape.Circle(0, 2, 15) | Shape.Circle(0, -53, 11.5f) | Shape.Circle(0, -102, 8);
        sheet.InkWidth = 8;
        sheet.Inked(arrow.Grown(6), Palette.Foam).Fill(arrow, Palette.Teal);
    }
}
