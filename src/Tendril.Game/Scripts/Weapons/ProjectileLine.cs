using Utils;

namespace Weapons;

/// <summary>A pooled, scrolling line that shows where a shot will go.</summary>
public sealed class ProjectileLine : Component
{
    private const float ScrollSpeed = 2;
    private const float LengthWithoutWall = 10;

    private bool _active;

    // Found on first use, since a line waits in its pool switched off and so uncreated.
    private LineRenderer _lineRenderer => field ??= Shared(Node.Get<LineRenderer>());

    public bool IsReady() => !_active;

    public void Draw(Vector3 start, Vector3 end)
    {
        _active = Node.Active = _lineRenderer.Enabled = true;
        _lineRenderer.SetPoints(start, end);
    }

    /// <summary>Draws from a muzzle to the first wall ahead.</summary>
    public void DrawToWall(Vector3 start, Vector3 direction) =>
        Draw(start, Util.GetRaycastHit(start, direction, Layers.Wall)?.Point ?? start + direction * LengthWithoutWall);

    public void Clear()
    {
        _active = _lineRenderer.Enabled = false;
        _lineRenderer.Points.Clear();
    }

    // The material is shared, so every line being drawn scrolls it once more.
    protected override void OnFrame()
    {
        if (_active && _lineRenderer.Material is { } material)
            material.TextureOffset -= Vector2.UnitX * ScrollSpeed * Clock.Delta;
    }

    private static LineRenderer Shared(LineRenderer line)
    {
        if (line.Material is { } authored) line.Material = WorldMaterials.Of(authored);
        return line;
    }
}
