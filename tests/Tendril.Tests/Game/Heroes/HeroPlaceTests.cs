/*
 * Checks how the hero settles on places that move, break, lack standing points or meet in a
 * corner, and on a wall after a revive. xUnit creates the class anew for each test, so _game
 * starts fresh with the hero on the ceiling at x 1, and Dispose ends it. The elevator and cracked
 * floor tests add a hand-built Slab to that game's level; the others start a game of their own.
 */
using Blocks;
using Managers;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Heroes;

public sealed class HeroPlaceTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Playing(Drill.Room("1, 6.95", PlaceType.Ceil));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_hero_meets_a_rising_elevator_and_rides_it()
    {
        var shaft = new Node("Shaft");
        var cab = shaft.AddChild(Slab());
        var mover = cab.Add(new MovableBlock
        {
            positions = [shaft.AddChild("Bottom", cab.LocalPosition), shaft.AddChild("Top", new Vector3(3, 6, 0))],
        });
        cab.Add(new PlaceElevator { elevator = shaft.Add(new Elevator { movableBlock = mover }) });
        // The shaft joins the level last, when the cab, its two stops and the elevator already
        // refer to each other.
        LevelManager.Instance.currentLevel!.Node.AddChild(shaft);

        // The slab is 0.5 high, so 0.25 above its centre is the deck on which the hero should
        // land.
        _game.AimAt(cab.Position + Vector3.UnitY * 0.25f);
        _game.ComeToRest();
        _game.StepSeconds(0.5f);

        // The cab began at y 1, so this shows that it rose. The next check, to a thousandth, shows
        // that the hero's feet kept to the deck on the way.
        Assert.True(cab.Position.Y > 2.2f);
        Assert.Equal(cab.Position.Y + 0.25f, _game.Hero.Node.Position.Y, 0.001f);
    }

    // The spawn record keeps no facing, and the hero that the revive makes comes facing one way.
    [Theory]
    [InlineData(0.3f, "Left", -1)]
    [InlineData(5.7f, "Right", 1)]
    public void A_hero_revived_on_a_wall_clings_to_it_facing_it(float x, string facing, int toward)
    {
        using var game = GameDriver.Playing($$"""
            size: [6, 8]
            hero: { at: [{{x}}, 3], on: Wall, facing: {{facing}} }
            enemies: [{ kind: HarmlessEnemy, at: [3, 0] }]
            """);
        var first = game.Hero;
        first.SetDead();
        game.StepSeconds(0.5f);

        LevelManager.Instance.Revive().Forget();
        // Forget means that the revive isn't awaited, so the test waits until the level holds a
        // hero other than the dead one.
        game.StepUntil(() => LevelManager.Instance.currentHero is { } hero && hero != first);
        game.Step();

        Assert.Equal(PlaceType.Wall, game.Hero.placeType);
        Assert.Equal(toward, MathF.Sign(game.Hero.Node.Forward.X));
    }

    [Fact]
    public void An_enemy_that_rides_a_lift_counts()
    {
        using var game = GameDriver.Playing("""
            size: [5.5, 8]
            hero: { at: [0.8, 0] }
            places: [{ kind: Elevator, box: [3, 2, 5, 2.4], rise: 2, carries: [rider] }]
            enemies: [{ id: rider, kind: HarmlessEnemy, at: [4, 2.4] }]
            """);
        // The rider must be found once: neither missed because a lift carries it nor listed twice.
        Assert.Single(game.Enemies);
    }

    /// <summary>
    /// A hero on a wall hangs 0.55 below the aim, which would be 4.0 to 4.15 for these heights.
    /// That is inside the floor block, which reaches from 4 to 4.4, so the hero has to end up at
    /// its top instead.
    /// </summary>
    [Theory]
    [InlineData(4.55f)]
    [InlineData(4.62f)]
    [InlineData(4.7f)]
    public void An_aim_at_the_foot_of_a_wall_does_not_drop_the_hero_through_the_floor(float height)
    {
        using var game = GameDriver.Playing("""
            size: [5.5, 8]
            hero: { at: [4, 4.4] }
            places: [{ box: [2, 4, 5.5, 4.4] }]
            enemies: [{ kind: HarmlessEnemy, at: [1, 0] }]
            """);
        game.AimAt(new Vector3(5.5f, height, 0));
        game.ComeToRest();
        Assert.InRange(game.Hero.Node.Position.Y, 4.39f, 4.7f);
    }

    [Fact]
    public void A_cracked_floor_bears_a_hop_along_it_and_collapses_when_the_hero_leaves()
    {
        var slab = Slab();
        slab.Add(new BreakableObject());
        var floor = slab.Add(new PlaceBreakable { center = slab });
        _game.World.Scenes.Root.AddChild("Materials").Add(
            new WallBreakableManager { wallBreakableData = [new([new Material()], 1, 1)] });
        LevelManager.Instance.currentLevel!.Node.AddChild(slab);

        // Both points are on top of the slab, which spans x 2 to 4 at height 1.25. The first
        // release brings the hero down from the ceiling and the second is the hop along the floor.
        foreach (var x in (float[])[2.5f, 3.5f])
        {
            _game.AimAt(new Vector3(x, 1.25f, 0));
            _game.ComeToRest();
        }

        Assert.True(floor.Exists());
        _game.Aim(Vector2.UnitY);
        _game.ComeToRest();
        // The floor breaks only on the release that takes the hero off it, not on landing or on
        // the hop.
        Assert.False(floor.Exists());
    }

    [Fact]
    public void A_wall_without_standing_points_takes_the_hero_with_its_chest_at_the_aimed_height()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground));
        var pillar = new Node("Pillar") { Layer = Layers.Wall, LocalPosition = new Vector3(3, 3, 0) };
        pillar.Add(new BoxCollider { Size = new Vector3(0.5f, 4, 2) });
        LevelManager.Instance.currentLevel!.Node.AddChild(pillar);
        // The chest's offset is measured on the hero itself, so the expected height follows the
        // model and not a number written here.
        var chestHeight = game.Hero.chestInWall.Position.Y - game.Hero.Node.Position.Y;

        game.AimAt(new Vector3(2.75f, 3.5f, 0));
        game.ComeToRest();

        Assert.Equal(PlaceType.Wall, game.Hero.placeType);
        // The pillar's left face is at 3 - 0.25 = 2.75, and 0.3 off it gives 2.45.
        HeroPlay.AssertNear(new Vector3(2.45f, 3.5f - chestHeight, 0), game.Hero.Node.Position);
    }

    /// <summary>
    /// Builds a block from x 2 to 4 and y 0.75 to 1.25 on the Wall layer. It belongs to no level
    /// until the caller adds it to one.
    /// </summary>
    private static Node Slab()
    {
        var slab = new Node("Slab") { Layer = Layers.Wall, LocalPosition = new Vector3(3, 1, 0) };
        slab.Add(new BoxCollider { Size = new Vector3(2, 0.5f, 2) });
        return slab;
    }
}
