namespace Tendril.Content.Stages;

/// <summary>One plane of a backdrop, drawn around the middle of a view that is 11 units high.</summary>
/// <param name="Rate">The share of the camera's travel by which it slides.</param>
/// <param name="Mesh">What is on it; it should cover <see cref="Extent"/> from side to side.</param>
/// <param name="Drift">How far it wanders sideways by itself, as clouds do.</param>
public sealed record BackdropLayer(float Rate, Mesh Mesh, float Drift = 0)
{
    /// <summary>All of a layer that can come into view.</summary>
    public static readonly Box Extent = new(-16, -9, 20, 9);

    private const float DriftTime = 45;

    // The view of a stage that fits one screen.
    private static readonly Framing Home = new(new Vector2(2.75f, 4.15f), 5.5f);

    /// <param name="depth">How far away it is, farther than all that is not backdrop.</param>
    internal Node Build(float depth)
    {
        var layer = new Node("Layer") { LocalPosition = Home.Center.WithZ(depth) };
        layer.Add(new Parallax { Rate = Rate, Home = Home });
        var renderer = Sketch.Show(layer.AddChild("Picture"), Mesh);
        renderer.IsBackdrop = true;
        var picture = renderer.Node;
        if (Drift == 0) return layer;
        picture.MoveLocalTo(Vector3.UnitX * Drift, DriftTime).Eased(Ease.InOutSine).Looped(
            Tween.Forever, LoopMode.Yoyo);
        return layer;
    }
}
