/*
 * Draws a wobbling thread from a start node to a point or a moving node. Shoot sets the ends, and
 * Draw rebuilds the points each frame until Clear drops the start. A spring scales the wobble.
 */
using Utils;

namespace Characters.Allies;

/// <summary>One line of silk, whose end races out to its target while its length wobbles and settles.</summary>
public sealed class SilkWeb : Component
{
    /// <summary>The share of the way left that the drawn end covers in a second.</summary>
    private const float ChaseRate = 50;

    /// <summary>The number of segments.</summary>
    public required int quality;

    public required float damper;
    public required float strength;
    public required float velocity;
    public required float waveCount;
    public required float waveHeight;
    public required Curve affectCurve;

    private readonly Spring _spring = new();
    private LineRenderer _lineRenderer = null!;
    private Vector3 _currentGrapplePosition;
    private Vector3 _grapplePosition;
    private Node? _start;
    private Node? _target;

    public bool IsShooting => _start is not null;

    public void Shoot(Node start, Vector3 grapplePosition) =>
        (_start, _target, _grapplePosition, _currentGrapplePosition) = (start, null, grapplePosition, start.Position);

    public void Shoot(Node start, Node target)
    {
        // This overload resets _target to null, so the target has to be set after it.
        Shoot(start, target.Position);
        _target = target;
    }

    public void Clear()
    {
        _start = _target = null;
        _spring.Reset();
        _lineRenderer.Points.Clear();
    }

    public void SetColor(Color color) => _lineRenderer.OwnMaterial.Color = color;

    /// <summary>
    /// If the target is destroyed, the end falls back to where the target was when the web was
    /// shot.
    /// </summary>
    public Vector3 GetDrawEndPosition() => _target is { IsDestroyed: false } ? _target.Position : _grapplePosition;

    protected override void OnCreate() => _lineRenderer = Node.Get<LineRenderer>();

    protected override void OnAfterFrame() => Draw();

    private void Draw()
    {
        if (_start is null) return;
        var points = _lineRenderer.Points;
        // An empty line marks a fresh shot, which gets one kick. Clear empties the points and so
        // readies the next.
        if (points.Count == 0) _spring.SetVelocity(velocity);
        _spring.SetStrength(strength);
        _spring.SetDamper(damper);
        _spring.Update(Clock.Delta);

        var (start, end) = (_start.Position, GetDrawEndPosition());
        var way = end - start;
        // Perpendicular to the thread, with the sign flipped for leftward shots: (1, 0) and (-1,
        // 0) both give (0, 1), so the wave keeps its upward side.
        var across = new Vector3(-way.Y, way.X, 0).Normalized() * (way.X < 0 ? -1 : 1) * waveHeight * _spring.Value;
        _currentGrapplePosition = Vector3.Lerp(_currentGrapplePosition, end, MathF.Min(Clock.Delta * ChaseRate, 1));
        points.Clear();
        for (var i = 0; i <= quality; i++)
        {
            // Needs a quality of at least 1. With 4, the points lie at 0, 0.25, 0.5, 0.75 and 1.
            var along = (float)i / quality;
            var wave = MathF.Sin(along * waveCount * MathF.PI) * affectCurve.Evaluate(along);
            points.Add(Vector3.Lerp(start, _currentGrapplePosition, along) + across * wave);
        }
    }
}
