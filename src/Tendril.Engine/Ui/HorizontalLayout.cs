/*
 * Packs child rectangles from left to right, skipping children that are inactive or have no
 * UiRect, then writes the resulting width to its own rectangle.
 */
namespace Tendril.Engine.Ui;

/// <summary>Sets its active children in a row and makes its own rectangle as wide as the row.</summary>
public sealed class HorizontalLayout : Component
{
    public float Spacing { get; set; }
    public float PaddingLeft { get; set; }
    public float PaddingRight { get; set; }

    internal void Arrange()
    {
        // The gap stays 0 until an item has been placed, so no spacing precedes the first.
        var (x, gap) = (PaddingLeft, 0f);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child || child.Find<UiRect>() is not { } item) continue;
            item.AnchorMin = item.AnchorMax = new Vector2(0, 0.5f);
            // Subtracting Min.X puts the item's left edge, not its origin, at x + gap: with x =
            // 10, gap = 5 and Min.X = -20, X becomes 35.
            var place = item.AnchoredPosition with { X = x + gap - item.Min.X };
            if (place != item.AnchoredPosition) item.AnchoredPosition = place;
            x += gap + item.Size.X;
            gap = Spacing;
        }

        var rect = Node.Get<UiRect>();
        rect.Extent = rect.Extent with { X = x + PaddingRight };
    }
}
