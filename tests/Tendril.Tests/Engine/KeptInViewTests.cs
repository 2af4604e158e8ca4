using Tendril.Engine.Cameras;

namespace Tendril.Tests.Engine;

public sealed class KeptInViewTests
{
    // A view 6 wide and 10 tall round the origin, whose top tenth is covered, and a patch 1.5 by 1.5 in each corner.
    private static readonly Vector2 HalfExtent = new(3, 5);
    private static readonly ViewCover Cover = new(0.1f, 0.25f, 0.15f);

    [Theory]
    [InlineData(0, 0, 0, 0)] // clear: stays
    [InlineData(1, 6, 1, 3.5f)] // over the top: just under the row
    [InlineData(1, 3.8f, 1, 3.5f)] // half under the row
    [InlineData(-4, 0, -2.5f, 0)] // past the left edge
    [InlineData(2.9f, -1, 2.5f, -1)] // half past the right edge
    [InlineData(-2.5f, -4, -2.5f, -3)] // in the left corner, nearer its top
    [InlineData(1.2f, -4.5f, 1, -4.5f)] // in the right corner, nearer its inner side
    [InlineData(0, -9, 0, -4.5f)] // below, between the corners
    [InlineData(-10, 10, -2.5f, 3.5f)] // far off the top left
    public void A_disc_stands_at_the_nearest_place_where_it_is_whole_and_uncovered(
        float x, float y, float keptX, float keptY)
    {
        var kept = KeptInView.Nearest(new Vector2(x, y), 0.5f, Vector2.Zero, HalfExtent, Cover);
        Assert.Equal(keptX, kept.X, 1e-4f);
        Assert.Equal(keptY, kept.Y, 1e-4f);
    }

    [Fact]
    public void A_view_too_small_for_the_disc_shows_it_in_its_clear_middle()
    {
        var kept = KeptInView.Nearest(new Vector2(5, 5), 0.5f, new Vector2(1, 1), new Vector2(0.4f, 0.4f), Cover);
        Assert.Equal(new Vector2(1, 0.96f), kept);
    }

    // A gauge 1 wide and 0.2 tall whose middle is at (0, 3.4), right under the row; the disc's core is 0.2 round.
    [Theory]
    [InlineData(0.2f, 4, 0.95f, 3.55f)] // moved down onto it: beside it, on the nearer side
    [InlineData(-0.2f, 4, -0.95f, 3.55f)]
    [InlineData(2.6f, 4, 2.55f, 3.55f)] // moved, but clear of it: just under the row
    [InlineData(0, 3.5f, 0, 3.5f)] // where it was put, over the gauge's edge: stays
    public void A_moved_disc_goes_beside_a_gauge_rather_than_onto_it(float x, float y, float keptX, float keptY)
    {
        (Vector2, Vector2)[] gauge = [(new(-0.5f, 3.3f), new(0.5f, 3.5f))];
        var kept = KeptInView.Nearest(new Vector2(x, y), 0.45f, 0.2f, Vector2.Zero, HalfExtent, Cover, gauge);
        Assert.Equal(keptX, kept.X, 1e-4f);
        Assert.Equal(keptY, kept.Y, 1e-4f);
    }
}
