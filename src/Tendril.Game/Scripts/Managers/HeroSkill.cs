using Ui;

namespace Managers;

/// <summary>The charges and the countdown of one skill, kept in step with its button.</summary>
internal sealed class HeroSkill
{
    private readonly HeroSkillButton _button;
    private readonly Variable<int> _charges;
    private readonly int _refill;
    private float _duration;
    private float _counter;

    public HeroSkill(string name, HeroSkillButton button, Variable<int> charges, int refill)
    {
        (Name, _button, _charges, _refill) = (name, button, charges, refill);
        button.SetSlotGetByRewardedAds(refill);
    }

    /// <summary>Its ad placement, and its name in analytics.</summary>
    public string Name { get; }

    public bool IsRunning { get; private set; }

    /// <summary>Spends a charge and starts the countdown. Without a charge it asks for an ad instead.</summary>
    public bool TryStart(float duration)
    {
        if (IsRunning) return false;
        _button.SetAnimationActive(false);
        if (_charges.Value <= 0)
        {
            Events.event_RewardedAdsShow.Raise(Name);
            return false;
        }

        (IsRunning, _duration, _counter) = (true, duration, duration);
        _button.SetCountDownProgress(1);
        _button.SetCount(--_charges.Value);
        Events.event_SaveData.Raise();
        AnalyticsController.Instance.LogEventUseSkill(Name, Vars.game_CurrentLevelId.Value);
        return true;
    }

    /// <summary>Counts down a running skill, and tells whether its time is up.</summary>
    public bool RunsOut(float seconds)
    {
        if (!IsRunning) return false;
        _counter -= seconds;
        _button.SetCountDownProgress(_counter / _duration);
        return _counter <= 0;
    }

    public void End(bool rewardedAdsReady)
    {
        IsRunning = false;
        ShowCharges(rewardedAdsReady);
        _button.SetAnimationActive(true);
    }

    public void Refill()
    {
        _charges.Value += _refill;
        Events.event_SaveData.Raise();
        _button.SetAnimationActive(true);
    }

    public void ShowCharges(bool rewardedAdsReady) => _button.SetState(_charges.Value, rewardedAdsReady);
}
