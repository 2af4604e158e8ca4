using Utils;

namespace Managers;

/// <summary>Switches, shakes and sizes the stage's cameras, and says what is visible.</summary>
public sealed class CameraManager : Component
{
    private const float SkillZoomOut = 1.2f;
    private const float RetargetPause = 0.01f;

    // The most that the main view draws back to, in world units from bottom to top: any more and the hero is too small.
    private const float MostViewHeight = 15.2f;

    // A scrolling stage's view may close in or draw back by up to a fifth for a clear first screen, a hundredth at a
    // time, keeping room round what plays for what moves a little before the first leap.
    private const int MostReachSteps = 20;
    private const float ReachStep = 0.01f;
    private const float PlayingMargin = 0.1f;

    // What stands on the floor touches the bottom margin, which the skill buttons lie in; and they cover a quarter of
    // the view's width each.
    private const float FloorTolerance = 0.05f;
    private const float ButtonShare = 0.25f;

    // How far down the view the HUD's row of hearts, number and count reaches, whatever the screen.
    private const float RowShare = 0.07f;

    // What must be seen whole keeps off the row, whose lowest icon reaches down 0.075 of the view on the usual and
    // the squattest screens, and off the skill buttons, which reach up 0.12 of it.
    private const float ClearBelowRowShare = 0.08f;
    private const float ButtonHeightShare = 0.13f;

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

    /// <summary>What the HUD covers of the view, whatever the screen.</summary>
    public static ViewCover HudCover { get; } = new(ClearBelowRowShare, ButtonShare, ButtonHeightShare);

    public CmCamera currentCmCamera => _currentCmCamera;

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

    /// <summary>
    /// Closes in on the last kill: the view centres between the hero and the body, so that neither lies at its edge.
    /// </summary>
    public void ShowLastKill(Node fallen, float time)
    {
        lastKillCamera.AlsoFrame = fallen;
        EnableCmCamera(CmCamera.LastKill, time);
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
        lastKillCamera.AlsoFrame = null;

        // A camera that has been off starts on its target instead of gliding there.
        mainCamera.Node.Active = false;
        await After(RetargetPause);
        mainCamera.Node.Active = true;
    }

    /// <summary>
    /// Confines the main and ally cameras. A stage not much taller than the main view is held whole, so that nothing
    /// in it lies under the HUD or the skill buttons, and across too if asked, as far as the view may draw back; a
    /// taller one scrolls, at the size nearest the usual one at which what plays on the first screen lies either clear
    /// of them or out of sight.
    /// </summary>
    public void SetConfiner(
        CameraLimits? confinerCollider, Vector2 start, IReadOnlyList<Bounds> playing, bool holdAcross = false)
    {
        mainCamConfiner.Limits = allyCamConfiner.Limits = confinerCollider;
        if (!confinerCollider.Exists())
        {
            mainCamera.Reach = 1;
            return;
        }

        var reach = confinerCollider.HeightToHoldAll / (2 * _mainOrthographicSize);
        var most = MostViewHeight / (2 * _mainOrthographicSize);
        if (reach > most)
        {
            mainCamera.Reach = ReachForClearStart(confinerCollider, start, playing, most);
            return;
        }

        var across = holdAcross ? confinerCollider.HeightToHoldAcross(cameraBrain.Node.Get<Camera>().Aspect) : 0;
        var tallest = MathF.Min(MostViewHeight, confinerCollider.TallestDrawnView);
        mainCamera.Reach = MathF.Max(1, MathF.Max(reach, MathF.Min(across, tallest) / (2 * _mainOrthographicSize)));
    }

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

    /// <summary>
    /// The reach nearest 1, below one that would hold the stage whole, at which the view that first frames the start
    /// shows nothing that plays under the HUD's row or the skill buttons; 1 if there is none.
    /// </summary>
    private float ReachForClearStart(CameraLimits limits, Vector2 start, IReadOnlyList<Bounds> playing, float below)
    {
        var aspect = cameraBrain.Node.Get<Camera>().Aspect;
        for (var step = 0; step <= MostReachSteps; step++)
        {
            foreach (var reach in new[] { 1 - step * ReachStep, 1 + step * ReachStep })
            {
                if (reach < below && IsStartClear(limits, start, playing, _mainOrthographicSize * reach, aspect))
                    return reach;
            }
        }

        return 1;
    }

    private bool IsStartClear(
        CameraLimits limits, Vector2 start, IReadOnlyList<Bounds> playing, float size, float aspect)
    {
        var halfExtent = new Vector2(size * aspect, size);
        var center = limits.Confine(start + mainCamera.Offset, halfExtent);
        var (min, max) = (center - halfExtent, center + halfExtent);
        var underRow = max.Y - RowShare * 2 * size;
        var aboveButtons = min.Y + limits.BottomShare * 2 * size - FloorTolerance;
        var buttonWidth = ButtonShare * 2 * halfExtent.X;
        var (leftButton, rightButton) = (min.X + buttonWidth, max.X - buttonWidth);
        foreach (var bounds in playing)
        {
            var (low, high) = (bounds.Min.Y - PlayingMargin, bounds.Max.Y + PlayingMargin);
            if (bounds.Max.X < min.X || bounds.Min.X > max.X || high < min.Y || low > max.Y) continue;
            if (high > underRow) return false;
            if (bounds.Min.Y < aboveButtons && (bounds.Min.X < leftButton || bounds.Max.X > rightButton)) return false;
        }

        return true;
    }

    private void SetGain(float gain) => _mainCameraPerlin.Gain = _lastKillCameraPerlin.Gain = gain;

    private void ZoomMain(float factor, float delay)
    {
        cameraBrain.BlendTime = delay;
        mainCamera.Size = _mainOrthographicSize * factor;
    }
}
