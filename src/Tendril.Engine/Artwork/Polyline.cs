/*
 * Measures a point against the pieces of a path in two independent ways. The constructor packs the
 * pieces into vector-wide groups, which Distance scans for the nearest, and keeps them singly for
 * Encloses to count crossings. Distance is unsigned; Shape negates it where Encloses says the
 * point is inside.
 */
using System.Runtime.CompilerServices;

namespace Tendril.Engine.Artwork;

/// <summary>The straight pieces of a path, laid out for measuring the distance to many of them at once.</summary>
internal sealed class Polyline
{
    private readonly (Vector2 From, Vector2 To)[] _pieces;
    private readonly Group[] _groups;

    public Polyline(IEnumerable<(Vector2 From, Vector2 To)> pieces)
    {
        _pieces = [.. pieces];
        _groups = [.. _pieces.Chunk(Vector<float>.Count).Select(Group.Of)];
    }

    [MethodImpl(Compilation.AtOnce)]
    public float Distance(Vector2 point)
    {
        var (pointX, pointY) = (new Vector<float>(point.X), new Vector<float>(point.Y));
        // With no pieces this start value survives, so the result is huge but finite.
        var nearest = new Vector<float>(float.MaxValue);
        foreach (ref readonly var group in _groups.AsSpan())
        {
            var (x, y) = (pointX - group.X, pointY - group.Y);
            // Projects the point on each piece as a fraction of its length. For a piece from 0,0
            // to 4,0 and the point 6,3 that is 24 / 16 = 1.5, clamped to 1, which leaves the
            // offset 2,3 from the end.
            var along = (x * group.SpanX + y * group.SpanY) * group.InverseLengthSquared;
            along = Vector.ClampNative(along, Vector<float>.Zero, Vector<float>.One);
            (x, y) = (x - group.SpanX * along, y - group.SpanY * along);
            // Squares keep the order of distances, so one root at the end is enough.
            nearest = Vector.MinNative(nearest, x * x + y * y);
        }

        var least = nearest[0];
        for (var lane = 1; lane < Vector<float>.Count; lane++) least = float.MinNative(least, nearest[lane]);
        return MathF.Sqrt(least);
    }

    [MethodImpl(Compilation.AtOnce)]
    public bool Encloses(Vector2 point)
    {
        // Each edge crossed to the right of the point flips the answer, which only means something
        // if the path is closed.
        var inside = false;
        foreach (var (from, to) in _pieces)
        {
            // An end level with the point counts as below it, so a corner between a rising pair of
            // edges is crossed once, not twice. Level edges are skipped too, which keeps the
            // division below from dividing by zero.
            if (from.Y > point.Y == to.Y > point.Y) continue;
            inside ^= point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y);
        }

        return inside;
    }

    private readonly record struct Group(
        Vector<float> X, Vector<float> Y, Vector<float> SpanX, Vector<float> SpanY, Vector<float> InverseLengthSquared)
    {
        public static Group Of((Vector2 From, Vector2 To)[] pieces)
        {
            // The floor under the squared length gives a piece of no length a fraction of 0
            // instead of NaN, so it measures as a point.
            return new Group(
                Lanes((from, _) => from.X),
                Lanes((from, _) => from.Y),
                Lanes((_, span) => span.X),
                Lanes((_, span) => span.Y),
                Lanes((_, span) => 1 / MathF.Max(span.LengthSquared(), Vectors.Epsilon)));

            // A short group repeats its pieces, which changes no distance.
            Vector<float> Lanes(Func<Vector2, Vector2, float> value) => new(Enumerable.Range(0, Vector<float>.Count)
                .Select(lane => pieces[lane % pieces.Length])
                .Select(piece => value(piece.From, piece.To - piece.From))
                .ToArray());
        }
    }
}
