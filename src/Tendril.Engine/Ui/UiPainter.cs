namespace Tendril.Engine.Ui;

/// <summary>Turns a tree of graphics into the overlay's triangles.</summary>
internal sealed class UiPainter
{
    private OverlayBatch _batch = null!;
    private FlatGeometry _geometry = null!;
    private Graphic _graphic = null!;
    private Camera? _camera;
    private Shine? _shine;

    /// <param name="root">The top of the tree.</param>
    /// <param name="camera">What the tree is seen through, if it stands in the world.</param>
    /// <param name="batch">Where the triangles go.</param>
    public void Paint(Node root, Camera? camera, OverlayBatch batch)
    {
        (_batch, _camera) = (batch, camera);
        Visit(root, Color.White, clip: null);
        batch.Clip = null;
    }

    public void Begin(Shading shading, Texture? texture) => _geometry = _batch.Begin(shading, texture);

    /// <summary>Adds a corner, given in the space of the graphic being drawn, and returns its number.</summary>
    public int Corner(Vector2 point, Vector2 uv, Color color, float thickening = 0) => _geometry.Add(new FlatVertex
    {
        Position = ToPixels(_graphic.Node, point).WithZ(0),
        Uv = uv,
        Color = color,
        Shape = new Vector4(thickening, 0, 0, _shine is { IsLive: true } ? _shine.LightAt(point, _graphic.Rect) : 0),
    });

    public void Triangle(int a, int b, int c) => _geometry.AddTriangle(a, b, c);

    /// <summary>Adds a rectangle whose top is moved sideways by <paramref name="lean"/>.</summary>
    public void Quad(
        Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color, float lean = 0, float thickening = 0) =>
        _geometry.AddQuad(
            Corner(min, uvMin, color, thickening),
            Corner(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color, thickening),
            Corner(new Vector2(max.X + lean, max.Y), uvMax, color, thickening),
            Corner(new Vector2(min.X + lean, max.Y), new Vector2(uvMin.X, uvMax.Y), color, thickening));

    private void Visit(Node node, Color tint, ClipBox? clip)
    {
        var graphic = node.Find<Graphic>();
        tint = tint.WithAlpha(tint.A * Math.Clamp(graphic?.Alpha ?? 1, 0, 1))
            * (node.Find<Button>()?.Tint ?? Color.White);
        if (!node.IsLive || tint.A == 0) return;
        if (graphic is { IsLive: true, Color.A: > 0 })
        {
            (_graphic, _shine) = (graphic, node.Find<Shine>());
            _batch.Clip = clip is { } box ? box with { Inverted = graphic.InvertsMask } : null;
            graphic.Draw(this, tint);
        }

        if (node.Find<Mask>() is { IsLive: true } mask) clip = clip?.Within(BoxOf(mask)) ?? BoxOf(mask);
        for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], tint, clip);
    }

    private ClipBox BoxOf(Mask mask)
    {
        var rect = mask.Node.Get<UiRect>();
        var (a, b) = (ToPixels(mask.Node, rect.Min), ToPixels(mask.Node, rect.Min + rect.Size));
        var scale = MathF.Abs(b.X - a.X) / MathF.Max(rect.Size.X, Vectors.Epsilon);
        return new ClipBox(Vector2.Min(a, b), Vector2.Max(a, b), mask.Radius * scale);
    }

    private Vector2 ToPixels(Node node, Vector2 point)
    {
        var inWorld = node.ToWorld(point.WithZ(0));
        return _camera?.WorldToScreen(inWorld) ?? inWorld.XY();
    }
}
