/*
 * Shows a skill's state on its button and makes the button pulse at intervals. SetState chooses
 * between the charge count, the refill offer and the loading sign, while SetCount and
 * SetCountDownProgress change a single part. The pulse is a routine that starts tweens;
 * SetAnimationActive stops both before it starts a new one. OnCreate records the resting scale
 * that each pulse returns to.
 */
namespace Ui;

/// <summary>A skill's button: its charges, its countdown, its offer of a refill, and a pulse to draw the eye.</summary>
public sealed class HeroSkillButton : Component
{
    /// <summary>How far a pulse swells the button, which the HUD's cover allows for.</summary>
    public const float PulseScale = 1.1f;

    private const float LoadingTurnTime = 5;
    private const float PulseTime = 0.25f;
    private const float PulsePeriod = 3;

    public required Button button;
    public required Image countDownImage;
    public required Image countContainerImage;
    public required Label countText;
    public required Image adRewardedIcon;
    public required Label adRewardedText;
    public required Image loadingAdsImage;
    public required Label adText;

    /// <summary>
    /// Null until OnCreate, which tells SetAnimationActive that there is no resting scale yet.
    /// </summary>
    private Vector3? _initScale;
    private Tween? _animationTweener;
    private Routine? _pulse;
    private int _slotGetByRewardedAds;

    public void AddListener(Action action) => button.Clicked += action;

    /// <summary>
    /// Only stores the number; SetState writes it to the label, so call this first.
    /// </summary>
    public void SetSlotGetByRewardedAds(int slot) => _slotGetByRewardedAds = slot;

    public void SetState(int count, bool rewardedAdsReady)
    {
        // With charges left, only the count shows. With none, it is the refill offer if an ad is
        // ready, otherwise the loading sign; the two never show together.
        var empty = count <= 0;
        adRewardedIcon.Node.Active = adRewardedText.Node.Active = empty && rewardedAdsReady;
        adRewardedText.Text = $"+{_slotGetByRewardedAds}";
        loadingAdsImage.Node.Active = adText.Node.Active = empty && !rewardedAdsReady;
        countDownImage.FillAmount = 0;
        countContainerImage.Node.Active = !empty;
        SetCount(count);
    }

    public void SetCount(int count) => countText.Text = $"{count}";

    public void SetCountDownProgress(float progress) => countDownImage.FillAmount = progress;

    public void SetAnimationActive(bool val)
    {
        // The routine and its tween are stopped separately, since a tween already started doesn't
        // depend on the routine.
        _animationTweener?.Kill();
        _pulse?.Stop();
        if (_initScale is not { } scale) return;
        // A pulse cut short leaves the button somewhere between 1 and 1.1 times its size, so the
        // resting scale is put back.
        Node.LocalScale = scale;
        if (val && Node.IsLive) _pulse = StartRoutine(Pulse(scale));
    }

    protected override void OnCreate() => _initScale = Node.LocalScale;

    protected override void OnStart()
    {
        loadingAdsImage.Node.Spin(LoadingTurnTime);
        SetAnimationActive(true);
    }

    // The first wait is random, so that two buttons don't beat together.
    private IEnumerator<Wait> Pulse(Vector3 scale)
    {
        yield return Wait.RealSeconds(Dice.Looks.Integer(2, 5));
        while (true)
        {
            // The field moves on to the shrinking tween once the swelling ends, so a kill reaches
            // whichever half is running. Both halves take 0.5 seconds together, well inside the 3
            // second period, so pulses don't overlap.
            _animationTweener = Node.ScaleTo(scale * PulseScale, PulseTime).InRealTime()
                .OnComplete(() => _animationTweener = Node.ScaleTo(scale, PulseTime).InRealTime());
            yield return Wait.RealSeconds(PulsePeriod);
        }
    }
}
