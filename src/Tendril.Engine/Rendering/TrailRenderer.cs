using System.Runtime.InteropServices;

namespace Tendril.Engine.Rendering;

/// <summary>Draws the path that its node has just taken. The band starts at the node.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const float Spacing = 0.05f;

    private readonly List<(Vector3 Point, double Time)> _marks = [];
    private readonly List<Vector3> _path = [];

    public TrailRenderer() => WidthCurve = new Curve((0, 1), (1, 0));

    /// <summary>Seconds of game time that the trail takes to catch up.</summary>
    public float Lifetime { get; set; } = 0.2f;

    /// <summary>Forgets the path, so that a jump to another place leaves no streak.</summary>
    public void Clear() => _marks.Clear();

    protected internal override void OnAfterFrame()
    {
        while (_marks.Count > 0 && Clock.Time - _marks[0].Time > Lifetime) _marks.RemoveAt(0);
        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Point, Node.Position) >= Spacing)
            _marks.Add((Node.Position, Clock.Time));
    }

    protected override void OnDisable() => Clear();

    protected internal override void Draw(CameraView view)
    {
        _path.Clear();
        _path.Add(Node.Position);
        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            if (_marks[i].Point != _path[^1]) _path.Add(_marks[i].Point);
        }

        DrawRibbon(view, CollectionsMarshal.AsSpan(_path));
    }
}
