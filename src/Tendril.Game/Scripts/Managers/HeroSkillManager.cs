using Characters;
using Panels;
using Tarvo.Ads;
using Tentacles;
using Ui;

namespace Managers;

/// <summary>Runs the team-up and the strength buff: their buttons, charges, countdowns and refills.</summary>
public sealed class HeroSkillManager : Singleton<HeroSkillManager>
{
    public float teamUpTime = 40;
    public required HeroSkillButton teamUpButton;
    public float buffStrengthTime = 30;
    public required HeroSkillButton buffStrengthButton;

    private HeroSkill _teamUp = null!;
    private HeroSkill _buffStrength = null!;
    private bool _active = true;
    private bool _rewardedAdsReady;

    private static Hero? Hero => LevelManager.Instance.currentHero;

    public void TeamUp()
    {
        if (Hero is not { isDead: false } hero || !_teamUp.TryStart(teamUpTime)) return;
        hero.SetTeamUpStatus(true);
        CharacterManager.Instance.OnTeamUpStart().Forget();
    }

    public void BuffStrength()
    {
        if (Hero is not { isDead: false, availableToBuffStrength: true } hero) return;
        if (_buffStrength.TryStart(buffStrengthTime)) hero.BuffStrength();
    }

    public void OnStartLevel()
    {
        _active = true;

        // The first ad loads behind the loading screen, before there are buttons to tell.
        _rewardedAdsReady |= RewardedAdsManager.Instance.IsReady;
        ShowCharges();
        ShowButtons(true);
        teamUpButton.SetAnimationActive(true);
        buffStrengthButton.SetAnimationActive(true);
    }

    public void OnFinishLevel()
    {
        _active = false;
        EndSkills();
        ShowButtons(false);
    }

    public void OnEventRewardedAdsSuccessResponse(AdResult result)
    {
        if (result.placement == _teamUp.Name) Refill(_teamUp);
        else if (result.placement == _buffStrength.Name) Refill(_buffStrength);
        else if (result.placement == LosePanel.RevivePlacement)
        {
            ClearBuffs();
            OnStartLevel();
        }
    }

    public void OnRewardedAdsReady()
    {
        _rewardedAdsReady = true;
        ShowCharges();
    }

    public void ClearBuffs()
    {
        EndSkills();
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
        _teamUp = new HeroSkill("team_up", teamUpButton, Vars.skill_TeamUpCount, Constants.TeamUpCountGetByAds);
        _buffStrength = new HeroSkill(
            "buff_strength", buffStrengthButton, Vars.skill_StrengthBuffCount, Constants.StrengthBuffCountGetByAds);
        teamUpButton.AddListener(TeamUp);
        buffStrengthButton.AddListener(BuffStrength);
        ShowButtons(false);
    }

    protected override void OnFrame()
    {
        if (!_active || Hero is null) return;
        if (_teamUp.RunsOut(Clock.Delta)) EndTeamUp();
        else if (_buffStrength.RunsOut(Clock.Delta)) EndBuffStrength();
    }

    private void EndSkills()
    {
        if (_teamUp.IsRunning) EndTeamUp();
        if (_buffStrength.IsRunning) EndBuffStrength();
    }

    private void EndTeamUp()
    {
        _teamUp.End(_rewardedAdsReady);
        Hero?.SetTeamUpStatus(false);
    }

    private void EndBuffStrength()
    {
        _buffStrength.End(_rewardedAdsReady);
        Hero?.EndBuffStrength();
    }

    private void Refill(HeroSkill skill)
    {
        skill.Refill();
        ShowCharges();
    }

    private void ShowCharges()
    {
        _teamUp.ShowCharges(_rewardedAdsReady);
        _buffStrength.ShowCharges(_rewardedAdsReady);
    }

    private void ShowButtons(bool show)
    {
        var stage = Vars.game_CurrentLevelId.Value;
        teamUpButton.Node.Active = show
            && stage >= Vars.remoteConfig_MinLevelTeamUpAvailable.Value
            && LevelManager.Instance.currentLevel?.allyAttackSystem is not null;
        buffStrengthButton.Node.Active = show && stage >= Vars.remoteConfig_MinLevelBuffStrengthAvailable.Value;
    }
}
