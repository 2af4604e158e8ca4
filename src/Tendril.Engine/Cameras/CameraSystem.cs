namespace Tendril.Engine.Cameras;

/// <summary>Last in a frame, places the cameras and then whatever depends on where they are.</summary>
internal sealed class CameraSystem : IWorldSystem
{
    public FramePhase Phase => FramePhase.Cameras;

    public void Step()
    {
        foreach (var director in World.Current.Live<CameraDirector>()) director.Direct();
        if (Camera.Main is not { } camera) return;
        foreach (var layer in World.Current.Live<Parallax>()) layer.Follow(camera);
        foreach (var kept in World.Current.Live<KeptInView>()) kept.Follow(camera);
    }
}
