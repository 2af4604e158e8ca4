/*
 * Checks the pools from which the effect manager hands out effects: when they grow, what a reused
 * effect keeps, and what happens without a template. GetEffect returns an idle effect of the type
 * or makes one, so the tests count the manager's child nodes and compare instances. The last test
 * runs a stream effect without the manager.
 */
using Managers;
using Tendril.Content.Effects;

namespace Tendril.Tests.Game;

public sealed class VfxManagerTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly VfxManager _effects;

    public VfxManagerTests() => _effects = _test.Spawn().Add(EffectTable.NewManager());

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(EffectType.Blood, 5, 1)]
    [InlineData(EffectType.RobotBlood, 0, 1)]
    [InlineData(EffectType.HitText, 6, 0)]
    public void A_pool_grows_only_when_all_of_it_is_playing(EffectType type, int madeAtStart, int warnings)
    {
        var before = _effects.Node.Children.Count;
        for (var round = 0; round < 2; round++)
        {
            // The query is lazy, and the count on the next line runs it. Enumerating it a second
            // time would ask the manager for more effects.
            var playing = Enumerable.Range(0, madeAtStart + 1).Select(_ => _effects.GetEffect(Vector3.One, type));
            Assert.Equal(madeAtStart + 1, playing.Distinct().Count());
            // Two seconds let the round's effects finish, so the second round finds them idle and
            // the pool ends only one larger than before.
            _test.StepSeconds(2);
        }

        Assert.Equal(before + 1, _effects.Node.Children.Count);
        Assert.Equal(warnings, _test.Log.Count(entry => entry.Text == $"VfxManager: Init effect: {type}"));
    }

    [Fact]
    public void Clearing_ends_an_effect_at_once_and_the_next_ask_moves_it_without_turning_it()
    {
        var blast = _effects.GetEffect(Vector3.Zero, EffectType.BombExplosion)!;
        blast.Node.Up = Vector3.UnitX;
        _effects.Clear();
        Assert.False(blast.IsPlaying);
        Assert.Same(blast, _effects.GetEffect(Vector3.One, EffectType.BombExplosion));
        Assert.Equal((true, Vector3.One), (blast.IsPlaying, blast.Node.Position));
        // The test turned the effect to point along x, and reuse must leave that, so a caller who
        // needs a certain direction has to set it.
        Assert.Equal(1, blast.Node.Up.X, 5);
    }

    [Fact]
    public void A_missing_template_gives_no_effect_and_an_unknown_type_is_an_error()
    {
        (_effects.vfxData.hitText, _effects.vfxData.robotBloodExplosion) = ([], null);
        Assert.Null(_effects.GetEffect(default, EffectType.HitText));
        Assert.Null(_effects.GetEffect(default, EffectType.RobotBlood));
        // An undefined type throws, unlike a missing template, which gives null.
        Assert.Throws<ArgumentOutOfRangeException>("type", () => _effects.GetEffect(default, (EffectType)99));
    }

    [Fact]
    public void A_stream_runs_until_it_is_stopped_and_then_dies_down()
    {
        var fire = _test.Spawn().Add(new ParticleEffect(Streams.Burning));
        _test.StepSeconds(3);
        fire.Stop();
        // Stopping only ends the supply: the effect still plays a step later and is over once a
        // further recipe duration has passed.
        _test.Step();
        Assert.True(fire.IsPlaying);
        _test.StepSeconds(fire.Recipe.Duration);
        Assert.False(fire.IsPlaying);
    }
}
