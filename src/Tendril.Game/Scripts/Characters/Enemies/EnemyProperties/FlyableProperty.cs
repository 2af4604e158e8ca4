namespace Characters.Enemies.EnemyProperties;

/// <summary>A patrol through the air, from point to point.</summary>
public sealed class FlyableProperty : PatrolProperty
{
    public Node[] movingPoints = [];

    private Vector3? targetPosition;

    /// <summary>Where the points were when the property was bound.</summary>
    public IReadOnlyList<Vector3> movingPositions { get; private set; } = [];

    protected override int PointCount => movingPositions.Count;
    protected override Vector3 Destination => targetPosition ?? Node.Position;

    public Vector3? GetCurrentPosition() => targetPosition;

    protected override void OnAwake() => movingPositions = [.. movingPoints.Select(point => point.Position)];

    protected override void ChooseFirstTarget() => ChooseNextTarget(0);

    protected override void ChooseNextTarget(int index) => targetPosition = movingPositions[index];

    protected override Tween StartLeg(float duration) => Node.MoveTo(Destination, duration);
}
