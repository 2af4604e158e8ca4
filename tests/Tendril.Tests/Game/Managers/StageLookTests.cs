/*
 * Checks how the backdrop and the breakable wall's material follow from the template number in
 * Vars.var_ResourceLevelId. Both managers search rows that span a range of templates. When no row
 * covers the number, BgManager shows its first backdrop, while WallBreakableManager gives no
 * material.
 */
using Managers;

namespace Tendril.Tests.Game.Flow;

public sealed class StageLookTests
{
    // The first two rows share 5 to 10, and no row covers 21 to 29.
    [Theory]
    [InlineData(7, 0)]
    [InlineData(15, 1)]
    [InlineData(25, 0)]
    [InlineData(35, 2)]
    public void TheFirstRowThatCoversTheTemplateShowsItsBackdropAloneAndAGapShowsTheFirst(int templateId, int shown)
    {
        using var test = new TestWorld();
        Node[] backdrops = [test.Spawn("a"), test.Spawn("b"), test.Spawn("c")];
        var manager = test.Spawn().Add(new BgManager
        {
            bgData = [new(backdrops[0], 1, 10), new(backdrops[1], 5, 20), new(backdrops[2], 30, 40)],
        });

        Vars.var_ResourceLevelId.Value = templateId;
        manager.SetBackground();
        // A backdrop in the right state yields its row and a wrong one -1, so a failure names the
        // row.
        Assert.Equal([0, 1, 2], backdrops.Select((backdrop, row) => backdrop.Active == (row == shown) ? row : -1));
    }

    [Fact]
    public void ABreakableWallTakesAMaterialOfItsTemplatesRowAndNoneFromARowWithout()
    {
        using var test = new TestWorld();
        Material[] materials = [new(), new()];
        var manager = test.Spawn().Add(new WallBreakableManager
        {
            wallBreakableData = [new([], 1, 5), new([materials[0]], 6, 10), new(materials, 11, 20)],
        });

        int?[] chosen = [.. new[] { 3, 8, 50, 15 }.Select(id =>
        {
            Vars.var_ResourceLevelId.Value = id;
            return manager.GetMaterial() is { } material ? Array.IndexOf(materials, material) : (int?)null;
        })];

        Assert.Equal([null, 0, null], chosen[..3]);
        // Template 15 has two materials to choose from, so either index passes, but null does not.
        Assert.InRange(chosen[3] ?? -1, 0, 1);
    }
}
