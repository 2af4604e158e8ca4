/*
 * Sends the ally between floor, walls, ceiling and lifts, and checks which clips it plays, whether
 * it casts a web and where it comes to rest. Travel is the common path: it places the ally in
 * mid-air, moves it to a starting surface, then records states and webs on each frame of the move
 * or attack under test. AssertRestsAt both steps the game until the ally idles and checks its
 * pose, so it has to follow every order given. The orders are tasks that are left to run while the
 * test steps the frames.
 */
using Blocks;
using Tendril.Playtest.Driving;
using Tendril.Tests.Game.Heroes;
using static Tendril.Tests.Game.Allies.TeamUpPlay;

namespace Tendril.Tests.Game.Allies;

public sealed class AllyMoveTests
{
    /// <summary>
    /// The floor is at 0, the ceiling at 12 and the side walls at 0 and 8. AssertRestsAt tells the
    /// surfaces apart by these numbers, so a new size has to be changed there too.
    /// </summary>
    private const string Hall = """
        size: [8, 12]
        hero: { at: [7, 0] }
        places: [{ box: [7.2, 10, 8, 10.4] }]
        enemies: [{ kind: HarmlessEnemy, at: [7.6, 10.4] }]
        """;

    // Each starts with a move to its first point, and is then aimed at its second.
    [Theory]
    [InlineData(1, 0, 3, 0, "Ground Jump To Ground", false)]
    [InlineData(1, 0, 6, 0, "Attack From Air To Ground", false)]
    [InlineData(4, 0, 0, 5, "Before Wall Landing From Ground", true)]
    [InlineData(0.8f, 0, 0, 1, "Ground Shoot To Wall", false)]
    [InlineData(2, 0, 3, 12, "Fly From Ground To Ceil 2", true)]
    [InlineData(0, 5, 0.9f, 0, "Fly Straight From Wall To Ground", false)]
    [InlineData(0, 5, 5, 0, "Before Ground Landing From Wall", true)]
    [InlineData(0, 5, 3, 12, "Fly From Wall To Ceil", true)]
    [InlineData(0, 5, 8, 6, "Before Wall Landing From Wall", true)]
    [InlineData(0, 5, 0, 8, "Wall Run Up To Wall", false)]
    [InlineData(0, 5, 0, 2, "Fall Straight From Wall To Ground", false)]
    [InlineData(3, 12, 4, 0, "Fly Straight From Ceil To Ground", false)]
    [InlineData(3, 12, 6, 0, "Before Ground Landing From Ceil", false)]
    [InlineData(3, 12, 0, 6, "Before Wall Landing From Ceil", false)]
    [InlineData(3, 12, 5, 12, "Ceil Run To Ceil", false)]
    public void It_moves_between_all_surfaces(float fromX, float fromY, float x, float y, string state, bool webs) =>
        Travel(new(fromX, fromY, 0), new(x, y, 0), state, webs, attacks: false);

    /// <summary>
    /// The flag tells whether a web is shot on the way. From the ceiling to a wall an attack plays
    /// the plain flying clip, and down the same wall it plays the clip that starts from the air.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, 2, "Attack From Ground To Wall", true)]
    [InlineData(0, 5, 8, 4, "Attack From Wall To Wall", true)]
    [InlineData(0, 5, 0, 2, "Attack From Air To Wall", true)]
    [InlineData(0, 5, 4, 0, "Attack Tilt From Wall To Ground", true)]
    [InlineData(0, 5, 0.9f, 0, "Attack Straight From Wall To Ground", false)]
    [InlineData(3, 12, 6, 0, "Attack Tilt From Ceil To Ground", false)]
    [InlineData(3, 12, 4, 0, "Attack Straight From Ceil To Ground", false)]
    [InlineData(3, 12, 0, 6, "Fly From Ceil To Wall", false)]
    public void It_attacks_from_all_surfaces(float fromX, float fromY, float x, float y, string state, bool webs) =>
        Travel(new(fromX, fromY, 0), new(x, y, 0), state, webs, attacks: true);

    [Fact]
    public void A_move_to_a_rising_lift_ends_on_it_and_the_ally_rides_along()
    {
        using var game = GameDriver.Playing("""
            size: [8, 12]
            hero: { at: [7, 0] }
            places: [{ kind: Elevator, box: [1, 1.5, 4, 1.9], rise: 5, speed: 1 }]
            enemies: [{ kind: HarmlessEnemy, at: [5.5, 0] }]
            """);
        var deck = game.World.Scenes.Root.FindBelow<PlaceElevator>()!;
        // The aim has to meet a deck that is already on its way.
        game.StepUntil(() => deck.elevator.isMoving);
        Ally.SetPlaceType(PlaceType.Air);
        Ally.MoveToPoints([game.World.Scenes.Root.AddChild("Above", new Vector3(2.5f, 7, 0))]).Forget();
        Ally.MoveByDirection(-Vector3.UnitY).Forget();
        // The rise takes 5 seconds at speed 1, so the deck is still moving when the two heights
        // are compared.
        game.StepSeconds(2);
        Assert.Equal(deck.Collider!.Bounds.Max.Y, Ally.Node.Position.Y, 0.05f);
    }

    // The first team-up shows the ally and sends it off within one frame, before its first frame comes.
    [Theory]
    [InlineData(false, "Ground Idle")]
    [InlineData(true, "Ground Shoot To Wall")]
    public void Shown_for_the_first_time_the_ally_idles_until_it_moves(bool moves, string state)
    {
        using var game = GameDriver.Playing(Hall);
        var perch = game.World.Scenes.Root.AddChild("Perch", new Vector3(4, 6, 0));
        var wall = game.World.Scenes.Root.AddChild("Wall", new Vector3(0, 6, 0));
        // The first point only places the ally, and a second one is what it flies to. With the
        // perch alone it therefore idles at once and isn't moving.
        Ally.MoveToPoints(moves ? [perch, wall] : [perch]).Forget();
        game.Step(1);
        Assert.Equal(state, Ally.CurrentAnimationState);
        Assert.Equal(moves, Ally.IsMoving);
        // Even the flight to the wall shows no web in this first frame.
        Assert.False(Ally.silkWebLeft.IsShooting || Ally.silkWebRight.IsShooting);
    }

    // Only a cancelled wait stops a recipe, and the wait on the long rise's first clip is not one of them.
    [Fact]
    public void A_long_rise_that_is_cut_off_still_plays_its_second_clip()
    {
        using var game = GameDriver.Playing(Hall);
        Ally.SetPlaceType(PlaceType.Air);
        Ally.MoveToPoints([game.World.Scenes.Root.AddChild("Middle", new Vector3(4, 6, 0))]).Forget();
        Ally.MoveByDirection(new Vector3(2, 0, 0) - Ally.chest.Position).Forget();
        AssertRestsAt(game, new Vector3(2, 0, 0));

        Ally.MoveByDirection(new Vector3(3, 12, 0) - Ally.chest.Position).Forget();
        // The rise to the ceiling has two clips. The next order comes during the first one, so the
        // second can only show up if the interrupted recipe runs on.
        game.StepUntil(() => Ally.CurrentAnimationState == "Fly From Ground To Ceil 1");
        Ally.MoveByDirection(Vector3.UnitX).Forget();
        var states = new List<string?>();
        // Recording starts after the new order, so the set holds only what plays after the cut.
        game.Stepped += () => states.Add(Ally.CurrentAnimationState);
        game.StepUntil(() => !Ally.IsMoving);
        // Both must appear: the rest of the old rise and the new flight to the right-hand wall.
        Assert.Contains("Fly From Ground To Ceil 2", states);
        Assert.Contains("Fly From Air To Wall", states);
    }

    // The lift carries the ally up during its wind-up, to within the reach at which it climbs without a web.
    [Fact]
    public void Whether_a_web_is_cast_is_judged_when_its_turn_comes()
    {
        using var game = GameDriver.Playing("""
            size: [8, 14]
            hero: { at: [7, 0] }
            places: [{ kind: Elevator, box: [3, 0.5, 4.5, 2], rise: 8, speed: 4 }, { box: [0.5, 9, 2.9, 9.5] }]
            enemies: [{ kind: HarmlessEnemy, at: [7.5, 0] }]
            """);
        var deck = game.World.Scenes.Root.FindBelow<PlaceElevator>()!;
        Ally.SetPlaceType(PlaceType.Air);
        Ally.MoveToPoints([game.World.Scenes.Root.AddChild("Beside", new Vector3(1.5f, 1.2f, 0))]).Forget();
        // To the right of this point is the lift's left side, so the ally ends up clinging to the
        // lift as to a wall.
        Ally.MoveByDirection(Vector3.UnitX).Forget();
        game.StepUntil(() => !Ally.IsMoving && Ally.CurrentAnimationState == "Wall Idle");
        // Under the ledge, whose underside is at 9, the ally would rest at 9 - 0.6 = 8.4. The
        // order is given once it is less than 1.55 below that, while the lift still climbs at 4 a
        // second.
        game.StepUntil(() => deck.elevator.isMoving && Ally.Node.Position.Y > 8.4f - 1.55f);

        var webbed = false;
        // The watch is set before the order, so a web in any frame up to the flight would be seen.
        game.Stepped += () => webbed |= Ally.silkWebLeft.IsShooting || Ally.silkWebRight.IsShooting;
        Ally.MoveByDirection(Vector3.UnitY).Forget();
        game.StepUntil(() => Ally.CurrentAnimationState == "Fly From Wall To Ceil");
        Assert.False(webbed);
    }

    private static void Travel(Vector3 from, Vector3 to, string state, bool webs, bool attacks)
    {
        using var game = GameDriver.Playing(Hall);
        var middle = game.World.Scenes.Root.AddChild("Middle", new Vector3(4, 6, 0));
        Ally.SetPlaceType(PlaceType.Air);
        Ally.MoveToPoints([middle]).Forget();
        // Directions are taken from the chest, not from the node's position, so that the line of
        // flight runs through the given point.
        Ally.MoveByDirection(from - Ally.chest.Position).Forget();
        AssertRestsAt(game, from);

        var (states, webbed) = (new HashSet<string?>(), false);
        // Recording begins only at rest on the starting surface; the trip there may use webs and
        // clips of its own.
        game.Stepped += () =>
        {
            states.Add(Ally.CurrentAnimationState);
            webbed |= Ally.silkWebLeft.IsShooting || Ally.silkWebRight.IsShooting;
        };
        // The aim is worked out after the first trip, since the chest has moved with the ally.
        var aim = to - Ally.chest.Position;
        (attacks ? Ally.AttackByDirection(aim) : Ally.MoveByDirection(aim)).Forget();
        AssertRestsAt(game, to);
        Assert.Contains(state, states);
        Assert.Equal(webs, webbed);
    }

    /// <summary>
    /// The point must lie on the hall's floor, ceiling or side walls: any height other than 0 and
    /// 12 is taken for a wall.
    /// </summary>
    private static void AssertRestsAt(GameDriver game, Vector3 aimed)
    {
        // The ally's position is offset from the point aimed at. For (0, 5) on the left wall it is
        // (0.2, 4.55), and on the right wall the sideways part is reversed.
        var (surface, offset) = aimed switch
        {
            { Y: 0 } => (PlaceType.Ground, Vector3.Zero),
            { Y: 12 } => (PlaceType.Ceil, new Vector3(0, -0.6f, 0)),
            _ => (PlaceType.Wall, new Vector3(aimed.X == 0 ? 0.2f : -0.2f, -0.45f, 0)),
        };
        // Both conditions are needed, as the idle clip must also be the one of the expected
        // surface.
        game.StepUntil(() => !Ally.IsMoving && Ally.CurrentAnimationState == $"{surface} Idle");
        HeroPlay.AssertNear(aimed + offset, Ally.Node.Position);
        // On a wall the ally faces into it: at x = 0 the offset is 0.2 and Forward.X is -1.
        if (surface == PlaceType.Wall) Assert.Equal(-MathF.Sign(offset.X), Ally.Node.Forward.X, 0.01f);
        Assert.False(Ally.silkWebLeft.IsShooting || Ally.silkWebRight.IsShooting);
    }
}
