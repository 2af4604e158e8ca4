namespace Tendril.Engine.Ui;

/// <summary>
/// The top of a tree of rectangles, drawn parents first. On the screen it fills the display and one world unit is one
/// pixel; <see cref="InWorld"/>, it is drawn where its node stands, over the stage.
/// </summary>
public sealed class UiRoot : Component, IOverlay
{
    /// <summary>The room that screens are designed for. A display of another shape adds to one side of it.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    private readonly List<Node> _hits = [];
    private readonly UiPainter _painter = new();

    public bool InWorld { get; init; }

    /// <summary>Keeps a root in the world facing the viewer, however its owner turns.</summary>
    public bool StaysUpright { get; init; }

    /// <summary>A root of a higher order covers those of a lower, and gets the pointer before them.</summary>
    public int Order { get; init; }

    int IOverlay.Order => InWorld ? int.MinValue : Order;

    /// <summary>The nodes that catch a pointer at that pixel, frontmost first. The next call reuses the list.</summary>
    public List<Node> HitsAt(Vector2 pixel)
    {
        _hits.Clear();
        if (IsLive && !InWorld) CollectHits(Node, pixel);
        return _hits;
    }

    /// <summary>Fits the root to the display and everything below to its anchors and layouts.</summary>
    public void Arrange()
    {
        if (!InWorld) FitDisplay();
        if (StaysUpright) Node.Rotation = Quaternion.Identity;
        Arrange(Node);
    }

    public void Draw(OverlayBatch batch)
    {
        Arrange();
        if (!InWorld) _painter.Paint(Node, camera: null, batch);
        else if (Camera.Main is { } camera) _painter.Paint(Node, camera, batch);
    }

    protected override void OnCreate()
    {
        World.Shared<UiPointer>();
        if (Node.Find<UiRect>() is null) Node.Add(new UiRect());
        Arrange();
    }

    protected internal override void OnAfterFrame() => Arrange();

    private static void Arrange(Node node)
    {
        node.Find<HorizontalLayout>()?.Arrange();
        node.Find<UiRect>()?.Arrange();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) Arrange(node.Children[i]);
        }
    }

    private void FitDisplay()
    {
        var display = World.Display.Size;
        var scale = MathF.Min(display.X / DesignSize.X, display.Y / DesignSize.Y);
        var centre = (display / 2).WithZ(0);
        if (scale <= 0) return;
        Node.Get<UiRect>().Extent = display / scale;
        if (Node.LocalPosition != centre) (Node.LocalPosition, Node.LocalScale) = (centre, new Vector3(scale));
    }

    private void CollectHits(Node node, Vector2 pixel)
    {
        var rect = node.Find<UiRect>();
        if (!node.IsLive || (node.Find<Mask>() is not null && rect?.Contains(pixel) == false)) return;
        for (var i = node.Children.Count - 1; i >= 0; i--) CollectHits(node.Children[i], pixel);
        if (rect is { CatchesPointer: true } && rect.Contains(pixel)) _hits.Add(node);
    }
}
