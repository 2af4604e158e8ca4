/*
 * Runs after each step of the driver and throws the driver's failure when a rule of play is
 * broken, which ends the run. Some rules fail at once, such as a body outside the stage or a
 * second hit during the blink. Others may lapse for a while and go through Require, which
 * remembers when each subject was last in order. Coins and dead ends are checked whenever the
 * game's world is shown, while the rest waits for a loaded level with a hero. The stage's bounds
 * are measured before the characters are held against them.
 */
using Characters;
using Characters.Enemies;
using Managers;
using Panels;
using Tarvo;
using Tarvo.Ads;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Monkey;

/// <summary>
/// Checks after every frame that the game is still one that can be played, and fails the run when it is not.
/// </summary>
public sealed class Inspector
{
    /// <summary>
    /// Patience in seconds. Helplessness and the verdict run on game time, idle slow motion and the
    /// dead end on real time.
    /// </summary>
    private const float LongestHelplessness = 20;
    private const float LongestIdleSlowMotion = 4;
    private const float LongestVerdict = 1;
    private const float LongestDeadEnd = 30;

    /// <summary>How deep an attack may carry a body into the enclosing walls.</summary>
    private const float WallGive = 1;

    private readonly GameDriver _game;
    /// <summary>
    /// When each subject last passed its check. Two rules that shared a subject would overwrite
    /// each other's time, so every call of Require needs a subject of its own.
    /// </summary>
    private readonly Dictionary<object, double> _lastSound = [];
    private readonly List<FinishLevel> _finishes;
    private readonly List<AdResult> _rewards;
    private int _coins = Vars.game_Coins.Value;
    /// <summary>
    /// Counts the frames in which the coins rose, over the whole run.
    /// </summary>
    private int _payments;
    private (Level? Level, Bounds Space) _stage;
    private Vector3 _heroWas;
    /// <summary>
    /// Hp is the latest health seen and At the time of the last loss, not of the last look.
    /// </summary>
    private (Hero? Hero, float Hp, double At) _lastHurt;

    public Inspector(GameDriver game)
    {
        _game = game;
        _finishes = game.Watch(Events.event_FinishLevel);
        _rewards = game.Watch(Events.e_RewardedAd_ShowSuccess);
        game.Stepped += Inspect;
    }

    private Clock Clock => _game.World.Clock;

    private static bool IsRunning => GameManager.Instance is { startLevel: true, finishLevel: false };

    /// <summary>
    /// Measures the space between the inner faces of the walls, so a left wall that ends at x = -5
    /// and a right one that starts at x = 5 leave a width of 10. The depth is fixed at -9 to 9.
    /// </summary>
    private static Bounds SpaceOf(Level level)
    {
        return new Bounds(
            new(Wall("left").Max.X, Wall("floor").Max.Y, -9), new(Wall("right").Min.X, Wall("ceiling").Min.Y, 9));
        Bounds Wall(string id) => level.Node.FindNamed(id)!.Get<Collider>().Bounds;
    }

    private void Inspect()
    {
        if (_game.Game.Shown != _game.World) return;
        InspectCoins();
        // Looked at once in FramesPerSecond frames. The subject is the inspector itself, as a dead
        // end belongs to no character.
        if (Clock.Frame % Clock.FramesPerSecond == 0)
            Require(
                this,
                IsRunning || _game.PressableButtons().Any(),
                Clock.RealTime,
                LongestDeadEnd,
                "a screen has no way on");
        var levels = LevelManager.Instance;
        if (!levels.levelLoaded || levels.currentLevel is not { } level || levels.currentHero is not { } hero) return;
        if (_stage.Level != level) _stage = (level, SpaceOf(level).Grown(WallGive));
        InspectHero(hero);
        foreach (var enemy in levels.currentEnemies) InspectEnemy(enemy);
        // An empty list of enemies counts as all dead, so it too must lead to a result within the
        // patience.
        var isDecided = !IsRunning || levels.currentEnemies.Any(enemy => !enemy.isDead);
        Require(level, isDecided, Clock.Time, LongestVerdict, "all enemies are dead with no result");
    }

    private void InspectCoins()
    {
        var coins = Vars.game_Coins.Value;
        if (coins < 0) throw _game.Failure("the coins are below 0");
        // The count goes up only when the coins rose, because && stops before it otherwise. Each
        // win and each rewarded ad for coins allows one rise: after one of each, a third rise
        // fails.
        if (coins > _coins && ++_payments > _finishes.Count(finish => finish.isWin)
            + _rewards.Count(reward => reward.placement == UpgradeStatPanel.CoinsPlacement))
            throw _game.Failure("coins were paid twice");
        _coins = coins;
    }

    private void InspectHero(Hero hero)
    {
        InspectPlace(hero);
        InspectHurt(hero);
        var aim = AimController.Instance;
        // Bonding counts as at large even while the hero is hidden or invulnerable.
        var isAtLarge = hero.IsBonding || (hero.Node.IsLive && !hero.invulnerable);
        var isInControl = !IsRunning || hero.isDead || (aim.active && isAtLarge);
        Require(
            hero, isInControl, Clock.Time, LongestHelplessness, "the hero has no aim, or is hidden or invulnerable");

        // A move that is under way carries the hero somewhere; one that was cut off and never ended leaves it hanging.
        var isCarried = !hero.IsMoving() || hero.IsBonding || !hero.Node.IsLive || hero.Node.Position != _heroWas;
        // Must follow the comparison above, or the position would be compared with itself and
        // every move would seem to hang.
        _heroWas = hero.Node.Position;
        // Keyed by the node because the hero is already the subject of the rule on control.
        Require(hero.Node, isCarried, Clock.Time, LongestHelplessness, "the hero hangs still in the middle of a move");

        // Slow motion is accounted for by aiming, a warning or a move; at a scale of exactly 1
        // there is nothing to explain.
        var hasCause = Clock.Scale == 1 || aim.IsAiming() || hero.warningIcon.Node.IsLive || hero.IsMoving();
        Require(Clock, hasCause, Clock.RealTime, LongestIdleSlowMotion, "time is left slowed with no cause");
    }

    // After a hit the hero blinks, and no other hit may count until the blink is over.
    private void InspectHurt(Hero hero)
    {
        var hp = Vars.stat_CurrentHp.Value;
        // A new hero starts with a last hit infinitely long ago, so its first loss always passes.
        if (_lastHurt.Hero != hero) _lastHurt = (hero, hp, double.NegativeInfinity);
        // Healing raises the level that the next loss is measured from but leaves the time of the
        // last hit alone.
        if (hp >= _lastHurt.Hp)
        {
            _lastHurt.Hp = hp;
            return;
        }

        // With an invulnerableTime of 2 and a hit at 10, a loss at 11.5 fails and one at 12
        // passes.
        if (Clock.Time - _lastHurt.At < hero.invulnerableTime)
            throw _game.Failure($"the hero was hurt twice within {Clock.Time - _lastHurt.At:F2} s");
        _lastHurt = (hero, hp, Clock.Time);
    }

    private void InspectEnemy(Enemy enemy)
    {
        InspectPlace(enemy);
        var canBeHit = enemy.isDead || !IsRunning || enemy.Collider.IsLive;
        Require(enemy, canBeHit, Clock.Time, LongestHelplessness, "a living enemy can no longer be hit");
    }

    private void InspectPlace(Character character)
    {
        var position = character.chest.Position;
        // One test covers all three coordinates, since a NaN or an infinity in any of them carries
        // into the squared length.
        if (!float.IsFinite(position.LengthSquared()))
            throw _game.Failure($"the position of {character.Node} is not a number");
        // Bodies that are dead, hidden or in ragdoll may leave the stage.
        if (!character.isDead && character.Node.IsLive && !character.RagDollEnable && !_stage.Space.Contains(position))
            throw _game.Failure($"{character.Node} is outside the stage, at {position}");
    }

    /// <summary>Fails once something has been wrong with the subject for longer than it may be.</summary>
    private void Require(object subject, bool holds, double now, float patience, string fault)
    {
        // A subject seen for the first time counts as sound, so its patience starts there. With a
        // patience of 20 and a last good time of 100, 120 still passes and 120.5 fails.
        if (holds || !_lastSound.TryGetValue(subject, out var since)) _lastSound[subject] = now;
        else if (now - since > patience) throw _game.Failure($"{fault} ({(subject as Component)?.Node.Name})");
    }
}
