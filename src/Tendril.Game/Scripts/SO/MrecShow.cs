namespace Tarvo;

/// <summary>A screen asks for a medium-rectangle ad at a point in display pixels, with the scale in z.</summary>
public sealed record MrecShow(Vector3? position = null, string? placement = null)
{
    public override string ToString() => $"placement: {placement}, position: {position}";
}
