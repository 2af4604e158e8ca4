/*
 * Exercises the tentacle bundles of the hero's hands and the stabbing Bezier bundle inside a
 * driven game. The tests release a bundle from a start node to an end, step the game, and look at
 * the line points, the active strands or the arrival callback. Drawing happens during steps, so a
 * check made right after Release sees the state before anything is drawn.
 */
using Managers;
using Tendril.Playtest.Driving;
using Tendril.Tests.Game.Heroes;
using Tentacles;

namespace Tendril.Tests.Game;

public sealed class TentacleTests
{
    [Fact]
    public void Three_strands_grow_from_a_hand_follow_their_end_and_retract()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground));
        var (hand, end) = (game.Hero.rightHand, game.World.Scenes.Root.AddChild("End", new Vector3(4, 3, 0)));
        var (bundle, arrivals) = (TentaclesManager.Instance.tentaclesRightHandGroup, 0);
        bundle.onReleaseComplete = () => arrivals++;

        bundle.Release(hand, end, playSfx: false);
        game.StepSeconds(0.3f);
        // The end moves after the strands have arrived, so the last points can only match it if
        // they are drawn again on the next step.
        end.Position += Vector3.UnitY;
        game.Step();
        var strands = bundle.Node.FindAllBelow<LineRenderer>();
        Assert.Equal((3, 1), (strands.Count, arrivals));
        foreach (var strand in strands)
        {
            HeroPlay.AssertNear(hand.Position, strand.Points[0]);
            HeroPlay.AssertNear(end.Position, strand.Points[^1], 0.1f);
        }

        bundle.UnRelease(0.2f);
        // The 0.25 seconds outlast the 0.2 of the retraction, after which the renderers remain but
        // have no points.
        game.StepSeconds(0.25f);
        Assert.All(strands, strand => Assert.Empty(strand.Points));
    }

    // Sweeping the five again and again, each taken on a coin's toss, the first is taken about 71% of the time.
    [Fact]
    public void A_hand_shows_three_of_its_five_strands_the_first_most_often_and_leaves_its_tip_until_drawn()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground));
        var (hand, end) = (game.Hero.rightHand, game.World.Scenes.Root.AddChild("End", new Vector3(4, 3, 0)));
        var bundle = TentaclesManager.Instance.tentaclesRightHandGroup;
        var (tip, firstTaken, shots) = (bundle.tipPoint.Node, 0, 1000);
        tip.Position = new Vector3(9, 9, 0);

        bundle.Release(hand, end, playSfx: false);
        // No step has run since Release, so the tip must still be where the test put it.
        Assert.Equal(new Vector3(9, 9, 0), tip.Position);
        for (var shot = 0; shot < shots; shot++)
        {
            bundle.Release(hand, end, playSfx: false);
            Assert.Equal(3, bundle.tentacles.Count(tentacle => tentacle.Node.Active));
            if (bundle.tentacles[0].Node.Active) firstTaken++;
        }

        // The first strand is taken in the first sweep half the time. It gets a second sweep
        // unless three of the other four were taken, which adds 0.5 * 11/16 * 0.5, or about 0.17,
        // and later sweeps add the rest. Over 1000 shots the standard deviation is about 0.014, so
        // the band is some three and a half of them wide on each side.
        Assert.InRange(firstTaken / (float)shots, 0.66f, 0.76f);
    }

    [Fact]
    public void A_hand_that_shoots_its_bundle_bursts_with_the_skins_liquid_where_it_is()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground));
        var (hand, liquid) = (game.Hero.leftHand, VfxManager.Instance.vfxData.vevevLiquidExplosion_Default);

        game.Hero.Air_LeftHand_ShootTentaclesToMove();

        var bursts = game.World.Scenes.Root.FindAllBelow<ParticleEffect>().Where(effect => effect.IsPlaying && effect.Recipe == liquid);
        HeroPlay.AssertNear(hand.Position, Assert.Single(bursts).Node.Position);
    }

    [Fact]
    public void A_stabbing_bundle_without_length_draws_nothing_and_still_arrives()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground));
        var (start, arrived) = (game.World.Scenes.Root.AddChild("Start", Vector3.One), false);
        var bundle = TentaclesManager.Instance.Node.FindBelow<TentaclesBezierGroup>()!;

        // The end is the start's own position, so the curve has zero length, yet the callback has
        // to come within a second.
        bundle.Release(start, start.Position, delay: 0, () => arrived = true);
        game.StepUntil(() => arrived, seconds: 1);

        Assert.All(bundle.Node.FindAllBelow<LineRenderer>(), strand => Assert.Empty(strand.Points));
    }
}
