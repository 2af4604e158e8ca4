namespace Characters.Enemies.EnemyProperties;

/// <summary>An endless round of points: turn, walk there at a steady speed, pause, and on to the next.</summary>
public abstract class PatrolProperty : EnemyProperty
{
    private const float ShortestLeg = 0.01f;

    public float speed = 0.5f;

    /// <summary>Seconds before the first leg of a patrol that is started with a delay.</summary>
    public float delay = 2;

    /// <summary>The pause after a leg is a whole number of seconds below this, and at least 1.</summary>
    public int wait = 5;

    public Action? onMoveStart;
    public Action? onMoveFinish;

    private Tween? moveTweener;
    private Routine? _routine;
    private int nextPosIndex;

    public bool isMoving { get; private set; }

    protected abstract int PointCount { get; }

    /// <summary>Where the enemy's node will be at the end of the current leg.</summary>
    protected abstract Vector3 Destination { get; }

    public bool AvailableToMove() => PointCount > 1;

    /// <summary>Starts the patrol after its delay.</summary>
    public void CheckToMove() => Start(waitDelay: true);

    /// <summary>Starts the patrol at once.</summary>
    public void Move() => Start(waitDelay: false);

    /// <summary>Stops the enemy where it is; its targets are kept for the next start.</summary>
    public void CancelActions()
    {
        moveTweener?.Kill();
        _routine?.Stop();
        isMoving = false;
    }

    protected abstract void ChooseFirstTarget();

    protected abstract void ChooseNextTarget(int index);

    protected abstract Tween StartLeg(float duration);

    // A running patrol goes on: every caller stops it first, or starts it only once.
    private void Start(bool waitDelay)
    {
        if (AvailableToMove() && !enemy.isDead) _routine = StartRoutine(Patrol(waitDelay));
    }

    private IEnumerator<Wait> Patrol(bool waitDelay)
    {
        if (waitDelay) yield return Wait.Seconds(delay);
        ChooseFirstTarget();
        while (!enemy.isDead && FindLeg() is { } duration)
        {
            enemy.Flip(Destination.X <= Node.Position.X);
            enemy.ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Walk));
            isMoving = true;
            onMoveStart?.Invoke();
            moveTweener = StartLeg(duration).Eased(Ease.Linear).OnComplete(Arrive);
            yield return Wait.Seconds(duration + Dice.Rules.Integer(1, wait));
        }
    }

    /// <summary>Skips the points where the enemy already stands; when that is all of them, there is no leg.</summary>
    private float? FindLeg()
    {
        for (var skipped = 0; skipped <= PointCount; skipped++)
        {
            var duration = Vector3.Distance(Node.Position, Destination) / speed;
            if (duration > ShortestLeg) return duration;
            nextPosIndex = (nextPosIndex + 1) % PointCount;
            ChooseNextTarget(nextPosIndex);
        }

        return null;
    }

    private void Arrive()
    {
        enemy.ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Idle));
        onMoveFinish?.Invoke();
        isMoving = false;
    }
}
