using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Characters.ThirdParties;
using Managers;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Tendril.Content.Templates;
using Tendril.Playtest.Driving;
using Tendril.Tests.Game.Heroes;
using Weapons;

namespace Tendril.Tests.Game;

public sealed class GuardTests
{
    private const string Drone = "kind: RobotDrone, at: [3, 0], facing: Left, patrol: [1.8, 3]";
    private const string Laser = "kind: RobotLaser, at: [4.4, 0], facing: Left, patrol: [4, 4.4], fires: Min";

    [Theory]
    [InlineData("GunEnemy, patrol: [3.5, 5]", 1)]
    [InlineData("BazookaEnemy", 1)]
    [InlineData("MinigunEnemy", 1)]
    [InlineData("BombEnemy", 1)]
    [InlineData("BombEnemy", 2.5f)]
    [InlineData("ShieldBatonEnemy, patrol: [2, 5]", 2.5f)]
    [InlineData("ShieldBatonEnemyRepel, patrol: [2, 5]", 2.5f)]
    [InlineData("FireEnemy, patrol: [2, 5]", 2.5f)]
    public void AGuardKillsAHeroWhoOnlyWaits(string kind, float heroX)
    {
        using var game = Play(kind, heroX);
        game.StepUntil(() => game.Hero.isDead, 8);
    }

    [Theory]
    [InlineData("GunEnemy", 1, true)]
    [InlineData("BazookaEnemy", 1, true)]
    [InlineData("MinigunEnemy", 1, true)]
    [InlineData("BombEnemy", 1, true)]
    [InlineData("ShieldEnemy", 1, true)]
    [InlineData("ShieldBatonEnemy", 1, true)]
    [InlineData("FireEnemy", 1, true)]
    [InlineData("ShieldBatonEnemyRepel", 5.6f, true)]
    [InlineData("ShieldBatonEnemyRepel", 1, false)]
    public void AnAttackKillsAGuardUnlessItMeetsARepellingShield(string kind, float heroX, bool dies)
    {
        using var game = Play(kind, heroX);
        var guard = game.Enemies[0];
        game.AimAt(guard.chest.Position);
        game.StepSeconds(4);
        Assert.Equal((dies, false), (guard.isDead, game.Hero.isDead));
    }

    [Fact]
    public void ChickensFleeAndDoNotCount()
    {
        using var game = Play("Chickens, to: [6, 3], fly: true", 2.6f);
        var chickens = game.Hero.Node.Parent!.FindAllBelow<Chicken>();
        game.StepUntil(() => chickens.TrueForAll(chicken => !chicken.Node.Active), 5);

        // The stage's one enemy falls while every chicken lives on, gone from the stage: that is the win.
        game.Enemies[0].SetDead();
        game.Step();
        Assert.True(game.HasLogged("Win"));
        Assert.DoesNotContain(chickens, chicken => chicken.isDead);
    }

    [Fact]
    public void ARepellingShieldThrowsTheHeroBackButNotFromAbove()
    {
        using (var rushed = Play("ShieldBatonEnemyRepel", 2))
        {
            rushed.AimAt(rushed.Enemies[0].chest.Position);
            rushed.StepSeconds(4);
            Assert.InRange(rushed.Chest.X, 0, 1);
        }

        using var game = GameDriver.Playing(
            Drill.Room("4, 6.95", PlaceType.Ceil, "kind: ShieldBatonEnemyRepel, at: [4, 0]"));
        game.Aim(-Vector2.UnitY);
        game.StepUntil(() => game.Enemies[0].isDead, 4);
    }

    [Fact]
    public void AHeroOutOfReachWhenTheShieldStrikesIsNotThrownBack()
    {
        using var game = Play("ShieldBatonEnemyRepel", 2);
        var guard = (ShieldBatonEnemyRepel)game.Enemies[0];
        game.AimAt(guard.chest.Position);
        game.StepUntil(guard.IsRepelling, 2);
        var stopped = game.Chest.X;

        // The guard is moved off the stopped hero before the blow of his shield.
        guard.Node.Position += new Vector3(3, 0, 0);
        game.StepUntil(() => !guard.IsRepelling(), 3);
        game.StepSeconds(1);
        Assert.Equal(stopped, game.Chest.X, 0.01f);
    }

    [Fact]
    public void AShieldGuardWhoseStrikeFindsNobodyStandsFreeForTheNext()
    {
        using var game = Play("ShieldBatonEnemyRepel, patrol: [3.5, 5]", 1);
        var guard = game.Enemies[0];

        // The hero steps into his reach and is gone again before the strike comes.
        game.Hero.Node.Position = new Vector3(3.3f, 0, 0);
        game.Step(3);
        game.Hero.Node.Position = new Vector3(1, 0, 0);
        game.StepSeconds(5);
        Assert.Equal((4, false), (guard.Node.Position.X, game.Hero.warningIcon.Node.Active));

        game.Hero.Node.Position = new Vector3(3.3f, 0, 0);
        game.StepUntil(() => game.Hero.warningIcon.Node.Active, 1);
    }

    // A grabbed shield guard hangs limp even when no pull is under way; a hero who rushes into his reach then is let
    // through, instead of being stopped by a shield that can't be raised and left to hang in mid-move.
    [Fact]
    public void AShieldGuardHangingLimpLetsAMovingHeroThrough()
    {
        using var game = GameDriver.Playing(
            Drill.Room("0.8, 0", PlaceType.Ground, "kind: ShieldBatonEnemyRepel, at: [2.4, 0], facing: Left"),
            new GameData { Hp = 3, CurrentHp = 3 });
        var guard = game.Enemies[0];
        game.Step(5);
        guard.Node.Get<PulledProperty>().PrepareToPull();
        game.Step(2);

        var repelled = false;
        game.Stepped += () => repelled |= guard.CurrentAnimationState == "Repel";
        game.AimAt(new Vector3(6, 0.6f, 0));
        game.StepSeconds(3);
        Assert.Equal((false, false), (repelled, game.Hero.IsMoving()));
    }

    // The horned guard takes no state of his own as he commits, so one whom the hero leaves before his swing stops
    // where he is as he was, in mid-stride, until the hero comes again.
    [Fact]
    public void AHornedGuardWhomTheHeroLeavesBeforeHisSwingStopsInMidStride()
    {
        using var game = Play("ShieldBatonEnemy, patrol: [2, 5]", 1);
        var guard = game.Enemies[0];
        game.StepUntil(() => guard.CurrentAnimationState == nameof(AnimationType.Walk), 5);

        game.Hero.Node.Position = guard.Node.Position + guard.Facing * 0.6f;
        game.Step(3);
        game.Hero.Node.Position = new Vector3(0.5f, 0, 0);
        var stopped = guard.Node.Position.X;
        game.StepSeconds(5);
        Assert.Equal(
            (stopped, nameof(AnimationType.Walk), false),
            (guard.Node.Position.X, guard.CurrentAnimationState, game.Hero.isDead));
    }

    [Theory]
    [InlineData("BombEnemy", "0.3, 0.2", PlaceType.Wall)]
    [InlineData("BombEnemy", "0.3, 2", PlaceType.Wall)]
    [InlineData("BazookaEnemy", "0.3, 2", PlaceType.Wall)]
    [InlineData("MinigunEnemy", "0.3, 2", PlaceType.Wall)]
    public void AnAttackReachesAHeroAtTheEdgeOfTheRange(string kind, string hero, PlaceType on)
    {
        using var game = GameDriver.Playing(
            Drill.Room(hero, on, $"kind: {kind}, at: [4.8, 0], facing: Left"), new GameData { Hp = 1, CurrentHp = 1 });
        game.StepUntil(() => game.Hero.isDead, 8);
    }

    // Only a hero in flight, or in the strength buff, is left unwarned; one that merely lacks the controls is not.
    [Fact]
    public void ABombThrownAtAHeroThatIsNotInFlightWarnsIt()
    {
        using var game = Play("BombEnemy", 1);
        using var hold = game.Hero.TakeControl(protects: false);
        game.StepUntil(() => game.Hero.warningIcon.Node.Active, 4);
        Assert.Equal(0.1f, game.World.Clock.Scale);
    }

    [Fact]
    public void AMovingHeroBatsABombBackOntoItsThrower()
    {
        using var game = Play("BombEnemy", 0.6f);
        var bomb = (Bomb)game.Enemies[0].enemyWeapon!;
        game.StepUntil(() => bomb.isThrowing && bomb.Node.Position.X < 1.6f, 4);
        game.Aim(new Vector2(1, 0.6f));
        game.StepUntil(() => game.Enemies[0].isDead, 4);
        Assert.False(game.Hero.isDead);
    }

    [Fact]
    public void ABombTearsApartTheDeadAsWellAsTheLivingInItsBlast()
    {
        const string Guards = "kind: BombEnemy, at: [4, 0], facing: Left }\n  - { kind: HarmlessEnemy, at: [1.5, 0]";
        using var game =
            GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground, Guards), new GameData { Hp = 1, CurrentHp = 1 });
        var corpse = game.Enemies.OfType<HarmlessEnemy>().First();
        corpse.SetDead();
        var joints = corpse.Node.FindAllBelow<Joint>().Count;

        game.StepUntil(() => game.Hero.isDead, 8);
        game.StepSeconds(0.1f);

        Assert.Equal(joints - 3, corpse.Node.FindAllBelow<Joint>().Count);
    }

    [Fact]
    public void AChickenDiesOfTheHerosTouchWithoutEndingTheStage()
    {
        using var game = Play("Chickens, to: [6, 0], count: 1", 1);
        var chicken = game.Hero.Node.Parent!.FindBelow<Chicken>()!;
        game.AimAt(new Vector3(4.3f, 0, 0));
        game.StepUntil(() => chicken.isDead, 3);
        Assert.False(GameManager.Instance.finishLevel);
    }

    [Theory]
    [InlineData("BazookaEnemy")]
    [InlineData("MinigunEnemy")]
    public void AGuardGrabbedWhileAimingLeavesNoLineAndNeverFires(string kind)
    {
        using var game = Play(kind, 1);
        game.StepUntil(IsLineShown, 2);
        game.Enemies[0].Node.Get<PulledProperty>().PrepareToPull();
        game.StepSeconds(5);
        Assert.False(IsLineShown() || game.Hero.isDead);

        static bool IsLineShown() =>
            EnemyWeaponManager.Instance.Node.FindAllBelow<ProjectileLine>().Any(line => !line.IsReady());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADroppedGuardHasSolidLimbsAndALooseBodyAndHangsFromHisHipsUnlessDead(bool dead)
    {
        using var game = Play(nameof(BatonEnemy), 1);
        var guard = game.Enemies[0];
        var grab = guard.Node.Get<PulledProperty>();
        if (dead) guard.SetDead();
        grab.PrepareToPull();
        grab.DropEnemy();

        Assert.Equal((false, !dead), (guard.Rigidbody.IsKinematic, guard.GetRootRagdollRigidbody().IsKinematic));
        Assert.All(guard.GetRagdollColliders(), part => Assert.Equal((true, false), (part.Enabled, part.IsTrigger)));
        Assert.Equal(LevelManager.Instance.currentDynamicObjects!.Node, guard.Node.Parent);
    }

    [Fact]
    public void AnAimThatLosesTheHeroStillEndsInAShotOnTime()
    {
        using var game = Play("BazookaEnemy", 1);
        var guard = game.Enemies[0];
        game.StepUntil(() => guard.CurrentAnimationState == "Aim", 1);
        var seen = game.World.Clock.Time;
        game.Aim(Vector2.UnitY);
        game.StepUntil(() => guard.CurrentAnimationState == "Shoot", 10);
        Assert.InRange(game.World.Clock.Time - seen, 1.5, 1.8);
    }

    [Theory]
    [InlineData("4, 4", 4)]
    [InlineData("4, 5", 5)]
    public void APatrolSkipsThePointsWhereTheGuardStandsEvenIfThatIsAllOfThem(string points, float reached)
    {
        using var game = Play($"BatonEnemy, patrol: [{points}]", 1);
        game.StepSeconds(4.3f);
        Assert.Equal(reached, game.Enemies[0].Node.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThrownGuardDiesWithWhoeverHeIsThrownAt(bool atEnemy)
    {
        using var game = Play(nameof(ShieldEnemy), 1);
        var thrown = game.Enemies[0].Node.Get<ThrowableProperty>();
        thrown.PrepareToPull();
        thrown.Pull(game.Hero.chest, 0.2f, CancellationToken.None).Forget();
        game.StepSeconds(0.5f);
        if (atEnemy) thrown.Throw(game.Enemies[1], CancellationToken.None).Forget();
        else thrown.Throw(Vector3.UnitY, CancellationToken.None).Forget();
        game.StepUntil(() => thrown.enemy.isDead, 1);
        Assert.Equal((atEnemy, false), (game.Enemies[1].isDead, thrown.isThrowing));
    }

    [Fact]
    public void AGuardWithoutASwingOfHisOwnStandsWhereHeStoppedInsteadOfPatrolling()
    {
        using var game = GameDriver.Playing(Drill.Room("3.3, 0", PlaceType.Ground), new GameData { Hp = 1, CurrentHp = 1 });

        // A guard of the common clips alone, which hold no swing, facing the hero who stands in his reach.
        var kit = new EnemyKit(nameof(BatonEnemy), BatonGuard.Build.Skeleton, BatonGuard.Mesh, "Guard");
        var guard = new BatonEnemy
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            attackZone = kit.Reach(0.9f),
            damagePoint = kit.DamagePoint(),
        };
        kit.Patrols([3, 5]);
        kit.Grabbable();
        var node = kit.Finish(guard);
        (node.Position, node.Angles) = (new Vector3(4, 0, 0), new Vector3(0, -90, 0));
        LevelManager.Instance.currentDynamicObjects!.Node.AddChild(node);

        game.StepUntil(() => game.Hero.warningIcon.Node.Active, 1);
        game.StepSeconds(40);
        Assert.Equal((4, nameof(AnimationType.Idle)), (guard.Node.Position.X, guard.CurrentAnimationState));
        Assert.False(game.Hero.isDead);
    }

    // Without the clip that it has come to, the cycle ends there: nothing is lit, the hero is unharmed, and the
    // creature stays where and as the cycle left it, in the state that the cycle had reached. The hero steps up once
    // the clip is gone. A chicken is scared as the hero steps in, so it is watched from just after, through six of the
    // draws that an idle loop left running would make; a robot's cycle begins later, so it is watched from t = 6.
    [Theory]
    [InlineData("kind: Chickens, at: [4, 0], to: [6, 0], count: 1", 3, "Scare", null, 0.5f, 30)]
    [InlineData("kind: RobotElectric, at: [2, 0], facing: Left, patrol: [1.7, 4]", 0.8f, "Attack", null, 6f, 12f)]
    [InlineData(Drone, 0.8f, "Prepare", nameof(AnimationType.Idle), 6f, 12f)]
    [InlineData(Drone, 0.8f, "Attack", nameof(AnimationType.Aim), 6f, 12f)]
    public void WithoutTheClipThatItsCycleComesToACreatureStaysAsItStopped(
        string placed, float heroX, string clip, string? state, float from, float until)
    {
        using var game = MissingClips.Playing(placed, clip, out var creature);
        game.Hero.Node.Position = new Vector3(heroX, 0, 0);

        // In game time, which a warning slows to a tenth.
        game.Step();
        game.StepUntil(() => game.World.Clock.Time >= from, 60);
        var stopped = (creature.Node.Position, creature.CurrentAnimationState);
        var changes = 0;
        var last = stopped;
        game.Stepped += () =>
        {
            var now = (creature.Node.Position, creature.CurrentAnimationState);
            if (now != last) changes++;
            last = now;
        };
        game.StepUntil(() => game.World.Clock.Time >= until, 90);
        Assert.Equal(0, changes);
        Assert.Equal(
            (state ?? stopped.CurrentAnimationState, true, 3),
            (creature.CurrentAnimationState, creature.Node.Active, game.Hero.hp));
    }

    // A robot's wind-up is heard only once it has the clip that it winds up to; without it the cycle ends silently.
    [Theory]
    [InlineData(Laser, "", true)]
    [InlineData(Laser, "Attack 1, Attack 2", false)]
    [InlineData(Drone, "", true)]
    [InlineData(Drone, "Prepare", false)]
    public void ARobotIsHeardWindingUpOnlyWithTheClipThatItWindsUpTo(string placed, string omitted, bool heard)
    {
        using var game = MissingClips.Playing(placed, omitted.Split(", ", StringSplitOptions.RemoveEmptyEntries), out _);
        game.Hero.Node.Position = new Vector3(0.8f, 0, 0);
        game.StepUntil(() => game.World.Clock.Time >= 8, 60);
        var played = game.World.Shared<Mixer>().Played;
        Assert.Equal(heard, played.Any(sound => RobotSounds.Charge.Contains(sound.Sound)));
    }

    // Behind the home screen the stage already runs: a guard fires down his lane, robots discharge and light their
    // beams, a boss claps, and whoever is in reach is harmed, but not the hero, whom the player can't move yet.
    [Theory]
    [InlineData("kind: GunEnemy, at: [4, 0], facing: Left, patrol: [3.5, 5]", "shot")]
    [InlineData("kind: RobotElectric, at: [2, 0], facing: Left", "bystander")]
    [InlineData("kind: RobotLaser, at: [4.4, 0], facing: Left, patrol: [4, 4.4], fires: Min", "beam")]
    [InlineData("kind: Rora, at: [2.6, 0], facing: Left, patrol: [2.6]", "bystander")]
    [InlineData("kind: BruteRanger, at: [4, 0], facing: Left, volleys: [0, 10]", "bystander")]
    public void BeforePlayTheCyclesRunAndHarmAllButTheHero(string placed, string witness)
    {
        using var game = GameDriver.Start(new GameSetup
        {
            Stage = Drill.Room("0.8, 0", PlaceType.Ground, $"{placed} }}\n  - {{ kind: HarmlessEnemy, at: [1.9, 0]"),
            Record = new GameData { Hp = 3, CurrentHp = 3, CloseTutorial = true },
        });
        var (enemy, bystander) = (game.Enemies[0], game.Enemies[1]);
        var seen = false;
        game.Stepped += () => seen |= witness switch
        {
            "shot" => enemy.CurrentAnimationState == "Shoot",
            "beam" => ((RobotLaser)enemy).laser.Node.Active,
            _ => bystander.isDead,
        };

        game.StepUntil(() => seen, 60);
        game.StepSeconds(20);
        Assert.False(GameManager.Instance.startLevel);
        Assert.Equal((false, 3), (game.Hero.isDead, game.Hero.hp));
    }

    [Fact]
    public void ABombEnemyWithoutAThrowOfHisOwnKeepsHisBombAndNeverAttacksAgain()
    {
        using var game = MissingClips.Playing("kind: BombEnemy, at: [4, 0], facing: Left", "Attack", out var guard);
        var ranger = guard.Node.Get<RangerProperty>();
        game.StepUntil(() => ranger.isAttacking, 8);
        game.StepSeconds(10);
        var bomb = (Bomb)((Enemy)guard).enemyWeapon!;
        Assert.Equal((true, true, false, 3), (ranger.isAttacking, bomb.isReady, bomb.isThrowing, game.Hero.hp));
    }

    private static GameDriver Play(string kind, float heroX) => GameDriver.Playing(
        Drill.Room($"{heroX}, 0", PlaceType.Ground, $"kind: {kind}, at: [4, 0], facing: Left"),
        new GameData { Hp = 1, CurrentHp = 1 });
}
