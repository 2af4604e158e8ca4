using Characters.Enemies;

namespace Tendril.Playtest.Driving;

/// <summary>Fights a boss by pointer: waits for the opening, gets level with it and strikes sideways.</summary>
public static class BossFight
{
    private const float ReactionTime = 0.35f;
    private const float Patience = 30;
    private const float RoomWidth = 6;

    /// <summary>The sine of the steepest aim that is still a sideways attack.</summary>
    private const float Level = 0.33f;

    /// <summary>The stage of that number, with play pressed.</summary>
    public static GameDriver Start(int stage, int seed = 0)
    {
        var record = new GameData { CloseTutorial = true, CurrentLevelId = stage };
        var game = GameDriver.Start(new GameSetup { Record = record, Seed = seed });
        game.Play();
        return game;
    }

    public static void Win(GameDriver game)
    {
        var boss = game.Enemies.OfType<BossEnemy>().Single();
        while (!boss.isDead) Hit(game, boss);
    }

    /// <summary>Moves and strikes until one hit has counted.</summary>
    public static void Hit(GameDriver game, BossEnemy boss)
    {
        var hits = boss.bossProperty.CurrentHp;
        for (var releases = 0; boss.bossProperty.CurrentHp == hits; releases++)
        {
            if (game.Hero.isDead || releases > 10) throw new PlaytestFailure($"{boss.Node.Name} won at {game.Chest}.");
            if (!CanStrike(game, boss)) game.StepUntil(() => IsOpen(boss), Patience);
            game.AimAt(CanStrike(game, boss) ? boss.chest.Position : NextPerch(game, boss));
            game.Step(2);
            game.StepUntil(() => !game.Hero.IsMoving() || boss.isDead, Patience);
            game.StepSeconds(ReactionTime);
        }

        if (boss is Revuvor { isDead: false }) game.StepSeconds(1);
    }

    /// <summary>Gets to a point of a wall or floor, by way of the far wall if something is in between.</summary>
    public static void GoTo(GameDriver game, Vector3 point)
    {
        var isInView = game.Hero.GetRaycastHitWall(point - game.Chest) is { } wall
            && Vector3.Distance(wall.Point, point) < 0.1f;
        var detour = new Vector3(point.X > 1 ? 0 : RoomWidth, game.Chest.Y - 0.6f, 0);
        foreach (var stop in isInView ? [point] : new[] { detour, point })
        {
            game.AimAt(stop);
            game.StepUntil(() => !game.Hero.IsMoving());
        }
    }

    /// <summary>Whether there is time to come down to its level.</summary>
    private static bool IsOpen(BossEnemy boss) => boss switch
    {
        VorarErudar dozer => dozer.IsStunned,
        BruteRanger => boss.CurrentAnimationState == nameof(AnimationType.Idle),
        Beamcaster or Vevev => boss.CurrentAnimationState is nameof(AnimationType.Idle) or nameof(AnimationType.Walk),
        _ => true,
    };

    private static bool CanStrike(GameDriver game, BossEnemy boss)
    {
        var aim = (boss.chest.Position - game.Chest).WithZ(0).Normalized();
        return MathF.Abs(aim.Y) < Level && game.Hero.CheckIsAttackEnemy(aim).isAttack;
    }

    /// <summary>The point of either wall, in plain view, nearest to the boss's level on the roomier side.</summary>
    private static Vector3 NextPerch(GameDriver game, BossEnemy boss)
    {
        var goal = new Vector3(boss.Node.Position.X > RoomWidth / 2 ? 0 : RoomWidth, boss.chest.Position.Y, 0);
        var perches =
            from x in (float[])[0, RoomWidth]
            from step in Enumerable.Range(2, 16)
            let point = new Vector3(x, step / 2f, 0)
            let aim = point - game.Chest
            where MathF.Abs(aim.X) > 1 && !game.Hero.CheckIsAttackEnemy(aim).isAttack
            where game.Hero.GetRaycastHitWall(aim) is { } wall && Vector3.Distance(wall.Point, point) < 0.1f
            select point;
        return perches.MinBy(point => 2 * MathF.Abs(point.Y - goal.Y) + MathF.Abs(point.X - goal.X) / 2);
    }
}
