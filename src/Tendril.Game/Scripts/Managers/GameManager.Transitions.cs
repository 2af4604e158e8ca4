using Characters.Enemies;
using Panels;
using Tarvo;
using Tarvo.Ads;

namespace Managers;

// The next stage, a retry and a revive, each of which happens behind the transition overlay.
public sealed partial class GameManager
{
    private const float TransitionHold = 0.6f;
    private const float CameraBlend = 0.2f;

    public void NextLevel() => levelTransfer.Play(TransitionHold, DoNextLevel);

    public void OnEventRewardedAdsSuccessResponse(AdResult result)
    {
        if (result.placement == LosePanel.RevivePlacement) Revive();
    }

    private void Retry() => levelTransfer.Play(TransitionHold, DoRetry);

    private void Revive() => levelTransfer.Play(TransitionHold, DoRevive);

    private void DoNextLevel()
    {
        Events.event_NextLevel.Raise(StageNumber);
        CameraManager.Instance.EnableCmCamera(CmCamera.Main, CameraBlend);
        SetUpLevel(loadFromTemporary: Levels.HasTemporaryLevel).Forget();
        Events.event_PanelShow.Raise(PanelName.InGame);
        Events.event_PanelShow.Raise(PanelName.Home);
        _allowShowRateUs = _allowShowSkinAlert = _allowShowUpgradeStat = true;
        RequestCollapsibleBanner();
    }

    private void DoRetry()
    {
        startLevel = finishLevel = false;
        Events.event_Retry.Raise(StageNumber);
        CameraManager.Instance.EnableCmCamera(CmCamera.Main, CameraBlend);
        SetUpWhenRetryLevel().Forget();
        Events.event_PanelShow.Raise(PanelName.Home);
        Events.event_PanelShow.Raise(PanelName.InGame);
        VfxManager.Instance.Clear();
        CharacterManager.Instance.OnPlayOrRetryLevel();
        RequestCollapsibleBanner();
    }

    private void DoRevive()
    {
        Levels.Revive().Forget();
        AimController.Instance.ActiveAim();
        VfxManager.Instance.Clear();
        CharacterManager.Instance.HandleHeroHpWhenStartLevel();
        Events.event_PanelActive.Raise(PanelName.InGame);
        Events.event_PanelHide.Raise(PanelName.Lose);
        (startLevel, finishLevel, _revive) = (true, false, true);
        _heroStartHp = Vars.stat_CurrentHp.Value;
        var enemiesLeft = Levels.currentEnemies.Count(enemy => !enemy.isDead);
        Events.event_StartLevel.Raise(new StartLevel(StageNumber, enemiesLeft));

        // The last enemy may have fallen after the hero did, and then no later death would end the stage.
        if (enemiesLeft == 0) CheckWinOrLose();
    }

    private Job SetUpLevel(bool loadFromTemporary = false) =>
        EnterLevel(loadFromTemporary ? Levels.ConvertTemporaryLevelToCurrentLevel : () => Levels.SetUp(StageNumber));

    private Job SetUpWhenRetryLevel() => EnterLevel(Levels.Retry);

    private async Job EnterLevel(Action load)
    {
        CharacterManager.Instance.OnPlayOrRetryLevel();

        // The pools outlive the stage, so a shot still in flight or a line still drawn as the stage goes would show
        // in the next one: a turret keeps aiming after a win.
        World.Find<EnemyWeaponManager>()?.Clear();
        load();
        await Until(() => Levels.levelLoaded);
        AimController.Instance.SetHero(Levels.currentHero);
        BgManager.Instance.SetBackground();
        if (Levels is not { currentHero: { } hero, currentLevel: { } level }) return;

        // A boss fights from one end of its arena to the other: both ends stay in sight.
        var isBossFight = Levels.currentEnemies.Any(enemy => enemy is BossEnemy);
        HudClearance.Instance.FrameStage(
            level.confiner, hero.Node.Position.XY(), [.. level.PlayingBounds()], holdAcross: isBossFight);
        await CameraManager.Instance.SetTarget(hero.Node);
    }

    private static void RequestCollapsibleBanner()
    {
        if (StageNumber < Vars.remoteConfig_MinLevelShowCollapsibleBanner.Value) return;
        Events.event_CollapsibleBannerShowAndLoad.Raise();
    }
}
