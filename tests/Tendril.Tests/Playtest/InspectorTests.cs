/*
 * Proves that the playtest inspector notices each kind of fault it is meant to catch. Plants maps
 * a phrase to an action that breaks a running game; the test attaches an inspector, lets the game
 * run, plants the fault and steps on until the inspector throws.
 */
using Managers;
using Tendril.Playtest.Driving;
using Tendril.Playtest.Monkey;

namespace Tendril.Tests.Playtest;

public sealed class InspectorTests
{
    /// <summary>
    /// The key is also the phrase expected in the failure's first line, so rewording an inspector
    /// message means changing the key here.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> Plants = new()
    {
        ["not a number"] = game => game.Hero.Node.Position = new Vector3(float.NaN),
        ["outside the stage"] = game => game.Hero.Node.Position = new Vector3(-3, 0, 0),
        ["has no aim"] = _ => AimController.Instance.DisableAim(),
        ["in the middle of a move"] = game =>
        {
            game.Aim(new Vector2(1, 0.5f));
            game.StepUntil(() => game.Hero.Node.Position.X > 1.5f, 2);
            game.Hero.CancelActions();
        },
        ["hurt twice"] = game =>
        {
            game.Hero.TakeDamage(0.25f);
            game.Step();
            // The first hit leaves the hero invulnerable, so this is lifted to let a second hit
            // land one step later.
            game.Hero.SetInvulnerable(false);
            game.Hero.TakeDamage(0.25f);
        },
        ["left slowed"] = _ => TimeManager.Instance.EnableSlowMotion(),
        ["no longer be hit"] = game => game.Enemies[0].Collider.Enabled = false,
        ["no result"] = game =>
        {
            game.Enemies[0].SetDead();
            GameManager.Instance.ResetFlags();
            GameManager.Instance.Play_Jorvo();
        },
        ["no way on"] = game =>
        {
            GameManager.Instance.Lose_TarvoGames();
            // With the UI roots off after a loss, there is no button left to go on with.
            foreach (var root in game.World.Live<UiRoot>()) root.Node.Active = false;
        },
        ["below 0"] = _ => Vars.game_Coins.Value = -1,
        ["paid twice"] = _ => Vars.game_Coins.Value += 100,
    };

    public static TheoryData<string> Faults => [.. Plants.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_planted_fault_is_caught(string fault)
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground));
        // The result is discarded because the constructor ties the inspector to the game, whose
        // steps then run its checks.
        _ = new Inspector(game);
        // A second of normal play comes first, so an inspector that complains without a fault
        // fails here, outside Assert.Throws.
        game.StepSeconds(1);

        Plants[fault](game);

        Assert.Contains(fault, Assert.Throws<PlaytestFailure>(() => game.StepSeconds(40)).Message.Split('\n')[0]);
    }
}
