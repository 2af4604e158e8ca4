using Managers;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Flow;

/// <summary>The stages and steps that the tests of the stage flow share.</summary>
internal static class FlowPlay
{
    public const string OneGuard = """
        size: [5.5, 8]
        hero: { at: [0.9, 0] }
        enemies:
          - { kind: HarmlessEnemy, at: [4.2, 0], facing: Left }
        """;

    public const string TwoGuards = OneGuard + "\n  - { kind: HarmlessEnemy, at: [3, 0], facing: Left }";

    /// <summary>A player at the top hero level, to whom no upgrade is offered between stages.</summary>
    public static GameData Veteran(int stage = 1) =>
        new() { CurrentLevelId = stage, HeroLevel = 5, CloseTutorial = true, Rated = true };

    public static GameData Saved(this IDataFolder folder) => new RecordStore<GameData>(folder, "gameData").Load()!;

    public static void Win(this GameDriver game)
    {
        game.AimAt(game.Enemies.Single(enemy => !enemy.isDead).chest.Position);
        game.StepUntil(() => game.IsShowing(PanelName.Win));
    }

    public static void Lose(this GameDriver game)
    {
        game.Hero.TakeDamage(Vars.stat_Hp.Value);
        game.StepUntil(() => game.IsShowing(PanelName.Lose));
    }

    public static void ReachHome(this GameDriver game) =>
        game.StepUntil(() => !GameManager.Instance.finishLevel && game.FindButton("Play") is not null);
}
