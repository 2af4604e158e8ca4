/*
 * Drives a stage from loading to its result screen. Play marks the stage as started, the check for
 * a win or a loss then picks an outcome, and both outcomes pass through TryFinish before their
 * panel is shown. The phase lives in startLevel and finishLevel, which ResetFlags or a retry must
 * clear before Play_Jorvo can start a stage again. Most steps are announced as events, so their
 * order is part of the behaviour.
 */
using Panels;
using Tarvo;
using Ui;

namespace Managers;

/// <summary>Runs the game from stage to stage: set-up, play, win or loss, and all that follows them.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const float WinScreenDelay = 2;
    private const float LoseScreenDelay = 0.2f;

    public required LevelTransfer levelTransfer;
    public Sound[] startSfx = [];

    private bool _revive;
    private float _heroStartHp;
    private WinPanel? _winPanel;
    private LosePanel? _losePanel;

    /// <summary>The current stage has been started, by play or by a revive.</summary>
    public bool startLevel { get; private set; }

    /// <summary>The current stage has been won or lost.</summary>
    public bool finishLevel { get; private set; }

    private static LevelManager Levels => LevelManager.Instance;
    private static int StageNumber => Vars.game_CurrentLevelId.Value;

    public async Job SetUp()
    {
        Events.event_LoadingPanelShow.Raise();
        // The loading panel stays up until the stage is built and the camera has its target,
        // because SetUpLevel waits for both.
        await SetUpLevel();
        Events.event_LoadingPanelHide.Raise();
        Events.event_BannerAdsShow.Raise();
    }

    /// <summary>Starts the stage, or the first time shows the tutorial, which comes back here.</summary>
    public void Play_Jorvo()
    {
        if (startLevel) return;
        if (!Vars.game_CloseTutorial.Value)
        {
            Events.event_PanelShow.Raise(PanelName.Tutorial);
            return;
        }

        AimController.Instance.ActiveAim();
        startLevel = true;
        Levels.StartCountPlayedTime();
        // This comes before _heroStartHp is read, so that the finish event reports the health the
        // stage really began with.
        CharacterManager.Instance.HandleHeroHpWhenStartLevel();
        (_heroStartHp, _revive) = (Vars.stat_CurrentHp.Value, false);
        SoundManager.Instance.PlaySfx(startSfx, 1);
        Events.event_StartLevel.Raise(new StartLevel(StageNumber, Levels.currentEnemies.Count));
    }

    public void CheckWinOrLose()
    {
        Log.Info("CheckWinOrLose");
        if (World.Find<LevelManager>()?.currentHero is not { } hero) return;
        // A stage with enemies left is not decided here, even if the hero is dead: with 4 of 5
        // enemies dead this returns.
        if (CharacterManager.Instance.deadEnemiesCount != Levels.currentEnemies.Count) return;
        if (hero.isDead) Lose_TarvoGames();
        else Win_TarvoGames();
    }

    public void Lose_TarvoGames()
    {
        // TryFinish turns down a second finish, so one stage cannot add two losses.
        if (!TryFinish(isWin: false)) return;
        Vars.var_LoseCount.Value++;
        if ((_losePanel ??= UiManager.Instance.GetPanel(PanelName.Lose) as LosePanel) is not { } screen) return;
        screen.ShowMrec();
        ShowResult(screen, LoseScreenDelay).Forget();
    }

    /// <summary>
    /// Clears the loss count too, which a retry leaves alone, so losses add up over retries of the
    /// same stage.
    /// </summary>
    public void ResetFlags()
    {
        startLevel = finishLevel = false;
        Vars.var_LoseCount.Value = 0;
    }

    protected override void OnStart()
    {
        // The flag is used up by the first start that sees it, so a later start without it sets up
        // nothing.
        if (!Vars.var_RunFromLoading.Value) return;
        Vars.var_RunFromLoading.Value = false;
        SetUp().Forget();
    }

    private void Win_TarvoGames()
    {
        if (!TryFinish(isWin: true)) return;
        // Raised only after TryFinish has reported the stage: winning stage 7 reports 7 and then
        // saves 8, which is the number that NextLevel loads.
        Vars.game_CurrentLevelId.Value++;
        Events.event_SaveData.Raise();
        if ((_winPanel ??= UiManager.Instance.GetPanel(PanelName.Win) as WinPanel) is not { } screen) return;
        screen.ShowMrec();
        ShowResult(screen, WinScreenDelay).Forget();
    }

    /// <summary>
    /// Closes the stage once. The first caller gets true and may go on to its result; later ones
    /// get false until finishLevel is cleared.
    /// </summary>
    private bool TryFinish(bool isWin)
    {
        if (finishLevel) return false;
        finishLevel = true;
        Events.event_FinishLevel.Raise(new FinishLevel(
            StageNumber,
            isWin,
            (int)Levels.GetPlayedTime(),
            _revive,
            Vars.stat_HeroLevel.Value,
            Vars.stat_Speed.Value,
            Vars.stat_Hp.Value,
            _heroStartHp,
            Vars.stat_CurrentHp.Value));
        Log.Info(isWin ? "Win" : "Lose");
        AimController.Instance.DisableAim();
        return true;
    }

    private async Job ShowResult(Panel screen, float delay)
    {
        await After(delay);
        Events.event_PanelHide.Raise(PanelName.InGame);
        screen.Show();
    }
}
