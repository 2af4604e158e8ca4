/*
 * Refills the line of its node's LineRenderer after each frame from where the four nodes then are.
 */
namespace Tendril.Playtest.Lab;

/// <summary>Draws the curve of four control points on its node's line.</summary>
public sealed class CubicBezierCurve : Component
{
    public Node? pointA;
    public Node? pointB;
    public Node? pointC;
    public Node? pointD;
    /// <summary>
    /// Must be at least 1, as it divides. 20 segments give 21 points, both ends included.
    /// </summary>
    public int segmentCount = 20;

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    protected override void OnAfterFrame()
    {
        var points = Node.Get<LineRenderer>().Points;
        // Clearing comes before the null check, so a missing node leaves no stale line.
        points.Clear();
        if (pointA is null || pointB is null || pointC is null || pointD is null) return;
        for (var i = 0; i <= segmentCount; i++)
        {
            points.Add(CalculateBezierPoint(
                (float)i / segmentCount, pointA.Position, pointB.Position, pointC.Position, pointD.Position));
        }
    }
}
