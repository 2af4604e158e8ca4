using Tendril.Content.Models;

namespace Tendril.Content.Templates;

/// <summary>
/// The arrow that shows where a release will send the hero: a trail of drops behind a barbed head. It is teal for a move,
/// yellow for a strike, and a see-through grey when a release would go nowhere.
/// </summary>
public static class AimPointer
{
    private const float Length = AimController.PointerTip - AimController.PointerStart;
    private const int SheetWidth = 128;
    private const int SheetHeight = 256;

    // See-through, so that it reads as a step not taken, but with its outline kept for dark walls.
    private const float NothingAlpha = 0.75f;

    private static readonly Texture MoveArrow = Drawing.ToTexture(SheetWidth, SheetHeight, sheet => Paint(sheet, Palette.Teal));
    private static readonly Texture AttackArrow = Drawing.ToTexture(SheetWidth, SheetHeight, sheet => Paint(sheet, Palette.Yellow));
    private static readonly Texture NothingArrow = Drawing.ToTexture(SheetWidth, SheetHeight, sheet => Paint(sheet, Palette.Steel));

    public static Node Build()
    {
        var pointer = new Node("AimPointer") { Active = false };
        pointer.Add(new AimPointerLook
        {
            move = Arrow(pointer, "Move", MoveArrow),
            attack = Arrow(pointer, "Attack", AttackArrow),
            nothing = Arrow(pointer, "Nothing", NothingArrow, NothingAlpha),
        });
        return pointer;
    }

    private static SpriteRenderer Arrow(Node pointer, string name, Texture texture, float alpha = 1)
    {
        var arrow = pointer.AddChild(name);
        return arrow.Add(new SpriteRenderer(texture)
        {
            Size = new Vector2(Length * SheetWidth / SheetHeight, Length),
            Pivot = new Vector2(0.5f, 0),
            SortingOrder = 10,
            Color = new Color(1, 1, 1, alpha),
        });
    }

    // Ink around white around the fill, so it stands out from a bright sky and from a dark wall alike.
    private static void Paint(Drawing sheet, Color fill)
    {
        var head = Shape.Area("M 0,106 L 42,28 L 0,46 L -42,28 L 0,106").Grown(3);
        var arrow = head | Shape.Circle(0, 2, 15) | Shape.Circle(0, -53, 11.5f) | Shape.Circle(0, -102, 8);
        sheet.InkWidth = 8;
        sheet.Inked(arrow.Grown(6), Palette.Foam).Fill(arrow, fill);
    }
}
