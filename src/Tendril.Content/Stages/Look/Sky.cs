/*
 * Blends colours between height stops and paints lights and clouds to match. Paint has to come
 * before the rest, since they are opaque and go over its gradient. They look up the sky's colour
 * at their own height through At and mix their light into it, so the sketch passed in must not be
 * moved or scaled against the gradient.
 */
namespace Tendril.Content.Stages;

/// <summary>The gradient behind a backdrop, and the lights that hang in it.</summary>
internal sealed class Sky(params (float Y, int Rgb)[] stops)
{
    public Color At(float y)
    {
        // Needs two or more stops in rising order. With stops at 0, 4 and 8, y = 5 finds index 2
        // and blends a quarter of the way from 4 to 8. At the first stop, Max raises index 0 to 1
        // so that there is one below.
        var above = Math.Max(1, Array.FindIndex(stops, stop => stop.Y >= y));
        var (low, high) = (stops[above - 1], stops[above]);
        return Color.Lerp(Color.Hex(low.Rgb), Color.Hex(high.Rgb), (y - low.Y) / (high.Y - low.Y));
    }

    /// <summary>A paint that lets the sky show through, although nothing in a sketch is translucent.</summary>
    public Func<Vector2, Color> Veil(Color color, float amount) => point => Color.Lerp(At(point.Y), color, amount);

    public void Paint(Sketch sketch)
    {
        foreach (var (low, high) in stops.Zip(stops.Skip(1)))
            sketch.Gradient(
                Color.Hex(low.Rgb), Color.Hex(high.Rgb), BackdropLayer.Extent with { Bottom = low.Y, Top = high.Y });
    }

    public void PaintStars(Sketch sketch, int count, float low)
    {
        var dice = new RandomSource(3);
        for (var i = 0; i < count; i++)
        {
            var star =
                new Vector2(dice.Range(BackdropLayer.Extent.Left, BackdropLayer.Extent.Right), dice.Range(low, 6));
            sketch.Disc(Color.Lerp(At(star.Y), Color.White, dice.Range(0.3f, 0.9f)), star, dice.Range(0.01f, 0.024f));
        }
    }

    /// <summary>
    /// Three rings of glow around a light of that radius, in slices so that they follow the gradient.
    /// </summary>
    public void PaintHalo(Sketch sketch, Vector2 center, float radius, Color light, float strength = 1)
    {
        const int slices = 28;
        // Widest first, because each smaller ring covers the middle of the one before.
        foreach (var (reach, glow) in new[] { (2, 0.09f), (1.56f, 0.2f), (1.24f, 0.38f) })
        {
            for (var i = 0; i < slices; i++)
            {
                // Slices climb the right half from -90 to 90 degrees; negating X gives their left
                // ends.
                var low = Sketch.Towards(MathF.PI * ((float)i / slices - 0.5f)) * radius * reach;
                var high = Sketch.Towards(MathF.PI * ((i + 1f) / slices - 0.5f)) * radius * reach;
                sketch.Polygon(
                    Veil(light, glow * strength),
                    center + low, center + high, center + high with { X = -high.X }, center + low with { X = -low.X });
            }
        }
    }

    /// <summary>Flat-bottomed clouds in rows from <paramref name="low"/> up, lit from below.</summary>
    public void PaintClouds(Sketch sketch, float low, Color light, Color shade, float size = 1)
    {
        var dice = new RandomSource(8);
        for (var (x, row) = (BackdropLayer.Extent.Left, 0); x < BackdropLayer.Extent.Right; x += dice.Range(0.9f, 1.9f))
        {
            // The rows come in the order 0, 3, 1, 4, 2, so successive clouds lie at least 1.6
            // apart in height before the random part and size.
            var y = low + row++ * 3 % 5 * 0.8f + dice.Range(0, 0.3f);
            var cloud = sketch.At(new Vector2(x, y), dice.Range(0.65f, 1.1f) * size);
            var (lit, body) = (Color.Lerp(At(y), light, 0.62f), Color.Lerp(At(y + 0.3f), shade, 0.42f));
            var hump = dice.Range(-0.3f, 0.3f);
            // The lit pills go first and a little lower, so the body leaves only a bright strip
            // below.
            cloud.Pill(lit, new(-1.05f, -0.05f, 1.15f, 0.15f));
            cloud.Pill(lit, new(hump, -0.17f, hump + 1.3f, -0.08f));
            cloud.Pill(body, new(-1.1f, 0, 1.05f, 0.22f));
            cloud.Pill(body, new(hump - 0.65f, 0.06f, hump + 0.55f, 0.42f));
            cloud.Disc(body, new(hump - 0.1f, 0.33f), 0.26f);
        }
    }
}
