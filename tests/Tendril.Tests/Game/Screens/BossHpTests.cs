/*
 * Checks that each hit on the boss empties the next segment over a short time, and that Clear
 * fills them all and stops a drain under way.
 */
using Tendril.Content.Screens;
using Ui.Boss;

namespace Tendril.Tests.Game.Screens;

public class BossHpTests
{
    [Fact]
    public void HitsDrainTheSegmentsInOrderAndAClearMidDrainFillsThemForGood()
    {
        using var test = new TestWorld();
        var root = test.Spawn().Add(new UiRoot()).Node;
        var items = Enumerable.Range(0, 3)
            .Select(i => root.AddImage($"Segment{i}", Spot.Middle(i * 40, 0, 30, 10), Tone.Red.Tag).Node.Add(new BossHpItem()))
            .ToArray();
        var bar = root.Add(new BossHp { bossHpItems = items });
        var fills = () => string.Join(' ', items.Select(item => item.Node.Get<Image>().FillAmount));
        test.Step();

        bar.OnAddDamage();
        test.StepSeconds(0.15f);
        bar.OnAddDamage();
        test.Step(2);
        // Comes two frames into the second drain, which would go on lowering its segment during
        // the next 0.2 seconds if it were still running.
        bar.Clear();
        test.StepSeconds(0.2f);
        Assert.Equal("1 1 1", fills());

        // Four hits on three segments, so the last one finds nothing left to drain.
        foreach (var _ in items.Append(items[0])) bar.OnAddDamage();
        test.StepSeconds(0.15f);
        Assert.Equal("0 0 0", fills());
    }
}
