using System.Runtime.InteropServices;

namespace Tendril.Engine.Rendering;

/// <summary>Draws a line through points: a tentacle, a beam, a range circle.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private readonly List<Vector3> _path = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the node's space rather than the world's.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool Loop { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(CameraView view)
    {
        _path.Clear();
        foreach (var point in Points) _path.Add(IsLocal ? Node.ToWorld(point) : point);
        if (Loop && _path.Count > 0 && _path[0] != _path[^1]) _path.Add(_path[0]);
        DrawRibbon(view, CollectionsMarshal.AsSpan(_path), Loop);
    }
}
