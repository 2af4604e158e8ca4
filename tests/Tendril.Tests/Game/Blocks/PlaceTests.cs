/*
 * Checks how a Place fits a wanted point to the open stretches of its sides, and how merging
 * groups opens the gap between them. A test first hangs its groups under the shared node with
 * Group and then calls Create, which puts that node in the scene and adds the Place. The node is
 * fresh for each test because xUnit makes a new instance every time.
 */
using Blocks;

namespace Tendril.Tests.Game.Blocks;

public sealed class PlaceTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Node _node = new("place");

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// A tie goes to the later stretch: 3 is 1 away from both 2 and 4 and gives 4, while 2.9 gives
    /// 2. A body of width 1 keeps 0.5 from the ends, but the stretch of 0.4 is too narrow and
    /// yields its low end, 4.
    /// </summary>
    [Theory]
    [InlineData(1, null, 1)]
    [InlineData(3, null, 4)]
    [InlineData(2.9f, null, 2)]
    [InlineData(-5, 1f, 0.5f)]
    [InlineData(1.9f, 1f, 1.5f)]
    [InlineData(4.2f, 1f, 4)]
    [InlineData(8, null, 4.4f)]
    public void On_a_floor_a_point_snaps_to_the_nearest_open_stretch_and_fits_the_body(
        float x, float? width, float fitted)
    {
        Group(PositionType.Above, 0, 2);
        Group(PositionType.Above, 4.4f, 4);
        // The hidden stretch contains 8, yet the answer must be 4.4, the nearest open end.
        Group(PositionType.Above, 7, 9).hidden = true;
        Assert.Equal(
            new Vector3(fitted, 7, 3), Create().GetAvailablePointInWall(new(x, 7, 3), PositionType.Above, 1, width));
    }

    /// <summary>
    /// On 0 to 3 a body of height 1 reaches up to 2. The stretch of 0.5 is too short and gives its
    /// bottom, and a side without groups leaves the point alone.
    /// </summary>
    [Theory]
    [InlineData(PositionType.Left, -1, 0)]
    [InlineData(PositionType.Left, 2.8f, 2)]
    [InlineData(PositionType.Right, 0.4f, 0)]
    [InlineData(PositionType.Bottom, 9, 9)]
    public void On_a_wall_the_body_stays_below_the_top(PositionType side, float y, float fitted)
    {
        Group(PositionType.Left, 0, 3);
        Group(PositionType.Right, 0, 0.5f);
        Assert.Equal(fitted, Create().GetAvailablePointInWall(new(0, y, 0), side, 1, 1).Y);
    }

    [Fact]
    public void A_merge_opens_the_gap_between_two_groups_of_one_side()
    {
        var (first, second) = (Group(PositionType.Above, 0, 2), Group(PositionType.Above, 4, 6));
        var wall = Group(PositionType.Left, 0, 1);
        first.hidden = true;
        var place = Create();
        // Groups of different sides must not merge: the end at 2 still counts, and the hidden
        // group still sends 1 on to 4.
        place.MergePointsGroups(first, wall);
        Assert.True(place.InLimitPoints(new(2.09f, 0, 0), PositionType.Above));
        Assert.Equal(4, place.GetAvailablePointInWall(new(1, 0, 0), PositionType.Above).X);

        place.MergePointsGroups(first, second);
        // After the merge 2 is no longer an end, and 3, in the former gap, is accepted unchanged.
        Assert.False(place.InLimitPoints(new(2, 0, 0), PositionType.Above));
        Assert.Equal(3, place.GetAvailablePointInWall(new(3, 0, 0), PositionType.Above).X);
    }

    private Place Create() => _test.World.Scenes.Add(_node).Add(new Place());

    private PlacePointsGroup Group(PositionType side, params float[] ends)
    {
        var group = _node.AddChild("group").Add(new PlacePointsGroup { positionType = side });
        foreach (var end in ends)
        {
            // The group's own axis decides which coordinate the end is written to, so one helper
            // serves floors and walls.
            group.Node.AddChild("end", Vector3.Zero.WithElement(group.Axis, end)).Add(new PlacePoint());
        }
        return group;
    }
}
