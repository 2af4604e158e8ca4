namespace Tendril.Engine.Particles;

/// <summary>A jagged line from its node to a target, which takes a new path many times a second.</summary>
public sealed class LightningBolt : RibbonRenderer
{
    private const int MaxPoints = 48;
    private const float KinkSpacing = 0.22f;
    private const int PathsPerSecond = 24;

    private readonly int _seed = Dice.Looks.Integer(0, int.MaxValue);

    public Node? Target { get; set; }

    /// <summary>How far the bolt may stray from the straight line.</summary>
    public float Stray { get; set; } = 0.16f;

    protected internal override void Draw(CameraView view)
    {
        if (!Target.Exists()) return;
        var (start, end) = (Node.Position, Target.Position);
        var side = Vector3.Cross(end - start, Vector3.UnitZ).Normalized();
        var scatter = new Scatter(_seed, (int)(Clock.Time * PathsPerSecond));
        var kinks = (int)(Vector3.Distance(start, end) / KinkSpacing);
        Span<Vector3> points = stackalloc Vector3[Math.Min(kinks + 2, MaxPoints)];
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector3.Lerp(start, end, i / (points.Length - 1f)) + side * Stray * scatter.Signed();
        (points[0], points[^1]) = (start, end);
        DrawRibbon(view, points);
    }
}
