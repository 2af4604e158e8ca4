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
        var box = _test.Spawn("Box").Add(new BoxCollider { Size = new Vector3(2, 2, 2) });
        _test.Step();
        Assert.Equal(side, Util.GetPositionTypeOfPositionInCollider(new Vector3(x, y, 0), box));
    }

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
        var drawn = Enumerable.Range(0, 40).Select(_ => Util.GetSubArrayBySlot(3, five)).ToList();
        Assert.All(drawn, slots => Assert.Equal(3, slots.Distinct().Count()));
        Assert.Equal(five, drawn.SelectMany(slots => slots).Distinct().Order());
        Assert.Same(two, Util.GetSubArrayBySlot(3, two));
    }

    public void Dispose() => _test.Dispose();
}
