/*
 * Adds one quad to a view's shadow geometry, parallel to the world's x–y plane whatever the node's
 * rotation, with a texture and material that every contact shadow shares.
 */
namespace Tendril.Engine.Rendering;

/// <summary>A round shadow about its node that shows only on what receives shadows, so it suits any surface.</summary>
public sealed class ContactShadow : Renderer
{
    /// <summary>
    /// Alpha is 4 at the centre, 1 at a distance of 0.375 and 0 at 0.5, where the quad's sides lie.
    /// </summary>
    private static readonly Texture Blot = new(64, 64, place =>
        Color.White.WithAlpha((1 - Vector2.Distance(place, new Vector2(0.5f)) * 2) * 4));

    private static readonly Material Shade = new(Shading.Unlit)
    {
        Color = Color.Hex(0x140C38, 0.5f),
        Texture = Blot,
        Blending = Blending.Alpha,
        DepthTest = DepthTest.Always,
    };

    public float Radius { get; set; } = 0.2f;

    protected internal override void Draw(CameraView view)
    {
        // Only the y scale counts, and a mirrored node keeps a positive radius.
        var (center, radius) = (Node.Position, Radius * MathF.Abs(Node.Scale.Y));
        if (view.DepthOf(center) > World.Shared<Lighting>().ShadowDistance) return;
        if (!view.Shows(Bounds.Around(center, new Vector3(2 * radius)))) return;
        view.BeginShadow(Shade).AddQuad(
            center,
            Vector3.UnitX * radius,
            Vector3.UnitY * radius,
            new FlatVertex { Color = Color.White },
            Vector2.Zero,
            Vector2.One);
    }
}
