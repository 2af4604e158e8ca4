using System.Runtime.CompilerServices;

namespace Tendril.Engine.Artwork;

/// <summary>
/// A flat figure, known by each point's distance to its edge (negative inside), with y up. Figures combine with
/// <c>|</c> (either), <c>&amp;</c> (both) and <c>-</c> (cut away).
/// </summary>
public sealed class Shape(Func<Vector2, float> distance)
{
    /// <summary>Never more than the true distance, since drawing skips ahead by it.</summary>
    public Func<Vector2, float> Distance { get; } = distance;

    public static Shape Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new(x, y)) - radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        Circle(0, 0, 1).Scaled(radiusX, radiusY).Moved(x, y);

    /// <summary>A box around its middle.</summary>
    public static Shape Box(float x, float y, float width, float height, float corner = 0) => new(p =>
    {
        var beyond = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width / 2 - corner, height / 2 - corner);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - corner;
    });

    /// <summary>A path, such as "M 0,0 L 5,9 Q 9,9 10,0", drawn with a round pen.</summary>
    public static Shape Stroke(string path, float width)
    {
        var line = new Polyline(PathText.Pieces(path));
        return new Shape(p => line.Distance(p) - width / 2);
    }

    /// <summary>The inside of a closed path.</summary>
    public static Shape Area(string path) => Inside(new Polyline(PathText.Pieces(path)));

    /// <summary>A star around the origin with one point straight up.</summary>
    public static Shape Star(int points, float outerRadius, float innerRadius)
    {
        return Inside(new Polyline(Enumerable.Range(0, 2 * points).Select(i => (Corner(i), Corner(i + 1)))));

        Vector2 Corner(int i)
        {
            var (x, y) = MathF.SinCos(i % (2 * points) * MathF.PI / points);
            return new Vector2(x, y) * (i % 2 == 0 ? outerRadius : innerRadius);
        }
    }

    /// <summary>A path whose radius changes from end to end, like a horn or a tentacle.</summary>
    public static Shape Taper(string path, float startRadius, float endRadius)
    {
        var pieces = PathText.Pieces(path).ToArray();
        var radiusStep = (endRadius - startRadius) / pieces.Length;
        return new Shape([MethodImpl(Compilation.AtOnce)] (p) =>
        {
            var nearest = float.MaxValue;
            for (var i = 0; i < pieces.Length; i++)
            {
                var (offset, span) = (p - pieces[i].From, pieces[i].To - pieces[i].From);
                var along = Math.Clamp(Vector2.Dot(offset, span) / span.LengthSquared(), 0, 1);
                nearest = MathF.Min(nearest, (offset - span * along).Length() - startRadius - radiusStep * (i + along));
            }

            return nearest;
        });
    }

    public static Shape operator |(Shape a, Shape b) => new(p => MathF.Min(a.Distance(p), b.Distance(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => MathF.Max(a.Distance(p), b.Distance(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a.Distance(p), -b.Distance(p)));

    /// <summary>Wider on every side, which also rounds the corners.</summary>
    public Shape Grown(float amount) => new(p => Distance(p) - amount);

    /// <summary>A line along the edge.</summary>
    public Shape Rim(float width) => new(p => MathF.Abs(Distance(p)) - width / 2);

    public Shape Moved(float x, float y) => new(p => Distance(p - new Vector2(x, y)));

    public Shape Scaled(float factor) => Scaled(factor, factor);

    public Shape Scaled(float x, float y) =>
        new(p => Distance(p / new Vector2(x, y)) * MathF.Min(MathF.Abs(x), MathF.Abs(y)));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Shape Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees));
        return new Shape(p => Distance(Vector2.Transform(p, back)));
    }

    /// <summary>The right half and its reflection.</summary>
    public Shape Mirrored() => new(p => Distance(p with { X = MathF.Abs(p.X) }));

    /// <summary>Copies of what lies straight above the origin, all the way round.</summary>
    public Shape Around(int copies) => new(p =>
    {
        var (x, y) = MathF.SinCos(MathF.IEEERemainder(MathF.Atan2(p.X, p.Y), MathF.Tau / copies));
        return Distance(new Vector2(x, y) * p.Length());
    });

    private static Shape Inside(Polyline edge) => new(p => edge.Encloses(p) ? -edge.Distance(p) : edge.Distance(p));
}
