using System.Runtime.InteropServices;

namespace Tendril.Engine.Rendering;

/// <summary>Draws a line through points: a tentacle, a thread, a beam.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private readonly List<Vector3> _path = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the node's space rather than the world's.</summary>
    public bool IsLocal { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(CameraView view)
    {
        _path.Clear();
        foreach (var point in Points) _path.Add(IsLocal ? Node.ToWorld(point) : point);
        DrawRibbon(view, CollectionsMarshal.AsSpan(_path));
    }
}
