using Characters.Allies;
using Managers;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Allies;

/// <summary>The steps that the tests of the team-up share.</summary>
internal static class TeamUpPlay
{
    public static Vuruzared Ally => CharacterManager.Instance.vuruzared;

    public static CmCamera LiveCamera => CameraManager.Instance.currentCmCamera;

    public static bool[] Deaths(this GameDriver game) => [.. game.Enemies.Select(enemy => enemy.isDead)];

    /// <summary>Presses the button and waits for the first attack to end.</summary>
    public static void CallAlly(this GameDriver game)
    {
        game.Tap("TeamUp");
        game.StepUntil(() => Ally.Node.IsLive);
        game.StepUntil(() => !Ally.Node.IsLive);
        game.StepUntil(() => AimController.Instance.active || GameManager.Instance.finishLevel);
    }

    /// <summary>Kills the hero, and has it revived by an ad.</summary>
    public static void DieAndRevive(this GameDriver game)
    {
        var fallen = game.Hero;
        fallen.SetDead();
        game.Tap("Revive");
        game.WatchAd();
        game.StepUntil(() => game.Hero != fallen);
        game.StepSeconds(4);
    }
}
