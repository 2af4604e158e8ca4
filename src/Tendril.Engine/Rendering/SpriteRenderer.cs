namespace Tendril.Engine.Rendering;

/// <summary>Draws a tinted picture in its node's x–y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer(Texture? texture = null) => Material = Material.Translucent(Color.White, texture);

    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    protected internal override void Draw(CameraView view)
    {
        var local = new Bounds((-Pivot * Size).WithZ(0), ((Vector2.One - Pivot) * Size).WithZ(0));
        var matrix = Node.Matrix;
        if (Material is not { } material || !view.Shows(local.Transformed(matrix))) return;
        view.BeginFlat(material, SortingOrder, Node.Position).AddQuad(
            Node.ToWorld(local.Center),
            matrix.X.AsVector3() * Size.X / 2,
            matrix.Y.AsVector3() * Size.Y / 2,
            new FlatVertex { Color = Color },
            Vector2.Zero,
            Vector2.One);
    }
}
