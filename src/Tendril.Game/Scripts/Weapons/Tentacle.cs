/*
 * Draws a rope from the enemy's tentacle position to a tip that chases a target, with a
 * spring-driven wave across it. Shoot sets the target and speed, and OnAfterFrame then rebuilds
 * the line each frame through DrawRope, which has MoveTip bring the tip closer. EndShoot aims the
 * tip back at the root and lets Clear end the shot after RetractTime. SetEnemy has to come first,
 * since no rope is drawn without an enemy.
 */
using Characters.Enemies;
using Utils;

namespace Weapons;

/// <summary>One of <see cref="Vevev"/>'s ropes: it races to a point, wobbles and is pulled back.</summary>
public sealed class Tentacle : Component
{
    public const float RetractTime = 0.25f;

    private const float TipRate = 30;
    private const float ArrivedSquared = 1e-10f;

    public required int quality;
    public float damper;
    public float strength;

    /// <summary>The kick that starts the wave at each shot.</summary>
    public float velocity;

    /// <summary>Half waves along the rope.</summary>
    public float waveCount;

    public float waveHeight;
    public required Curve affectCurve;
    public Action? onShootComplete;

    private readonly Spring _spring = new();
    private bool _isShooting;
    private Vector3 _grapplePoint;
    private LineRenderer _lineRenderer = null!;
    private Vector3 _currentGrapplePosition;
    private Vevev? _vevev;
    private float _shootSpeed = 1;
    private bool _triggerOnShootComplete;

    private Vector3? Root => _vevev?.GetTentaclePosition();

    public void SetEnemy(Vevev e) => _vevev = e;

    public void Shoot(Vector3 target, float shootSpeed) =>
        (_grapplePoint, _isShooting, _shootSpeed) = (target, true, shootSpeed);

    public void EndShoot()
    {
        Shoot(Root ?? _grapplePoint, 1);
        this.ActionDelay(Clear, RetractTime).Forget();
    }

    /// <summary>
    /// Drops the callback too, so onShootComplete has to be set again for each shot.
    /// </summary>
    public void Clear()
    {
        (_isShooting, _triggerOnShootComplete, onShootComplete) = (false, false, null);
        _currentGrapplePosition = Root ?? _currentGrapplePosition;
        _spring.Reset();
        _lineRenderer.Points.Clear();
    }

    protected override void OnCreate() => _lineRenderer = Node.Get<LineRenderer>();

    protected override void OnAfterFrame()
    {
        if (_isShooting && Root is { } start) DrawRope(start);
    }

    private void DrawRope(Vector3 start)
    {
        var points = _lineRenderer.Points;
        // Clear leaves the line empty, so the kick is given once a shot and not every frame.
        if (points.Count == 0) _spring.SetVelocity(velocity);
        _spring.SetDamper(damper);
        _spring.SetStrength(strength);
        _spring.Update(Clock.Delta);
        MoveTip();

        var along = (_grapplePoint - start).Normalized();
        // World up without its part along the rope: for a rope along (0.6, 0.8, 0) this gives
        // (-0.8, 0.6, 0), at right angles to it.
        var across = (Vector3.UnitY - along * along.Y).Normalized();
        points.Clear();
        for (var i = 0; i <= quality; i++)
        {
            var share = (float)i / quality;
            var wave = waveHeight * MathF.Sin(share * waveCount * MathF.PI) * _spring.Value;
            var straight = Vector3.Lerp(start, _currentGrapplePosition, share);
            points.Add(straight + across * wave * affectCurve.Evaluate(share));
        }
    }

    private void MoveTip()
    {
        // At 60 frames a second and shoot speed 1 the tip covers half the remaining way each
        // frame. The clamp keeps a long frame from overshooting.
        var share = Math.Clamp(Clock.Delta * TipRate * _shootSpeed, 0, 1);
        _currentGrapplePosition = Vector3.Lerp(_currentGrapplePosition, _grapplePoint, share);
        if (_triggerOnShootComplete) return;
        // Compares squares, so the tip has arrived within 0.00001 units. The flag then holds back
        // further callbacks until Clear.
        _triggerOnShootComplete = Vector3.DistanceSquared(_currentGrapplePosition, _grapplePoint) < ArrivedSquared;
        if (_triggerOnShootComplete) onShootComplete?.Invoke();
    }
}
