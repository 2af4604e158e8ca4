namespace Tendril.Engine.Cameras;

/// <summary>Keeps the virtual camera on its node within limits.</summary>
public sealed class CameraConfiner : Component
{
    public CameraLimits? Limits { get; set; }
}
