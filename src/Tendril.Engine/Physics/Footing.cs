namespace Tendril.Engine.Physics;

/// <summary>
/// Keeps an upright body on its floor. A ray does this exactly, where a solver would let it creep and sink.
/// </summary>
internal sealed class Footing(Body body)
{
    // How far a floor may drop away in a frame and still be stood on.
    private const float Cling = 0.05f;

    private Collider? _feet;
    private Collider? _floor;
    private Vector3 _floorPosition;
    private int _parentVersion;
    private long _frame;

    public void Step()
    {
        _feet ??= body.Node.FindBelow<Collider>();
        if (_feet is not { IsLive: true }) return;
        Ride();

        var speed = body.Velocity.Y - PhysicsWorld.Gravity * body.Clock.Delta;
        var drop = -speed * body.Clock.Delta;
        var legs = _feet.Bounds.Size.Y / 2;
        var floor = speed > 0 ? null : body.World.Physics.FloorUnder(_feet, legs + MathF.Max(drop, Cling));
        if (floor is { } hit) (drop, speed) = (hit.Distance - legs, 0);
        if (floor is null || MathF.Abs(drop) > 1e-4f) body.Node.Position -= Vector3.UnitY * drop;

        body.Velocity = Vector3.UnitY * speed;
        _floor = floor?.Collider;
        (_floorPosition, _frame) = (_floor?.Node.Position ?? default, body.Clock.Frame);
        _parentVersion = body.Node.Parent?.PoseVersion ?? 0;
    }

    private void Ride()
    {
        if (_floor is not { IsLive: true } || _frame != body.Clock.Frame - 1) return;
        var shift = _floor.Node.Position - _floorPosition;
        if (shift == default) return;

        // A rider that hangs under the same mover as its floor has been carried already.
        var isCarried = body.Node.Parent is { } parent && parent.PoseVersion != _parentVersion;
        if (!isCarried) body.Node.Position += shift;
    }
}
