namespace Characters.Enemies.EnemyProperties;

/// <summary>A patrol on foot, back and forth along x.</summary>
public sealed class MovableProperty : PatrolProperty
{
    /// <summary>The x-coordinates to visit, in order.</summary>
    public float[] movingPoints = [];

    private float? targetPosition;
    private float? previousTargetPosition;

    protected override int PointCount => movingPoints.Length;
    protected override Vector3 Destination => Node.Position with { X = targetPosition ?? Node.Position.X };

    public float? GetCurrentPosition() => targetPosition;

    public float GetMinPosition() => movingPoints.DefaultIfEmpty().Min();

    public float GetMaxPosition() => movingPoints.DefaultIfEmpty().Max();

    /// <summary>Turns back, after the delay, toward the point last reached.</summary>
    public void MoveToPreviousPosition()
    {
        targetPosition = previousTargetPosition;
        CheckToMove();
    }

    protected override void OnAwake()
    {
        if (enemy.faceRotations.Length == 0) enemy.faceRotations = [new(0, 90, 0), new(0, -90, 0)];
    }

    protected override void ChooseFirstTarget() => targetPosition ??= movingPoints[0];

    protected override void ChooseNextTarget(int index) =>
        (previousTargetPosition, targetPosition) = (targetPosition, movingPoints[index]);

    // Only x is driven, so the enemy still falls when its floor goes. The leg is timed on the world x and walks the
    // local one: the two agree under a parent that is neither moved, turned nor scaled.
    protected override Tween StartLeg(float duration) => Node.Tween(
        () => Node.LocalPosition.X, x => Node.LocalPosition = Node.LocalPosition with { X = x }, Destination.X, duration);
}
