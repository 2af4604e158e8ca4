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
    private Node _nextPos = null!;
    private float _delayCounter;

    // Set only as the block leaves a waypoint, so it stays false on the way to the first.
    private bool _moving;

    public bool isMoving => _moving;

    protected override void OnStart() => (_nextPos, _delayCounter) = (positions[0], startAt);

    protected override void OnFrame()
    {
        if (Node.StepTowards(_nextPos, speed * Clock.Delta)) onMoving?.Invoke();
        else Pause();
    }

    private void Pause()
    {
        if (_delayCounter == 0) onStartDelay?.Invoke();
        _delayCounter += Clock.Delta;
        _moving = _delayCounter > delay;
        if (!_moving)
        {
            onDelay?.Invoke();
            return;
        }

        _nextPosIndex = (_nextPosIndex + 1) % positions.Length;
        (_nextPos, _delayCounter) = (positions[_nextPosIndex], 0);
        onStartMove?.Invoke();
    }
}
