using Managers;

namespace Utils;

/// <summary>Brings the stage's cameras closer on squatter screens; their authored sizes fit the tallest.</summary>
public sealed class AspectRatio : Component
{
    public void SetCameraSize() => CameraManager.Instance.SetSizeChange(Util.GetScreenAspectRatio() switch
    {
        ScreenAspectRatio.AR18By9 => -0.5f,
        ScreenAspectRatio.AR16By9 => -1,
        ScreenAspectRatio.AR16By10 => -1.25f,
        ScreenAspectRatio.AR4By3 or ScreenAspectRatio.AR3By2 => -1.5f,
        _ => 0,
    });
}
