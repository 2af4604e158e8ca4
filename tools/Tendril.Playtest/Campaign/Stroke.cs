namespace Tendril.Playtest.Campaign;

/// <summary>
/// A thick line in the plane of the stage: how the test player sees beams, zones and its own flights.
/// </summary>
internal readonly record struct Stroke(Vector2 A, Vector2 B, float Radius)
{
    private const float BodyRadius = 0.32f;
    private const float BodyReach = 0.22f;
    private const float SampleSpacing = 0.25f;

    public static Stroke Around(Bounds bounds)
    {
        var half = bounds.Size.XY() / 2;
        var radius = MathF.Min(half.X, half.Y);
        var reach = half - new Vector2(radius * 0.8f);
        return new Stroke(bounds.Center.XY() - reach, bounds.Center.XY() + reach, radius);
    }

    /// <summary>The chest positions of a flight, close enough together that nothing slips between them.</summary>
    public static IEnumerable<Vector2> Along(Leap leap)
    {
        var steps = (int)(leap.Length / SampleSpacing) + 1;
        return Enumerable.Range(1, steps).Select(step => Vector2.Lerp(leap.From, leap.To, (float)step / steps));
    }

    /// <summary>Whether a hero whose chest is there would touch the stroke.</summary>
    public bool Touches(Vector2 chest, float margin = 0) =>
        MathF.Min(DistanceTo(chest + Vector2.UnitY * BodyReach), DistanceTo(chest - Vector2.UnitY * BodyReach))
        <= Radius + BodyRadius + margin;

    public bool IsCrossedBy(Leap leap, float margin = 0)
    {
        var near = new Stroke(leap.From, leap.To, 0).DistanceTo((A + B) / 2) <= Vector2.Distance(A, B) / 2 + Radius + 1;
        var self = this;
        return near && Along(leap).Any(chest => self.Touches(chest, margin));
    }

    private float DistanceTo(Vector2 point)
    {
        var span = B - A;
        var share = Math.Clamp(Vector2.Dot(point - A, span) / MathF.Max(span.LengthSquared(), Vectors.Epsilon), 0, 1);
        return Vector2.Distance(point, A + span * share);
    }
}
