/*
 * Redraws a helix between two nodes each frame while active. OnFrame empties the line and hands
 * over to DrawWhenRelease, which advances a clock and derives length, twists and radius from it;
 * GetLinePosition then places each point.
 */
namespace Tendril.Playtest.Lab;

/// <summary>A trial of a thread that spirals out from one point to another and pulls straight.</summary>
public sealed class SilkWeb : Component
{
    /// <summary>
    /// Keeps the thread fully wound until twistCurve falls below 0.8. At 0.4 the product is 0.5, so
    /// 7 start and 3 end twists give 5.
    /// </summary>
    private const float TwistOvershoot = 1.25f;

    public Node? startPoint;
    public Node? endPoint;
    public bool active;
    public int numPoints = 100;
    public float releaseTime;
    public required Curve speedCurve;
    public required Curve twistCurve;
    public float startReleaseTwists;
    public float endReleaseTwists;
    public float startReleaseRadius;
    public float endReleaseRadius;
    public required Curve startReleaseRadiusCurve;
    public required Curve endReleaseRadiusCurve;

    private LineRenderer _lineRenderer = null!;
    private float _releaseCounter;

    protected override void OnCreate() => _lineRenderer = Node.Get<LineRenderer>();

    protected override void OnFrame()
    {
        _lineRenderer.Points.Clear();
        if (active && startPoint is not null && endPoint is not null)
            DrawWhenRelease(startPoint.Position, endPoint.Position);
        else _releaseCounter = 0;
    }

    private static Vector3 GetLinePosition(float r, float t, Quaternion rotate, float twist, float height)
    {
        // The helix is wound around the Y axis first and then turned towards the end point.
        var (sin, cos) = MathF.SinCos(twist * MathF.Tau * t);
        return Vector3.Transform(new Vector3(cos * r, t * height, sin * r), rotate);
    }

    private void DrawWhenRelease(Vector3 start, Vector3 end)
    {
        _releaseCounter += Clock.Delta;
        // Runs past 1 once the release is over, hence the clamps on what is derived from it.
        var t = _releaseCounter / releaseTime;
        // Coinciding ends give no direction to turn to.
        var rotation = start == end ? Quaternion.Identity : Rotations.FromTo(Vector3.UnitY, end - start);
        var length = Math.Clamp(speedCurve.Evaluate(t), 0, 1) * Vector3.Distance(start, end);
        var wound = Math.Clamp(twistCurve.Evaluate(t) * TwistOvershoot, 0, 1);
        var twists = float.Lerp(endReleaseTwists, startReleaseTwists, wound);
        for (var i = 0; i < numPoints; i++)
        {
            // Dividing by one less than the count puts the last point at exactly 1, so numPoints
            // must be at least 2.
            var u = i / (numPoints - 1f);
            var radius = float.Lerp(
                startReleaseRadius * startReleaseRadiusCurve.Evaluate(u),
                endReleaseRadius * endReleaseRadiusCurve.Evaluate(u),
                Math.Clamp(t, 0, 1));
            _lineRenderer.Points.Add(start + GetLinePosition(radius, u, rotation, twists, length));
        }
    }
}
