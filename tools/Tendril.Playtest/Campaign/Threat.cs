using Characters.Enemies;

namespace Tendril.Playtest.Campaign;

/// <summary>
/// Something that hurts, as far as watching it has shown: where it is, how it moves and how it blinks.
/// </summary>
internal sealed class Threat(Component source, float cycle)
{
    private const float Still = 0.01f;
    private const float SweepSpacing = 0.3f;

    private readonly List<Stroke> _swept = [];
    private Vector2 _velocityA;
    private Vector2 _velocityB;

    /// <summary>The enemy that carries it, if one does.</summary>
    public Enemy? Owner { get; } = source.Node.FindAbove<Enemy>();

    public Stroke Now { get; private set; }
    public double LastSeen { get; private set; } = double.NaN;

    /// <summary>Whether it is always there, so that no timing gets past it.</summary>
    public bool IsFixed => cycle == 0 && _swept.Count == 1 && Owner is null;

    public bool IsGone(double time) => source.IsDestroyed || Owner is { isDead: true } || time - LastSeen > cycle + 1;

    public void See(Stroke stroke, double time)
    {
        var elapsed = (float)(time - LastSeen);
        if (elapsed > 0) (_velocityA, _velocityB) = ((stroke.A - Now.A) / elapsed, (stroke.B - Now.B) / elapsed);
        (Now, LastSeen) = (stroke, time);
        var moves = _velocityA.Length() + _velocityB.Length() > Still;
        if (_swept.Count == 0 || (moves && !_swept.Exists(old => IsNear(old, stroke)))) _swept.Add(stroke);
    }

    /// <summary>Whether it has ever been where a hero with its chest there would be.</summary>
    public bool EverTouches(Vector2 chest, float margin) => _swept.Exists(stroke => stroke.Touches(chest, margin));

    /// <summary>Whether it is expected to touch a hero whose chest is there, some seconds from now.</summary>
    public bool WillTouch(Vector2 chest, double now, float seconds, float margin)
    {
        var offFor = now - LastSeen;
        if (offFor > Clock.RealDelta * 2 && (cycle == 0 || offFor + seconds < cycle * 0.9f)) return false;
        return (Now with { A = Now.A + _velocityA * seconds, B = Now.B + _velocityB * seconds }).Touches(chest, margin);
    }

    private static bool IsNear(Stroke a, Stroke b) =>
        Vector2.Distance(a.A, b.A) < SweepSpacing && Vector2.Distance(a.B, b.B) < SweepSpacing;
}
