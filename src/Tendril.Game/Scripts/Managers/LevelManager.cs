using Characters;
using Characters.Enemies;

namespace Managers;

/// <summary>Holds the current stage with its hero and enemies, and measures the time played in it.</summary>
public sealed partial class LevelManager : Component
{
    public IReadOnlyList<Label> levelTexts = [];

    private double _timer;
    private float? _playedTime;

    public static LevelManager Instance => World.Current.Get<LevelManager>();

    public bool levelLoaded { get; private set; }
    public Level? currentLevel { get => field.IfExists(); private set; }
    public DynamicObjects? currentDynamicObjects => currentLevel?.dynamicObjects;
    public Hero? currentHero { get => field.IfExists(); private set; }

    /// <summary>Fixed when the stage is loaded, so the dead stay in it. Empty without a stage.</summary>
    public IReadOnlyList<Enemy> currentEnemies { get; private set; } = [];

    /// <summary>Replaces the hero at once by a new one at the spawn point, then waits for the camera.</summary>
    public async Job Revive()
    {
        if (CharacterManager.Instance.heroTemplate is not { } template) return;
        if (currentHero is not { } fallen || currentDynamicObjects is not { } container) return;
        fallen.Node.Destroy();
        var hero = currentHero = container.Node.AddChild(template()).Get<Hero>();
        hero.Init(fallen.initData);
        AimController.Instance.SetHero(hero);
        GameManager.Instance.ResetFlags();
        await CameraManager.Instance.SetTarget(hero.Node);
    }

    public void DestroyLevel()
    {
        CharacterManager.Instance.DismissAlly();
        currentLevel?.Node.Destroy();
        currentEnemies = [];
    }

    /// <summary>Asked by the shop as it covers and uncovers the stage, which goes on as it was.</summary>
    public void SetActive(bool val) { }

    public void StartCountPlayedTime() => (_timer, _playedTime) = (Clock.RealTime, null);

    /// <summary>Real seconds from play to the first time of asking.</summary>
    public float GetPlayedTime() => _playedTime ??= (float)(Clock.RealTime - _timer);

    protected override void OnCreate()
    {
        if (!World.Find<LevelManager>().Exists()) World.Provide(this);
    }

    private void SetUpCurrentLevelComponents(Level level)
    {
        currentLevel = level;
        foreach (var label in levelTexts) label.Text = $"STAGE {Vars.game_CurrentLevelId.Value}";

        // An enemy that rides a lift hangs under it, outside the container of characters.
        currentEnemies = level.Node.FindAllBelow<Enemy>();
        currentHero = level.dynamicObjects.Node.FindBelow<Hero>();
        GameManager.Instance.ResetFlags();
    }
}
