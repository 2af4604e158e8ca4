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

    /// <summary>Puts the tentacle's handles off the line from start to end by <paramref name="bulge"/>.</summary>
    protected abstract void SetHandlePosition(T tentacle, Vector3 start, Vector3 end, Vector3 bulge);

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
        var span = target - start.Position;
        var side = new Vector3(-span.Y, span.X, 0).Normalized() * (flip ? -span.Length() : span.Length());
        for (var i = 0; i < tentacles.Length; i++)
        {
            tentacles[i].releaseTime = releaseTime * Dice.Rules.Range(0.75f, 1);
            tentacles[i].animationSpeed = animationSpeed * _initTentaclesAnimationSpeed[i];
            SetHandlePosition((T)tentacles[i], start.Position, target, side / Dice.Rules.Range(4, 10));
        }
    }
}
