/*
 * Checks the static helpers of Util against a small test world: sides of a box, screen shapes,
 * random slots and ray hits. The inputs sit close to the limits where an answer changes, so the
 * rows together mark out the tolerances and the order of precedence.
 */
using Utils;

namespace Tendril.Tests.Game;

public sealed class UtilTests : IDisposable
{
    private readonly TestWorld _test = new();

    [Theory]
    [InlineData(-1, -1, PositionType.Left)]
    [InlineData(1, 1, PositionType.Right)]
    [InlineData(0.9995f, 0, PositionType.Right)]
    [InlineData(0, -1.5f, PositionType.Bottom)]
    [InlineData(0.5f, 1, PositionType.Above)]
    [InlineData(-0.998f, 0.998f, null)]
    public void A_point_lies_on_the_side_whose_edge_it_touches_and_the_x_sides_win_at_corners(
        float x, float y, PositionType? side)
    {
        // The box spans -1 to 1 on each axis. A point 0.0005 inside an edge still touches it, one
        // 0.002 inside doesn't, and one beyond the edge, such as y = -1.5, counts as well.
        var box = _test.Spawn("Box").Add(new BoxCollider { Size = new Vector3(2, 2, 2) });
        _test.Step();
        Assert.Equal(side, Util.GetPositionTypeOfPositionInCollider(new Vector3(x, y, 0), box));
    }

    /// <summary>
    /// The width is 1080, so 2340 is 19.5:9 and 2316 is 19.3:9. The two ratios differ by only 0.02,
    /// so the match has to be tight; 2400 is 20:9, which has no class.
    /// </summary>
    [Theory]
    [InlineData(1920, ScreenAspectRatio.AR16By9)]
    [InlineData(2160, ScreenAspectRatio.AR18By9)]
    [InlineData(2340, ScreenAspectRatio.AR19Point5By9)]
    [InlineData(2316, ScreenAspectRatio.AR19Point3By9)]
    [InlineData(2520, ScreenAspectRatio.AR21By9)]
    [InlineData(1728, ScreenAspectRatio.AR16By10)]
    [InlineData(1440, ScreenAspectRatio.AR4By3)]
    [InlineData(1620, ScreenAspectRatio.AR3By2)]
    [InlineData(2400, ScreenAspectRatio.None)]
    public void A_portrait_screen_is_classed_by_its_height_to_width(int height, ScreenAspectRatio shape)
    {
        (_test.World.Display.Width, _test.World.Display.Height) = (1080, height);
        Assert.Equal(shape, Util.GetScreenAspectRatio());
        Assert.Contains(_test.Log, entry => entry.Text == $"width=1080, height={height}");
    }

    [Fact]
    public void Slots_are_distinct_names_drawn_at_random_or_all_when_there_are_too_few()
    {
        string[] five = ["a", "b", "c", "d", "e"], two = ["a", "b"];
        // A given name is missed by one draw with a chance of 2/5, so missing it in all 40 is
        // practically impossible.
        var drawn = Enumerable.Range(0, 40).Select(_ => Util.GetSubArrayBySlot(3, five)).ToList();
        Assert.All(drawn, slots => Assert.Equal(3, slots.Distinct().Count()));
        Assert.Equal(five, drawn.SelectMany(slots => slots).Distinct().Order());
        // With fewer names than slots the same array comes back, not a copy, so a caller that
        // changes the result changes its input.
        Assert.Same(two, Util.GetSubArrayBySlot(3, two));
    }

    [Theory]
    [InlineData(0, Tags.Player)]
    [InlineData(18, Tags.Player)]
    [InlineData(19, null)]
    public void A_ray_finds_the_nearest_collider_without_an_ignored_tag_among_its_first_twenty_hits(
        int warnings, string? found)
    {
        // The turret and the warnings come first, so the hero is hit number warnings + 2.
        AddPane(Tags.Turret, 0.5f);
        // Even 19 warnings end at x = 2.8, in front of the hero at 5. With 18 the hero is hit 20
        // and is found; with 19 it is hit 21, and neither it nor the pane behind it is.
        for (var i = 0; i < warnings; i++) AddPane(Tags.CollisionWarning, 1 + i * 0.1f);
        AddPane(Tags.Player, 5);
        AddPane("", 6);
        _test.Step();

        var nearest = Util.GetNearestColliderByRaycast(
            Vector3.Zero, Vector3.UnitX * 3, 10, Tags.CollisionWarning, Tags.Turret);

        Assert.Equal(found, nearest?.Tag);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Panes are 0.02 thick and at least 0.1 apart, so each is a separate hit. They are triggers,
    /// which the ray must not pass over.
    /// </summary>
    private void AddPane(string tag, float x)
    {
        var pane = _test.Spawn(tag, new Vector3(x, 0, 0));
        pane.Tag = tag;
        pane.Add(new BoxCollider { Size = new Vector3(0.02f, 1, 1), IsTrigger = true });
    }
}
