namespace Tendril.Engine.Ui;

/// <summary>
/// A rectangle of a screen, tied to its parent's by anchors. The node's position is the pivot, so moving, turning and
/// scaling the node does the same to the rectangle.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorPoint;

    /// <summary>The anchors, from (0, 0) at the parent's bottom-left corner to (1, 1) at its top-right.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The size beyond the span of the anchors; the whole size when they meet in a point.</summary>
    public Vector2 Extent { get; set; }

    /// <summary>Whether a press here stops at this rectangle instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    public Vector2 Size => Extent + (Parent?.Size ?? Vector2.Zero) * (AnchorMax - AnchorMin);

    /// <summary>The bottom-left corner in the node's own space.</summary>
    public Vector2 Min => -Pivot * Size;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.XY() - _anchorPoint;
        set => Node.LocalPosition = (value + _anchorPoint).WithZ(Node.LocalPosition.Z);
    }

    /// <summary>The middle of the rectangle in the world; on a screen, that is in display pixels.</summary>
    public Vector2 Centre => Node.ToWorld((Min + Size / 2).WithZ(0)).XY();

    private UiRect? Parent => Node.Parent?.Find<UiRect>();

    public bool Contains(Vector2 pixel)
    {
        if (Node.Scale.X == 0 || Node.Scale.Y == 0) return false;
        var (point, size) = (Node.ToLocal(pixel.WithZ(0)).XY() - Min, Size);
        return point.X >= 0 && point.Y >= 0 && point.X <= size.X && point.Y <= size.Y;
    }

    /// <summary>Follows the anchors to where the parent's present size puts them.</summary>
    internal void Arrange()
    {
        if (Parent is not { } parent) return;
        var anchorPoint = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        if (anchorPoint == _anchorPoint) return;
        Node.LocalPosition += (anchorPoint - _anchorPoint).WithZ(0);
        _anchorPoint = anchorPoint;
    }

    protected override void OnCreate() => Arrange();
}
