using Characters.Enemies;
using Managers;
using Tendril.Content.Effects;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Enemies;

/// <summary>A warning of a blow that can reach the hero is seen whole, wherever its owner stands.</summary>
public sealed class WarningTests
{
    // As far as the warning's burst reaches round its middle once it has popped up, outline and all.
    private const float DrawnReach = 0.45f;
    private const float MarksReach = 0.18f;

    // A guard at the top of the view, in reach of the hero below, whose attention point is over its top edge.
    private const string FromAbove = """
        size: [6, 24]
        hero: { at: [0.5, 8] }
        places: [{ box: [0, 7.6, 1.2, 8] }, { box: [2.75, 11.8, 6, 12.2] }]
        enemies: [{ kind: BazookaEnemy, at: [3, 12.2], facing: Left }]
        """;

    // A robot just lower, whose warning, over its bar of hits, lies under the row but the bar does not.
    private const string RobotFromAbove = """
        size: [6, 24]
        hero: { at: [0.5, 8] }
        places: [{ box: [0, 7.6, 1.2, 8] }, { box: [2.75, 11.2, 6, 11.6] }]
        enemies: [{ kind: RobotHandEnergy, at: [3, 11.6], facing: Left }]
        """;

    // A guard far off to the side fires down the hero's lane, and one above fires over it at nobody.
    private const string FromTheSide = """
        size: [16, 8]
        hero: { at: [1.5, 0] }
        places: [{ box: [9, 3.4, 16, 3.8] }]
        enemies:
          - { kind: GunEnemy, at: [10, 0], facing: Left, patrol: [9.6, 10.4], shoots: Min }
          - { kind: GunEnemy, at: [11, 3.8], facing: Left, patrol: [10.6, 11.4], shoots: Min }
        """;

    // The robot's discharge is its own clock, and never reaches a hero so far away.
    private const string ElectricFarAbove = """
        size: [6, 24]
        hero: { at: [1, 0] }
        places: [{ box: [3, 11.6, 6, 12] }]
        enemies: [{ kind: RobotElectric, at: [4.5, 12] }]
        """;

    public static TheoryData<string, int> Warned => new()
    {
        { FromAbove, 720 }, { FromAbove, 960 }, { RobotFromAbove, 720 }, { RobotFromAbove, 960 },
        { FromTheSide, 720 }, { FromTheSide, 960 },
    };

    [Theory]
    [MemberData(nameof(Warned))]
    public void A_warning_from_out_of_sight_is_drawn_whole_clear_of_the_hud(string stage, int height)
    {
        using var game = Start(stage, height);
        var enemy = game.Enemies[0];
        var (seen, pulledIn) = (new HashSet<ParticleEffect>(), 0);
        var faults = new List<string>();
        for (var frame = 0; frame < 8 * Clock.FramesPerSecond && !game.Hero.isDead; frame++)
        {
            game.Step();
            foreach (var warning in Warnings(game.World, enemy))
            {
                var anchor = warning.Node.Get<KeptInView>().Anchor;
                var reach = new Vector3(DrawnReach, DrawnReach, 0);
                var drawn = ScreenArea.Of(new Bounds(warning.Node.Position - reach, warning.Node.Position + reach));
                if (seen.Add(warning) && !IsClear(ScreenArea.Of(new Bounds(anchor - reach, anchor + reach)), game.World))
                    pulledIn++;
                if (!IsClear(drawn, game.World)) faults.Add($"at {warning.Node.Position.XY()}, frame {frame}");
                if (enemy is RobotTwoHp robot && Marks(warning).Overlaps(Bar(robot))) faults.Add($"on the bar, frame {frame}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
        Assert.True(pulledIn > 0, $"{seen.Count} warnings, none of them from out of sight.");
    }

    [Theory]
    [InlineData(FromTheSide, 1)]
    [InlineData(ElectricFarAbove, 0)]
    public void A_blow_that_cannot_reach_the_hero_is_warned_of_where_it_comes(string stage, int guard)
    {
        using var game = Start(stage, 960);
        var enemy = game.Enemies[guard];
        var shown = 0;
        for (var frame = 0; frame < 8 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var warning in Warnings(game.World, enemy))
            {
                Assert.Equal(warning.Node.Get<KeptInView>().Anchor, warning.Node.Position);
                shown++;
            }
        }

        Assert.True(shown > 0, "The enemy never warned.");
    }

    [Fact]
    public void An_enemys_death_leaves_alone_the_mark_that_the_pool_has_since_handed_to_another()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground, "kind: HarmlessEnemy, at: [4, 0]"));
        var (first, second) = (game.Enemies[0], game.Enemies[1]);
        first.Attention();
        var mark = Shown(game.World).Single();
        game.StepUntil(() => !mark.IsPlaying, 5);

        // Every idle mark is taken in turn until the second enemy is given the first one's.
        for (var taken = 0; !mark.IsPlaying; taken++)
        {
            Assert.True(taken < 20, "The pool never handed the mark on.");
            second.Attention();
        }

        first.SetDead();
        Assert.True(mark.Node.Active && mark.IsPlaying);
    }

    private static List<ParticleEffect> Shown(World world) =>
        world.Live<ParticleEffect>().ToList().FindAll(effect => effect.IsPlaying && Pops.Attention.Contains(effect.Recipe));

    private static ScreenArea Marks(ParticleEffect warning) =>
        ScreenArea.Of(Bounds.Around(warning.Node.Position, new Vector3(2 * MarksReach, 2 * MarksReach, 0)));

    private static ScreenArea Bar(RobotTwoHp robot)
    {
        var plate = robot.twoHpProperty.hp2Image.Node.Parent!.Get<UiRect>();
        var corner = plate.Node.ToWorld(plate.Min.WithZ(0));
        return ScreenArea.Of(new Bounds(corner, corner).Including(plate.Node.ToWorld((plate.Min + plate.Size).WithZ(0))));
    }

    private static GameDriver Start(string stage, int height)
    {
        var game = GameDriver.Start(new GameSetup { Stage = stage, Height = height });
        game.Play();
        return game;
    }

    /// <summary>The warnings raised where the enemy's attention point is, or was when it drew breath to strike.</summary>
    private static IEnumerable<ParticleEffect> Warnings(World world, Enemy enemy) =>
        world.Live<ParticleEffect>().ToList().Where(effect => effect.IsPlaying
            && Pops.Attention.Contains(effect.Recipe)
            && Vector3.Distance(effect.Node.Get<KeptInView>().Anchor, enemy.attentionPoint.Position) < 1);

    private static bool IsClear(ScreenArea drawn, World world) =>
        drawn.Inside(new ScreenArea(Vector2.Zero, world.Display.Size))
        && !HudCovers.Of(world).Exists(cover => cover.Area.Overlaps(drawn));
}
