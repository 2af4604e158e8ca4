namespace Blocks;

/// <summary>A stretch of one face of a place on which a body may stand, between one or two limit points.</summary>
public sealed class PlacePointsGroup : Component
{
    public required PositionType positionType;

    /// <summary>Nobody lands on a hidden stretch, but its ends still count as limit points.</summary>
    public bool hidden;

    private List<PlacePoint> _wallPoints = [];

    /// <summary>The index of the coordinate that runs along the face.</summary>
    public int Axis => positionType is PositionType.Left or PositionType.Right ? 1 : 0;

    public PlacePoint GetMinWallPoint() => Outermost(-1);

    public PlacePoint GetMaxWallPoint() => Outermost(1);

    /// <summary>Whether one of its ends lies within a reach of a position.</summary>
    public bool HasPointNear(Vector3 position, float reach)
    {
        foreach (var point in _wallPoints)
        {
            if (Vector3.Distance(point.Node.Position, position) <= reach) return true;
        }

        return false;
    }

    public List<Vector3> GetPositions() => _wallPoints.ConvertAll(point => point.Node.Position);

    protected override void OnCreate()
    {
        _wallPoints = Node.FindAllBelow<PlacePoint>();
        if (_wallPoints.Count > 2) throw new InvalidOperationException("The number of wall points is too much!");
        foreach (var point in _wallPoints) point.positionType = positionType;
    }

    // The aim pointer asks for the ends on every frame of an aim, so they are found without allocating.
    private PlacePoint Outermost(int sign)
    {
        PlacePoint? outermost = null;
        foreach (var point in _wallPoints)
        {
            if (outermost is null || sign * (Along(point) - Along(outermost)) > 0) outermost = point;
        }

        return outermost!;
    }

    private float Along(PlacePoint point) => point.Node.Position[Axis];
}
