/*
 * Runs two timed shows around an emblem: an entrance for the matching skin, and an unlock that
 * also sends off the drones and zooms the preview camera. Each show is a routine that plays a
 * clip, waits out its length and settles into "Idle". The camera's size at creation is the resting
 * value that the unlock and the hiding both return to, so creation must come before either.
 */
using Blocks;
using Utils;

namespace Characters.Skins;

/// <summary>A great emblem behind the model, which wrecks a flight of drones while the camera zooms.</summary>
public sealed class TarvoSkin : SkinExtras
{
    private const float ZoomTime = 0.5f;
    private const float Shake = 0.1f;
    private const float DroneShake = 0.15f;

    public required HeroSkin heroSkin;
    public required Animator tarvoLogoAnimator;
    public required ShakeObject shakeObject;
    public Drone[] drones = [];
    public required Camera previewCamera;
    public required ParticleEffect explosionFx;
    public Sound[] explosionSfx = [];
    public required ParticleEffect handFx;
    public required ParticleEffect droneExplosionFx;
    public Sound[] droneExplosionSfx = [];

    private Routine? _showUpRoutine;
    private Routine? _unlockRoutine;
    private float _cameraInitSize;
    private Tween? _cameraSizeTweener;

    public static float GetPreviewCameraShowSize() => Util.GetScreenAspectRatio() switch
    {
        ScreenAspectRatio.AR16By9 => 1.1f,
        ScreenAspectRatio.AR18By9 => 1.12f,
        ScreenAspectRatio.AR16By10 => 0.95f,
        ScreenAspectRatio.AR4By3 => 0.7f,
        ScreenAspectRatio.AR3By2 => 0.85f,
        _ => 1.2f,
    };

    public void Hide()
    {
        SwitchOff([tarvoLogoAnimator, explosionFx, handFx, droneExplosionFx, .. drones]);
        // The tween goes first, or its next step would write over the size restored below. The
        // routines are stopped too, so that no pending wait later fades the emblem or zooms the
        // camera.
        _cameraSizeTweener?.Kill();
        previewCamera.Size = _cameraInitSize;
        _showUpRoutine?.Stop();
        _unlockRoutine?.Stop();
    }

    public void ShowUp(int id)
    {
        _showUpRoutine?.Stop();
        // Any other skin's id clears the whole show, including a running unlock and its zoom.
        if (id == heroSkin.id) _showUpRoutine = StartRoutine(ShowUp());
        else Hide();
    }

    public void ShowUnlock()
    {
        _unlockRoutine?.Stop();
        _unlockRoutine = StartRoutine(Unlock());
    }

    public void Explosion()
    {
        Play(explosionFx, explosionSfx);
        handFx.SwitchOnAndPlay();
        shakeObject.shakeDuration = Shake;
    }

    public void PlayDroneExplosionFx()
    {
        Play(droneExplosionFx, droneExplosionSfx);
        shakeObject.shakeDuration = DroneShake;
    }

    protected override void OnCreate() => _cameraInitSize = previewCamera.Size;

    private IEnumerator<Wait> ShowUp()
    {
        tarvoLogoAnimator.Node.Active = true;
        if (tarvoLogoAnimator.FindClip("Show Up") is not { } clip) yield break;
        tarvoLogoAnimator.CrossFade(clip.Name);
        yield return Wait.Seconds(clip.Length);
        tarvoLogoAnimator.CrossFade("Idle");
    }

    private IEnumerator<Wait> Unlock()
    {
        // Checked before anything is switched on, so without the clip the emblem, drones and
        // camera stay as they were. The entrance differs: it shows the emblem first and leaves it
        // showing.
        if (tarvoLogoAnimator.FindClip("Unlock") is not { } clip) yield break;
        tarvoLogoAnimator.Node.Active = true;
        tarvoLogoAnimator.CrossFade(clip.Name);
        // The drones are not awaited; they set off together, and the clip's length alone decides
        // when the camera returns.
        foreach (var drone in drones) drone.PlayAndHide().Forget();
        Zoom(GetPreviewCameraShowSize());
        yield return Wait.Seconds(clip.Length);
        tarvoLogoAnimator.CrossFade("Idle");
        Zoom(_cameraInitSize);
    }

    private void Zoom(float size)
    {
        _cameraSizeTweener?.Kill();
        // Starts from the present size, so a zoom that interrupts another goes on without a jump.
        // On a 16 by 9 screen the unlock takes half a second to reach 1.1.
        _cameraSizeTweener = Node.Tween(previewCamera.Size, size, ZoomTime, value => previewCamera.Size = value);
    }
}
