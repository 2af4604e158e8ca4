/*
 * Checks how EnemyWeaponManager hands out pooled bullets, rockets and lines, and that a line still
 * on screen goes out when its stage is replaced. Asking for an item does not claim it: only
 * shooting a bullet or drawing a line makes it busy, so Shot fires each one before the next is
 * requested. The tests run real stages through GameDriver and look for pool items below the
 * manager's node, inactive ones included.
 */
using Managers;
using Tendril.Content.Stages;
using Tendril.Playtest.Driving;
using Weapons;
using static Tendril.Tests.Game.Flow.FlowPlay;

namespace Tendril.Tests.Game.Flow;

public class ProjectilePoolTests
{
    // Shot high over the hero's head at the far wall, so that nothing but the wall stops them.
    private static readonly Vector2 Muzzle = new(2.7f, 5), Left = -Vector2.UnitX;

    [Fact]
    public void APoolGrowsOnlyWhileAllOfItFliesAndARetryGivesItBackInOrder()
    {
        using var game = GameDriver.Playing(OneGuard);
        var pools = EnemyWeaponManager.Instance;
        var first = pools.GetReadyBullet();
        Assert.Same(first, pools.GetReadyBullet());

        // Without ToList, each later pass over the query would ask for and shoot three more
        // bullets.
        var flying = Enumerable.Range(0, 3).Select(_ => Shot(pools.GetReadyBullet())).ToList();
        Assert.Equal(3, flying.Distinct().Count());
        Assert.Equal(3, Pooled<Bullet>(pools));
        // Gives the shots time to reach the wall and become ready, so that the next request reuses
        // the first bullet and the pool stays at three.
        game.StepSeconds(3);
        Assert.All(flying, bullet => Assert.True(bullet.isReady));
        Assert.Same(first, pools.GetReadyBullet());
        Assert.Equal(3, Pooled<Bullet>(pools));

        var rockets = new[] { Shot(pools.GetReadyRocket()), Shot(pools.GetReadyRocket()) };
        var line = pools.GetReadyProjectileLine();
        line.Draw(Muzzle.WithZ(0), Vector3.Zero);
        Assert.NotSame(line, pools.GetReadyProjectileLine());
        // Nothing has stepped since the rockets were shot, so only Clear can have made them ready
        // and inactive.
        pools.Clear();
        Assert.All(rockets, rocket => Assert.True(rocket.isReady && !rocket.Node.Active));
        Assert.Same(rockets[0], pools.GetReadyRocket());
        Assert.Same(line, pools.GetReadyProjectileLine());
    }

    [Fact]
    public void ALineStillDrawnAsItsStageGoesIsPutOutBeforeTheNextStage()
    {
        const string stage = """
            size: [6, 8]
            hero: { at: [0.9, 0] }
            blocks: [{ kind: Turret, at: [2.6, 0], range: 3 }]
            enemies: [{ kind: HarmlessEnemy, at: [4.6, 0], facing: Left }]
            """;
        using var game = GameDriver.Playing(stage, Veteran() with { Hp = 50, CurrentHp = 50 });
        game.World.Templates.Register(LevelManager.TemplatePath(2), () => StageLibrary.Build(OneGuard));
        var lines = EnemyWeaponManager.Instance.Node.FindAllBelow<ProjectileLine>(includeInactive: true);
        bool Drawing() => lines.Any(line => !line.IsReady());

        // The turret goes on aiming after the win, and is aiming as the player leaves.
        game.StepUntil(Drawing);
        game.Enemies.Single().TakeDamage(1);
        game.StepUntil(() => game.FindButton("Close") is not null && Drawing());
        var finished = LevelManager.Instance.currentLevel;
        game.Tap("Close");
        game.ReachHome();

        Assert.NotSame(finished, LevelManager.Instance.currentLevel);
        Assert.False(Drawing());
    }

    private static T Shot<T>(T bullet) where T : Bullet
    {
        bullet.Shoot(Muzzle, Left);
        Assert.False(bullet.isReady);
        return bullet;
    }

    /// <summary>
    /// Compares exact types, so that a pooled item of a type derived from Bullet is not counted as
    /// a Bullet.
    /// </summary>
    private static int Pooled<T>(EnemyWeaponManager pools) =>
        pools.Node.FindAllBelow<Bullet>(includeInactive: true).Count(item => item.GetType() == typeof(T));
}
