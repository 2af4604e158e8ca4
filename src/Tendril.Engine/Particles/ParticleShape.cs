using Tendril.Engine.Artwork;

namespace Tendril.Engine.Particles;

/// <summary>A figure for particles, kept as a distance field so that it is sharp and outlined at any size.</summary>
public sealed class ParticleShape
{
    private const float Margin = 0.7f;
    private const float AlphaPerUnit = 0.5f / Margin;
    private const float PixelsPerUnit = 40;
    private const float EdgeRoom = 0.12f;

    private static readonly Color Ink = Color.Hex(0x0C0A1C);
    private static readonly Color CoolShade = new(0.74f, 0.70f, 0.88f);

    private readonly Vector2 _halfSize;

    /// <param name="figure">Reaches at most 1 up and down from the origin.</param>
    /// <param name="shade">The part of it that is drawn darker.</param>
    /// <param name="halfWidth">How far it reaches to each side.</param>
    public ParticleShape(Shape figure, Shape? shade = null, float halfWidth = 1)
    {
        _halfSize = new Vector2(halfWidth, 1);
        var pixels = 2 * Field * PixelsPerUnit;
        var texture = new Texture((int)pixels.X, (int)pixels.Y, place =>
        {
            var point = (2 * place - Vector2.One) * Field;
            var shaded = shade is null ? 0 : Math.Clamp(0.5f - shade.Distance(point) * PixelsPerUnit, 0, 1);
            return Color.Lerp(Color.White, CoolShade, shaded).WithAlpha(0.5f - figure.Distance(point) * AlphaPerUnit);
        });
        Material = new Material(Shading.DistanceField)
        {
            Texture = texture,
            Blending = Blending.Alpha,
            DepthTest = DepthTest.Always,
        };
    }

    internal Material Material { get; }

    private Vector2 Field => _halfSize + new Vector2(Margin);

    /// <summary>Adds the particle's fill or, given a width, its outline.</summary>
    internal void Stamp(FlatGeometry geometry, Vector3 origin, float scale, in Particle particle, float outline)
    {
        var size = particle.Size * scale;
        var swell = MathF.Min(outline / size, Margin - EdgeRoom) - particle.Wear;
        var extent = _halfSize + new Vector2(swell + EdgeRoom);
        var uvReach = extent / Field / 2;
        var reach = swell * AlphaPerUnit;
        geometry.AddQuad(
            origin + particle.Offset.WithZ(0) * scale,
            new Vector3(particle.Up.Y, -particle.Up.X, 0) * extent.X * size,
            particle.Up.WithZ(0) * extent.Y * size,
            new FlatVertex
            {
                Color = outline > 0 ? Ink.WithAlpha(particle.Color.A) : particle.Color,
                Shape = new Vector4(reach, 0, 0, 0),
            },
            new Vector2(0.5f) - uvReach,
            new Vector2(0.5f) + uvReach);
    }
}
