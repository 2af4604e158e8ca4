namespace Tendril.Engine.Rendering;

/// <summary>What is drawn over the stage, back to front, in display pixels.</summary>
public sealed class OverlayBatch
{
    private readonly List<OverlayRun> _runs = [];

    public FlatGeometry Geometry { get; } = new();
    public IReadOnlyList<OverlayRun> Runs => _runs;

    /// <summary>Clips whatever is begun from now on.</summary>
    public ClipBox? Clip { get; set; }

    /// <summary>Returns the geometry to add triangles to, which are unlit or a distance field.</summary>
    public FlatGeometry Begin(Shading shading, Texture? texture = null)
    {
        var run = new OverlayRun(shading, texture, Clip, Geometry.IndexCount);
        if (_runs.Count == 0 || _runs[^1] with { Start = run.Start } != run) _runs.Add(run);
        return Geometry;
    }

    internal void Clear()
    {
        Geometry.Clear();
        _runs.Clear();
        Clip = null;
    }
}
