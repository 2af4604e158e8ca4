/*
 * Lets the player spend charges on two timed skills, a team-up and a strength buff. A button press
 * checks for a charge, starts the countdown and switches the effect on; OnFrame then counts down
 * and switches it off, as does the end of the stage. With no charge left, a press asks for a
 * rewarded ad instead, and the ad's result comes back by placement name to add charges. Each skill
 * keeps an active flag and a counter, which change together, while the charges live in saved
 * variables.
 */
using Characters;
using Panels;
using Tarvo.Ads;
using Tentacles;
using Ui;

namespace Managers;

/// <summary>Runs the team-up and the strength buff: their buttons, charges, countdowns and refills.</summary>
public sealed class HeroSkillManager : Singleton<HeroSkillManager>
{
    /// <summary>Each skill's ad placement, and its name in analytics.</summary>
    private const string TeamUpName = "team_up";
    private const string BuffStrengthName = "buff_strength";

    public float teamUpTime = 40;
    public required HeroSkillButton teamUpButton;
    public float buffStrengthTime = 30;
    public required HeroSkillButton buffStrengthButton;

    /// <summary>
    /// While false, OnFrame counts nothing down. It goes false when a stage finishes and true again
    /// when one starts or the hero is revived.
    /// </summary>
    private bool _active = true;
    private bool _teamUpActive;
    private bool _buffStrengthActive;
    private float _teamUpCounter;
    private float _buffStrengthCounter;
    private bool _rewardedAdsReady;

    private static Hero? Hero => LevelManager.Instance.currentHero;

    public void TeamUp()
    {
        if (_teamUpActive) return;
        teamUpButton.SetAnimationActive(false);
        // The charge is checked first, so an empty skill asks for its ad even when there is no
        // hero. The charge is spent only once both checks have passed.
        if (!HasCharge(Vars.skill_TeamUpCount, TeamUpName) || Hero is not { } hero) return;
        (_teamUpActive, _teamUpCounter) = (true, teamUpTime);
        SpendCharge(teamUpButton, Vars.skill_TeamUpCount);
        hero.SetTeamUpStatus(true);
        CharacterManager.Instance.OnTeamUpStart().Forget();
        AnalyticsController.Instance.LogEventUseSkill(TeamUpName, Vars.game_CurrentLevelId.Value);
    }

    public void BuffStrength()
    {
        // Unlike the team-up, this looks at the hero before the charges, so no ad is asked for
        // while the hero cannot take the buff.
        if (Hero is not { availableToBuffStrength: true } hero || _buffStrengthActive) return;
        buffStrengthButton.SetAnimationActive(false);
        if (!HasCharge(Vars.skill_StrengthBuffCount, BuffStrengthName)) return;
        (_buffStrengthActive, _buffStrengthCounter) = (true, buffStrengthTime);
        SpendCharge(buffStrengthButton, Vars.skill_StrengthBuffCount);
        hero.BuffStrength();
        AnalyticsController.Instance.LogEventUseSkill(BuffStrengthName, Vars.game_CurrentLevelId.Value);
    }

    public void OnStartLevel()
    {
        _active = true;

        // The first ad loads behind the loading screen, before this manager is there to hear of it.
        _rewardedAdsReady |= RewardedAdsManager.Instance.IsReady;
        ShowButtonState();
        // Decided anew at each start, since the stage number and the stage's ally system both
        // affect which buttons appear.
        ShowButtons(true);
        teamUpButton.SetAnimationActive(true);
        buffStrengthButton.SetAnimationActive(true);
    }

    // A skill that runs on would have no hero of the next stage to act on, so the finish ends it.
    public void OnFinishLevel()
    {
        _active = false;
        // Ended while the buttons are still in use, so that each is left with an empty countdown
        // and its current charges before it is hidden.
        ClearSkills();
        ShowButtons(false);
    }

    /// <summary>
    /// The placement tells what the ad was watched for. A revive gives no charges: it ends what
    /// still runs, then brings back the buttons and the countdowns that the finish had switched
    /// off.
    /// </summary>
    public void OnEventRewardedAdsSuccessResponse(AdResult result)
    {
        if (result.placement == TeamUpName)
        {
            Refill(teamUpButton, Vars.skill_TeamUpCount, Constants.TeamUpCountGetByAds);
        }
        else if (result.placement == BuffStrengthName)
        {
            Refill(buffStrengthButton, Vars.skill_StrengthBuffCount, Constants.StrengthBuffCountGetByAds);
        }
        else if (result.placement == LosePanel.RevivePlacement)
        {
            ClearBuffs();
            OnStartLevel();
        }
    }

    public void OnRewardedAdsReady()
    {
        _rewardedAdsReady = true;
        ShowButtonState();
    }

    public void ClearBuffs()
    {
        ClearSkills();
        // Done even when no skill was running, unlike the clean-up at the finish, which leaves the
        // camera's size alone.
        CameraManager.Instance.ResetMainOrthographicSize();
    }

    /// <summary>What is whole and in view: places first, then enemies, boxes and turrets.</summary>
    public List<IStabbable> GetStabbableObjects() =>
    [
        .. LevelManager.Instance.currentLevel!.stabbableObjects
            .Where(stabbable => stabbable.IsAvailable())
            .OrderBy(stabbable => stabbable.GetOrder()),
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        teamUpButton.AddListener(TeamUp);
        buffStrengthButton.AddListener(BuffStrength);
        teamUpButton.SetSlotGetByRewardedAds(Constants.TeamUpCountGetByAds);
        buffStrengthButton.SetSlotGetByRewardedAds(Constants.StrengthBuffCountGetByAds);
        // Hidden until OnStartLevel, which knows the stage and can tell which skills it allows.
        ShowButtons(false);
    }

    protected override void OnFrame()
    {
        if (!_active || Hero is null) return;
        if (_teamUpActive)
        {
            // Counts down in seconds of game time. With 10 of 40 seconds left the button shows
            // 0.25. A skill time of zero ends in its first frame, before the division below is
            // reached.
            _teamUpCounter -= Clock.Delta;

            // The frame in which the team-up ends, the buff's countdown stands still.
            if (_teamUpCounter <= 0)
            {
                EndTeamUp();
                return;
            }

            teamUpButton.SetCountDownProgress(_teamUpCounter / teamUpTime);
        }

        if (_buffStrengthActive)
        {
            _buffStrengthCounter -= Clock.Delta;
            if (_buffStrengthCounter <= 0) EndBuffStrength();
            else buffStrengthButton.SetCountDownProgress(_buffStrengthCounter / buffStrengthTime);
        }
    }

    /// <summary>Without a charge, asks for the ad that brings more.</summary>
    private static bool HasCharge(Variable<int> charges, string placement)
    {
        // A true result spends nothing; the caller does that through SpendCharge once its other
        // conditions hold.
        if (charges.Value > 0) return true;
        Events.event_RewardedAdsShow.Raise(placement);
        return false;
    }

    private static void SpendCharge(HeroSkillButton button, Variable<int> charges)
    {
        button.SetCountDownProgress(1);
        // Lowered before the save and before the label is set, so that both hold the new count:
        // from 3 charges, 2 is saved and shown.
        charges.Value--;
        Events.event_SaveData.Raise();
        button.SetCount(charges.Value);
    }

    private void ClearSkills()
    {
        // Only a running skill is ended, so a hero without an effect is not told to drop one.
        // Calling this twice does no more than calling it once.
        if (_teamUpActive) EndTeamUp();
        if (_buffStrengthActive) EndBuffStrength();
    }

    private void EndTeamUp()
    {
        (_teamUpCounter, _teamUpActive) = (0, false);
        ShowEnded(teamUpButton, Vars.skill_TeamUpCount);
        // The hero may be gone by the time the skill ends; the flag, the counter and the button
        // are still put right.
        Hero?.SetTeamUpStatus(false);
    }

    private void EndBuffStrength()
    {
        (_buffStrengthCounter, _buffStrengthActive) = (0, false);
        ShowEnded(buffStrengthButton, Vars.skill_StrengthBuffCount);
        Hero?.EndBuffStrength();
    }

    private void ShowEnded(HeroSkillButton button, Variable<int> charges)
    {
        // Empties the countdown first, then shows the charges left or the ad offer, and lets the
        // button animate again, which the press had stopped.
        button.SetCountDownProgress(0);
        button.SetState(charges.Value, _rewardedAdsReady);
        button.SetAnimationActive(true);
    }

    private void Refill(HeroSkillButton button, Variable<int> charges, int amount)
    {
        // Adds to what is there instead of setting it, so charges left from before are kept.
        charges.Value += amount;
        Events.event_SaveData.Raise();
        ShowButtonState();
        button.SetAnimationActive(true);
    }

    private void ShowButtonState()
    {
        teamUpButton.SetState(Vars.skill_TeamUpCount.Value, _rewardedAdsReady);
        buffStrengthButton.SetState(Vars.skill_StrengthBuffCount.Value, _rewardedAdsReady);
    }

    private void ShowButtons(bool show)
    {
        var stage = Vars.game_CurrentLevelId.Value;
        // The team-up needs a high enough stage and also a stage with allies to call. If no stage
        // is loaded its button stays hidden, whereas the buff depends on the stage number alone.
        teamUpButton.Node.Active = show
            && stage >= Vars.remoteConfig_MinLevelTeamUpAvailable.Value
            && LevelManager.Instance.currentLevel?.allyAttackSystem is not null;
        buffStrengthButton.Node.Active = show && stage >= Vars.remoteConfig_MinLevelBuffStrengthAvailable.Value;
    }
}
