namespace Blocks;

/// <summary>Pins points to one grapple point for as long as it is active.</summary>
public sealed class GrappleObject : Component
{
    public required Node defaultGrapplePoint;
    public List<Node> connectPoints = [];

    private bool _active;

    public void SetActive(bool active) => _active = active;

    public void AddConnectPoint(Node point) => connectPoints.Add(point);

    public void Clear()
    {
        connectPoints.Clear();
        _active = false;
    }

    protected override void OnFrame()
    {
        if (!_active) return;
        foreach (var point in connectPoints) point.Position = defaultGrapplePoint.Position;
    }
}
