namespace Blocks;

/// <summary>A chain of a lift, drawn through its points.</summary>
public sealed class ElevatorChain : Component
{
    public required Node[] points;

    private LineRenderer _lineRenderer = null!;

    public void Draw()
    {
        _lineRenderer.Points.Clear();
        foreach (var point in points) _lineRenderer.Points.Add(point.Position);
    }

    protected override void OnCreate() => _lineRenderer = Node.Get<LineRenderer>();
}
