/*
 * Drives the liquid and bonding forms directly, through their static Instance, inside a drill room
 * that GameDriver plays. Each test starts its driver before it reads an Instance. Move, Bond and
 * UnBond are started with Forget, so the motion goes on while the test steps the game, and the
 * nodes, animators and materials are checked at chosen moments.
 */
using Characters;
using Characters.Skins;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Heroes;

public sealed class VevevFormTests
{
    [Fact]
    public void A_trip_that_cuts_another_short_ends_at_its_own_end_and_leaves_the_liquid_as_it_was()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground));
        var liquid = VevevLiquidForm.Instance;
        var right = liquid.Node.Right;

        liquid.Move(new Vector3(0.5f, 1, 0), new Vector3(6, 1, 0)).Forget();
        game.StepSeconds(0.1f);
        // Starts 0.1 s into the first trip. The check 0.2 s later expects (1.5, 2.5), this trip's
        // end, and not (6, 1), the end of the first.
        liquid.Move(new Vector3(1, 3, 0), new Vector3(1.5f, 2.5f, 0), firstBond: false).Forget();
        Assert.True(liquid.animator.Speed > 1, "A short trip plays its clip faster, to fit.");
        game.StepSeconds(0.2f);
        HeroPlay.AssertNear(new Vector3(1.5f, 2.5f, 0), liquid.Node.Position);

        // Leaves time for anything that remains of the first trip to show itself in the speed, the
        // turn or a model still in sight.
        game.StepSeconds(1.5f);
        Assert.Equal(1, liquid.animator.Speed);
        HeroPlay.AssertNear(right, liquid.Node.Right, 0.001f);
        Assert.False(liquid.animator.Node.IsLive);
    }

    [Fact]
    public void The_liquid_wears_the_skins_liquid_and_its_tail_the_skins_snake()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground));
        var (liquid, snake) = (new Material(), new Material());
        var skin = new HeroSkin
        {
            skin = new Material(),
            vevevSnakeMaterial = snake,
            vevevLiquidMaterial = liquid,
            vevevBondMaterial = new Material(),
            tentacleMaterial = new Material(),
            maceMaterial = new Material(),
        };

        VevevLiquidForm.Instance.UseSkin(skin);

        Assert.All(VevevLiquidForm.Instance.renderers, renderer => Assert.Same(liquid, renderer.Material));
        Assert.All(VevevLiquidForm.Instance.tailRenderers, renderer => Assert.Same(snake, renderer.Material));
        // Assert.All passes on an empty collection, so without this line the tail check could pass
        // with nothing checked.
        Assert.NotEmpty(VevevLiquidForm.Instance.tailRenderers);
    }

    [Theory]
    [InlineData(-1, -90)]
    [InlineData(1, 90)]
    public void The_bonding_form_turns_its_model_and_not_the_point_that_it_sits_on(float side, float yaw)
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground));
        var (form, seat) = (VevevBondingForm.Instance, game.World.Scenes.Root.AddChild("Seat", new Vector3(2, 2, 0)));
        var rest = form.Node.Rotation;

        form.Bond(seat, new Vector3(side, 0, 0)).Forget();
        game.Step();

        Assert.Equal(rest, form.Node.Rotation);
        // The yaw follows the side, -90 degrees for -1 and 90 for 1, and is found on the
        // animator's node, while the form's own node keeps its rest rotation.
        HeroPlay.AssertNear(new Vector3(0, yaw, 0), form.animator.Node.Angles, 0.01f);
        HeroPlay.AssertNear(seat.Position, form.Node.Position, 0.001f);
    }

    [Fact]
    public void A_curl_ends_the_roars_and_a_form_shown_again_without_a_lead_in_never_roars()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground));
        var (form, seat) = (VevevBondingForm.Instance, game.World.Scenes.Root.AddChild("Seat", new Vector3(2, 2, 0)));
        var states = new List<string>();
        game.Stepped += () =>
        {
            var state = form.animator.Current.Name;
            if (form.animator.Node.IsLive && states.LastOrDefault() != state) states.Add(state);
        };

        form.Bond(seat, Vector3.UnitY).Forget();
        game.StepUntil(() => states.Contains("Roar"), seconds: 8);
        form.UnBond().Forget();
        game.StepSeconds(2);
        form.Bond(seat, direction: null).Forget();
        game.StepSeconds(10);

        // The list ends at Curl, so the 10 s after the second Bond, which has no direction, added
        // no new state, although the model is live again.
        Assert.Equal(["A Residual", "Idle", "Roar", "Curl"], states);
        Assert.True(form.animator.Node.IsLive);
    }
}
