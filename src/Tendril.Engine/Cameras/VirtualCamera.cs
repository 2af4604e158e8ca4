namespace Tendril.Engine.Cameras;

/// <summary>
/// A way of framing the action. The one switched on last is what a <see cref="CameraDirector"/> shows.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Framing _framing;
    private bool _isSettled;

    public Node? Follow { get; set; }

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
        var size = float.Lerp(_framing.Size, Size * Reach, catchUp);
        var halfExtent = new Vector2(size * aspect, size);

        // The goal is confined too, so that the view eases up to a limit instead of bumping into it.
        var goal = Confined(Follow.Exists() ? Follow.Position.XY() + Offset : _framing.Center, halfExtent);
        _framing = new Framing(Confined(Vector2.Lerp(_framing.Center, goal, catchUp), halfExtent), size);
        _isSettled = true;
        return _framing with { Center = _framing.Center + (Node.Find<CameraNoise>()?.Offset ?? default) };
    }

    protected override void OnEnable() => _isSettled = false;

    private Vector2 Confined(Vector2 center, Vector2 halfExtent) =>
        (Node.Find<CameraConfiner>() ?? SharedConfiner)?.Limits.IfExists()?.Confine(center, halfExtent) ?? center;
}
