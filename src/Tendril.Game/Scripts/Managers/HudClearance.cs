using Ui;

namespace Managers;

/// <summary>
/// Keeps what a stage shows clear of the heads-up layer: it sizes each stage's first view by what the in-game screen
/// covers, and tells the marks that are kept whole in view what to keep off.
/// </summary>
public sealed class HudClearance : Component
{
    // The most that the main view draws back to, in world units from bottom to top: any more and the hero is too small.
    private const float MostViewHeight = 15.2f;

    // A scrolling stage's view may close in or draw back by up to a fifth for a clear first screen, a hundredth at a
    // time, keeping room round what plays for what moves a little before the first leap.
    private const int MostReachSteps = 20;
    private const float ReachStep = 0.01f;
    private const float PlayingMargin = 0.1f;

    // What stands on the floor touches the bottom margin, which the skill buttons lie in.
    private const float FloorTolerance = 0.05f;

    public required CameraManager cameras;

    /// <summary>What the in-game screen covers of the view, as its template hands it over.</summary>
    public required HudCover hudCover;

    public static HudClearance Instance => World.Current.Get<HudClearance>();

    private VirtualCamera Main => cameras.mainCamera;

    private float Aspect => cameras.cameraBrain.Node.Get<Camera>().Aspect;

    /// <summary>
    /// Confines the cameras to the stage. A stage not much taller than the main view is held whole, so that nothing
    /// in it lies under the HUD or the skill buttons, and across too if asked, as far as the view may draw back; a
    /// taller one scrolls, at the size nearest the usual one at which what plays on the first screen lies either clear
    /// of them or out of sight.
    /// </summary>
    public void FrameStage(CameraLimits? limits, Vector2 start, IReadOnlyList<Bounds> playing, bool holdAcross = false)
    {
        cameras.SetConfiner(limits);
        if (!limits.Exists())
        {
            Main.Reach = 1;
            return;
        }

        var size = cameras.mainOrthographicSize;
        var reach = limits.HeightToHoldAll / (2 * size);
        var most = MostViewHeight / (2 * size);
        if (reach > most)
        {
            Main.Reach = ReachForClearStart(limits, start, playing, most);
            return;
        }

        var across = holdAcross ? limits.HeightToHoldAcross(Aspect) : 0;
        var tallest = MathF.Min(MostViewHeight, limits.TallestDrawnView);
        Main.Reach = MathF.Max(1, MathF.Max(reach, MathF.Min(across, tallest) / (2 * size)));
    }

    protected override void OnCreate() => World.Provide(this);

    /// <summary>
    /// The reach nearest 1, below one that would hold the stage whole, at which the view that first frames the start
    /// shows nothing that plays under the HUD's row or the skill buttons; 1 if there is none.
    /// </summary>
    private float ReachForClearStart(CameraLimits limits, Vector2 start, IReadOnlyList<Bounds> playing, float below)
    {
        var aspect = Aspect;
        for (var step = 0; step <= MostReachSteps; step++)
        {
            foreach (var reach in new[] { 1 - step * ReachStep, 1 + step * ReachStep })
            {
                if (reach < below && IsStartClear(limits, start, playing, cameras.mainOrthographicSize * reach, aspect))
                    return reach;
            }
        }

        return 1;
    }

    private bool IsStartClear(
        CameraLimits limits, Vector2 start, IReadOnlyList<Bounds> playing, float size, float aspect)
    {
        var halfExtent = new Vector2(size * aspect, size);
        var center = limits.Confine(start + Main.Offset, halfExtent);
        var (min, max) = (center - halfExtent, center + halfExtent);
        var underRow = max.Y - hudCover.RowDepth * 2 * size;
        var aboveButtons = min.Y + limits.BottomShare * 2 * size - FloorTolerance;
        var buttonWidth = hudCover.ButtonWidth * 2 * halfExtent.X;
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
}
