using Utils;

namespace Tentacles;

/// <summary>A bundle that curves toward its target, each tentacle bending by its own amount.</summary>
public abstract class TentaclesStabbingGroup<T> : TentaclesTippedGroup, IStabbingTentacleGroup where T : BezierTentacle
{
    public float releaseTime = 0.5f;
    public float animationSpeed = 1;

    /// <summary>Which side of the straight line the curve bulges to.</summary>
    public bool flip;

    private float[] _initTentaclesAnimationSpeed = [];

    public void Release(StabData data, Action? onComplete) => Release(data.start, data.target, onComplete);

    public void Release(Node start, Vector3 target, float delay, Action? onComplete) =>
        this.ActionDelay(() => Release(start, target, onComplete), delay).Forget();

    public void UnRelease() => Retract(spinning: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        _initTentaclesAnimationSpeed = [.. tentacles.Select(tentacle => tentacle.animationSpeed)];
    }

    /// <summary>Puts the tentacle's handles where <c>GetHandlePosition</c> draws them.</summary>
    protected abstract void SetHandlePosition(T tentacle, Vector3 start, Vector3 end);

    /// <summary>How far, and to which side, a handle stands off the line: a share of its length drawn anew.</summary>
    protected Vector3 GetBulge(Vector3 start, Vector3 end)
    {
        var span = end - start;
        var side = new Vector3(-span.Y, span.X, 0).Normalized() * (flip ? -span.Length() : span.Length());
        return side / Dice.Rules.Range(4, 10);
    }

    // Every shot brings its own completion, so a combo never repeats the stab of an earlier buff.
    private void Release(Node start, Vector3 target, Action? onComplete)
    {
        if (!start.Exists()) return;
        onReleaseComplete = onComplete;
        Clear();
        SetProperties(start, target);
        Shoot(start);
    }

    private void SetProperties(Node start, Vector3 target)
    {
        Wind(start, GetEndPoint(target));
        for (var i = 0; i < tentacles.Length; i++)
        {
            tentacles[i].releaseTime = releaseTime * Dice.Rules.Range(0.75f, 1);
            tentacles[i].animationSpeed = animationSpeed * _initTentaclesAnimationSpeed[i];
            SetHandlePosition((T)tentacles[i], start.Position, target);
        }
    }
}
