namespace Tendril.Engine.Cameras;

/// <summary>
/// A way of framing the action. The one switched on last is what a <see cref="CameraDirector"/> shows.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The room kept around each of two subjects, in world units.</summary>
    private const float SubjectMargin = 1.4f;

    /// <summary>How far out two subjects may draw the view, as a share of its size.</summary>
    private const float MostZoomOut = 1.3f;

    private Framing _framing;
    private bool _isSettled;

    public Node? Follow { get; set; }

    /// <summary>
    /// A second subject: the view then centres between it and <see cref="Follow"/>, and draws back a little to
    /// hold both. Should they still not fit, it is this one that stays in view.
    /// </summary>
    public Node? AlsoFrame { get; set; }

    /// <summary>Where the middle of the view lies from the target.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 6.5f;

    /// <summary>How many times its size the view is drawn back, for a place that it should hold whole.</summary>
    public float Reach { get; set; } = 1;

    /// <summary>Seconds of game time in which it makes up nearly all of its lag; 0 follows rigidly.</summary>
    public float Damping { get; init; }

    /// <summary>Another camera's confiner, for a camera that has none on its own node.</summary>
    public CameraConfiner? SharedConfiner { get; set; }

    internal Framing Frame(float aspect)
    {
        var catchUp = _isSettled && Damping > 0 ? 1 - MathF.Pow(0.01f, Clock.Delta / Damping) : 1;
        var size = float.Lerp(_framing.Size, SizeFor(aspect), catchUp);
        var halfExtent = new Vector2(size * aspect, size);

        // The goal is confined too, so that the view eases up to a limit instead of bumping into it.
        var goal = Confined(Subject(halfExtent) is { } subject ? subject + Offset : _framing.Center, halfExtent);
        _framing = new Framing(Confined(Vector2.Lerp(_framing.Center, goal, catchUp), halfExtent), size);
        _isSettled = true;
        return _framing with { Center = _framing.Center + (Node.Find<CameraNoise>()?.Offset ?? default) };
    }

    protected override void OnEnable() => _isSettled = false;

    private float SizeFor(float aspect)
    {
        var size = Size * Reach;
        if (!Follow.Exists() || !AlsoFrame.Exists()) return size;
        var apart = Vector2.Abs(Follow.Position.XY() - AlsoFrame.Position.XY()) / 2 + new Vector2(SubjectMargin);
        return Math.Clamp(MathF.Max(apart.X / aspect, apart.Y), size, size * MostZoomOut);
    }

    /// <summary>Between the two subjects; when they are too far apart for that, as near it as keeps the second in view.</summary>
    private Vector2? Subject(Vector2 halfExtent)
    {
        if (!Follow.Exists()) return null;
        if (!AlsoFrame.Exists()) return Follow.Position.XY();
        var (second, reach) = (AlsoFrame.Position.XY(), Vector2.Max(halfExtent - new Vector2(SubjectMargin), default));
        var between = (Follow.Position.XY() + second) / 2;
        return Vector2.Clamp(between, second - reach, second + reach);
    }

    private Vector2 Confined(Vector2 center, Vector2 halfExtent) =>
        (Node.Find<CameraConfiner>() ?? SharedConfiner)?.Limits.IfExists()?.Confine(center, halfExtent) ?? center;
}
