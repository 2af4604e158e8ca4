namespace Tentacles;

/// <summary>One tentacle: a helix between two nodes that grows out, follows its ends and shrinks away.</summary>
public class Tentacle : Component
{
    private const float SpinDegreesPerSecond = 100;

    private static readonly Vector2 DefaultScroll = new(5, 3);

    public Node? startPoint;
    public Node? endPoint;
    public Action? onReleaseComplete;
    public Action? onUnReleaseComplete;
    public Action<Vector3>? OnDrawTipPoint;
    public int numPoints = 100;
    public float radius = 1;

    /// <summary>The radius factor along the tentacle while it is out.</summary>
    public required Curve radiusCurve;

    /// <summary>The radius factor along the tentacle at the end of a retract.</summary>
    public required Curve radiusUnReleaseCurve;

    public float twists = 5;
    public float releaseTime = 0.1f;
    public float unReleaseTime = 0.2f;

    /// <summary>Texture scroll per second.</summary>
    public Vector2 offSetChange = DefaultScroll;

    /// <summary>Whether the helix spins about its own axis.</summary>
    public bool playAnimation;

    public float animationSpeed = 1;

    private LineRenderer lineRenderer = null!;
    private float currentTwists;
    private float currentRadius;
    private Tween? heightTweener;
    private Tween? twistsTweener;
    private Tween? radiusTweener;
    private bool releasing;
    private bool unReleasing;
    private float rotateAnimation;
    private float lerpCounter;

    public bool active { get; private set; }
    public float currentHeight { get; private set; }

    protected Vector3 Start => startPoint!.Position;
    protected Vector3 End => endPoint!.Position;

    private float ScrollSign => unReleasing ? 1 : -1;

    public float GetHeight() => Vector3.Distance(Start, End);

    /// <summary>Grows the tentacle from nothing.</summary>
    public virtual void Release()
    {
        (active, releasing, unReleasing) = (true, true, false);
        currentHeight = currentTwists = 0;

        // A retract's radius may run on: the grown shape doesn't read it.
        heightTweener?.Kill();
        twistsTweener?.Kill();
        twistsTweener = Node.Tween(0, twists, releaseTime, value => currentTwists = value);
        heightTweener = Node.Tween(0, GetHeight(), releaseTime, value => currentHeight = value).Eased(Ease.Linear);
        heightTweener.OnComplete(() =>
        {
            releasing = false;
            onReleaseComplete?.Invoke();
        });
    }

    /// <summary>Retracts the tentacle and then clears it.</summary>
    public void UnRelease()
    {
        (releasing, unReleasing, lerpCounter) = (false, true, 0);
        KillTweens();
        twistsTweener = Node.Tween(currentTwists, 0, unReleaseTime, value => currentTwists = value);
        radiusTweener = Node.Tween(currentRadius, 0, unReleaseTime, value => currentRadius = value);
        heightTweener = Node.Tween(currentHeight, 0, unReleaseTime, value => currentHeight = value);
        heightTweener.OnComplete(() =>
        {
            unReleasing = false;
            Clear();
            onUnReleaseComplete?.Invoke();
        });
    }

    /// <summary>Hides the tentacle at once, without any callback.</summary>
    public void Clear()
    {
        active = false;
        lineRenderer.Points.Clear();
        rotateAnimation = 0;
        offSetChange = Vector2.Zero;
        KillTweens();
    }

    /// <summary>Takes the skin's material, each tentacle at its own phase of the texture.</summary>
    public void UseSkin(Material material)
    {
        var scroll = offSetChange == Vector2.Zero ? DefaultScroll : offSetChange;
        lineRenderer.Material = material;
        lineRenderer.OwnMaterial.TextureOffset = scroll * ScrollSign * Dice.Looks.Range(10, 20) * 50;
    }

    protected override void OnCreate() => lineRenderer = Node.Get<LineRenderer>();

    // Drawn after the animation, so the root never trails the hand or the back that it grows from.
    protected override void OnAfterFrame()
    {
        if (!active) return;
        if (!startPoint.Exists() || !endPoint.Exists())
        {
            lineRenderer.Points.Clear();
            return;
        }

        if (!releasing && !unReleasing) (currentHeight, currentTwists, currentRadius) = (GetHeight(), twists, radius);
        Draw();
    }

    protected virtual void Draw() => DrawHelix(numPoints);

    /// <summary>How far point <paramref name="index"/> is bent away from the straight axis.</summary>
    protected virtual Vector3 GetBezierDelta(int index) => Vector3.Zero;

    protected void DrawHelix(int count)
    {
        if (playAnimation) rotateAnimation += Clock.Delta * animationSpeed * SpinDegreesPerSecond;
        var start = Start;
        var rotation = Rotations.FromTo(Vector3.UnitY, End - start) * Rotations.About(Vector3.UnitY, rotateAnimation);
        var retracted = unReleasing ? Math.Min(lerpCounter / unReleaseTime, 1) : 0;
        var points = lineRenderer.Points;
        points.Clear();
        for (var i = 0; i < count; i++)
        {
            var t = i / (count - 1f);
            var r = radius * radiusCurve.Evaluate(t);
            if (unReleasing) r = float.Lerp(r, currentRadius * radiusUnReleaseCurve.Evaluate(t), retracted);
            points.Add(start + GetLinePosition(r, t, rotation) + GetBezierDelta(i));
        }

        if (count > 0) OnDrawTipPoint?.Invoke(points[^1]);
        if (unReleasing) lerpCounter += Clock.Delta;
        lineRenderer.OwnMaterial.TextureOffset += Clock.Delta * ScrollSign * offSetChange;
    }

    private void KillTweens()
    {
        heightTweener?.Kill();
        twistsTweener?.Kill();
        radiusTweener?.Kill();
    }

    private Vector3 GetLinePosition(float r, float t, Quaternion rotation)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * currentTwists * t);
        return Vector3.Transform(new Vector3(r * cos, currentHeight * t, r * sin), rotation);
    }
}
