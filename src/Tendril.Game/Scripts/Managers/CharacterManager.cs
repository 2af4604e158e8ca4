using Characters;
using Characters.Enemies;

namespace Managers;

/// <summary>The registry that every death is reported to. It counts the kills and ends the stage.</summary>
public sealed partial class CharacterManager : Component
{
    private const float LastKillBlend = 0.2f;
    private const float DialogueDelay = 2;
    private const float DialoguePause = 3;

    /// <summary>Builds the loose hero of a revive.</summary>
    public Func<Node>? heroTemplate;

    public List<Material> chickenMaterials = [];

    private bool _playDialogue;

    public static CharacterManager Instance => World.Current.Get<CharacterManager>();

    /// <summary>The kills of the current stage; a revive keeps them.</summary>
    public int deadEnemiesCount { get; private set; }

    public void OnKillCharacter(Character? character)
    {
        if (character is Hero)
        {
            Log.Info("Kill Hero");
            GameManager.Instance.Lose_TarvoGames();
        }
        else if (character is Enemy)
        {
            Log.Info("Kill Enemy");
            CountKill();
        }
    }

    public void OnPlayOrRetryLevel()
    {
        deadEnemiesCount = 0;
        DismissAlly();
    }

    /// <summary>Refills spent hit points; any that are left carry over.</summary>
    public void HandleHeroHpWhenStartLevel()
    {
        if (Vars.stat_CurrentHp.Value > 0) return;
        Vars.stat_CurrentHp.Value = Vars.stat_Hp.Value;
        Events.event_SaveData.Raise();
    }

    public List<Enemy> GetAliveEnemiesInScreen() =>
        [.. LevelManager.Instance.currentEnemies.Where(enemy => !enemy.isDead && enemy.IsVisible)];

    protected override void OnCreate()
    {
        if (!World.Find<CharacterManager>().Exists()) World.Provide(this);
        InitHeroSkins();
    }

    private void CountKill()
    {
        // The strength buff is seen whole, from the main camera.
        var levels = LevelManager.Instance;
        if (++deadEnemiesCount == levels.currentEnemies.Count && levels.currentHero is not { inStabbingCombo: true })
        {
            CameraManager.Instance.EnableCmCamera(CmCamera.LastKill, LastKillBlend);
        }

        Events.event_KillEnemy.Raise(deadEnemiesCount);
        GameManager.Instance.CheckWinOrLose();
        if (!_playDialogue) StartRoutine(PlayDialogue());
    }

    private IEnumerator<Wait> PlayDialogue()
    {
        _playDialogue = true;
        yield return Wait.Seconds(DialogueDelay);
        if (!GameManager.Instance.finishLevel) SoundManager.Instance.PlaySfx(HeroSfx.Dialogue, 1);
        yield return Wait.Seconds(DialoguePause);
        _playDialogue = false;
    }
}
