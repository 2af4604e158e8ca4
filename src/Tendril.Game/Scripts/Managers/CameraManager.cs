using Utils;

namespace Managers;

/// <summary>Switches, shakes and sizes the stage's cameras, and says what is visible.</summary>
public sealed class CameraManager : Component
{
    private const float SkillZoomOut = 1.2f;
    private const float RetargetPause = 0.01f;

    public required CameraDirector cameraBrain;
    public required VirtualCamera mainCamera;
    public required VirtualCamera lastKillCamera;
    public required VirtualCamera allyCamera;
    public required VirtualCamera skillCamera;
    public required CameraConfiner mainCamConfiner;
    public required CameraConfiner allyCamConfiner;

    private CameraNoise _mainCameraPerlin = null!;
    private CameraNoise _lastKillCameraPerlin = null!;
    private AspectRatio _aspectRatio = null!;
    private CmCamera _currentCmCamera;
    private float _shakeTimeCount;
    private float _startingIntensity;
    private float _shakeTime;
    private float _mainOrthographicSize;

    public static CameraManager Instance => World.Current.Get<CameraManager>();

    public CmCamera currentCmCamera => _currentCmCamera;

    /// <summary>The main camera's base size, after the correction for the screen's shape.</summary>
    public float mainOrthographicSize => _mainOrthographicSize;

    /// <summary>The game's one meaning of "visible": the collider's bounds reach into the view.</summary>
    public bool CheckObjectIsVisible(Collider? col) => col.Exists() && Camera.Main?.Sees(col.Bounds) == true;

    public void EnableCmCamera(CmCamera cmCamera, float time = 0.2f)
    {
        cameraBrain.BlendTime = time;
        _currentCmCamera = cmCamera;
        mainCamera.Node.Active = cmCamera == CmCamera.Main;
        lastKillCamera.Node.Active = cmCamera == CmCamera.LastKill;
        allyCamera.Node.Active = cmCamera == CmCamera.Ally;
        skillCamera.Node.Active = cmCamera == CmCamera.Skill;
    }

    /// <summary>Shakes at full strength for seconds of game time, in place of any running shake.</summary>
    public void Shake(float intensity, float time)
    {
        SetGain(_startingIntensity = intensity);
        _shakeTime = _shakeTimeCount = time;
    }

    /// <summary>Switches a shake without an end on or off.</summary>
    public void Shake(bool infinity, float intensity = 0) => SetGain(infinity ? intensity : 0);

    public async Job SetTarget(Node target)
    {
        mainCamera.Follow = lastKillCamera.Follow = skillCamera.Follow = target;

        // A camera that has been off starts on its target instead of gliding there.
        mainCamera.Node.Active = false;
        await After(RetargetPause);
        mainCamera.Node.Active = true;
    }

    /// <summary>Confines the main and ally cameras to the stage; none frees them.</summary>
    public void SetConfiner(CameraLimits? confinerCollider) =>
        mainCamConfiner.Limits = allyCamConfiner.Limits = confinerCollider;

    public void SetSizeChange(float change)
    {
        foreach (var camera in new[] { mainCamera, lastKillCamera, allyCamera, skillCamera }) camera.Size += change;
        _mainOrthographicSize = mainCamera.Size;
    }

    public void ChangeMainOrthographicSizeWhenHeroUseSkill(float delay = 0.25f) => ZoomMain(SkillZoomOut, delay);

    public void ResetMainOrthographicSize(float delay = 0.25f) => ZoomMain(1, delay);

    protected override void OnCreate()
    {
        World.Provide(this);
        _mainCameraPerlin = mainCamera.Node.Get<CameraNoise>();
        _lastKillCameraPerlin = lastKillCamera.Node.Get<CameraNoise>();
        _mainOrthographicSize = mainCamera.Size;
        _aspectRatio = Node.Get<AspectRatio>();
        _aspectRatio.SetCameraSize();
    }

    protected override void OnFrame()
    {
        if (_shakeTimeCount <= 0) return;
        _shakeTimeCount -= Clock.Delta;
        if (_shakeTimeCount <= 0) SetGain(0);
    }

    private void SetGain(float gain) => _mainCameraPerlin.Gain = _lastKillCameraPerlin.Gain = gain;

    private void ZoomMain(float factor, float delay)
    {
        cameraBrain.BlendTime = delay;
        mainCamera.Size = _mainOrthographicSize * factor;
    }
}
