namespace Blocks;

/// <summary>Carries its node round a cycle of waypoints, pausing at each.</summary>
public sealed class MovableBlock : Component
{
    /// <summary>The waypoints, which share the block's parent.</summary>
    public required Node[] positions;

    public float speed = 1;

    /// <summary>Seconds to wait at each waypoint.</summary>
    public float delay;

    /// <summary>How much of the first wait counts as already spent.</summary>
    public float startAt;

    public Action? onStartMove;
    public Action? onMoving;
    public Action? onStartDelay;
    public Action? onDelay;

    private int _nextPosIndex;
    private float _delayCounter;

    public bool isMoving { get; private set; }

    protected override void OnStart() => _delayCounter = startAt;

    protected override void OnFrame()
    {
        if (Node.StepTowards(positions[_nextPosIndex], speed * Clock.Delta)) onMoving?.Invoke();
        else Pause();
    }

    private void Pause()
    {
        if (_delayCounter == 0) onStartDelay?.Invoke();
        _delayCounter += Clock.Delta;
        isMoving = _delayCounter > delay;
        if (!isMoving)
        {
            onDelay?.Invoke();
            return;
        }

        _nextPosIndex = (_nextPosIndex + 1) % positions.Length;
        _delayCounter = 0;
        onStartMove?.Invoke();
    }
}
