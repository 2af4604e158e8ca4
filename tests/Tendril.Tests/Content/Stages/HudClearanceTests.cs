using Blocks;
using Characters;
using Characters.Enemies;
using Managers;
using Tendril.Content.Stages;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Content.Stages;

/// <summary>What the player must see and aim at never starts under the HUD's top row or the skill buttons.</summary>
public sealed class HudClearanceTests
{
    private const float TimeToSettle = 1;
    private const float BossWatch = 30;
    private const float LookApart = 0.25f;

    // The tallest stage that the camera holds whole on every screen.
    private const float TallestHeldWhole = 11.5f;

    public static TheoryData<int> Stages => [.. StageLibrary.Ids];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Nothing_that_plays_starts_under_the_hud(int stage)
    {
        var faults = new List<string>();

        // The squattest, the usual and the tallest window. In a stage that scrolls, what lies beyond the first screen
        // comes into sight on the climb, but what is on it must be clear.
        foreach (var height in new[] { 720, 960, 1260 })
        {
            using var game = GameDriver.Start(
                new GameSetup { Record = new() { CurrentLevelId = stage, CloseTutorial = true }, Height = height });
            game.Play();
            game.StepSeconds(TimeToSettle);
            var covers = HudCovers.Of(game.World);
            Assert.Contains(covers, cover => cover.Name == "Enemies");

            var limits = LevelManager.Instance.currentLevel!.confiner!;
            var isHeldWhole = 2 * Camera.Main!.Size >= limits.HeightToHoldAll - 1e-3f;
            Assert.Equal(StageLibrary.Plan(stage).Space.Size.Y <= TallestHeldWhole, isHeldWhole);
            var hidden =
                from thing in PlayingThings(game.World)
                from cover in covers
                where thing.Area.Overlaps(cover.Area)
                select $"{thing.Name} under {cover.Name}";
            faults.AddRange(hidden.Distinct().Select(fault => $"at 540 x {height}, {fault}"));
        }

        Assert.True(faults.Count == 0, $"Stage {stage}: {string.Join("; ", faults)}");
    }

    public static TheoryData<int> BossStages => [.. StageLibrary.Ids.Where(id => id % 5 == 0)];

    /// <summary>A boss's walk may end in a corner of the view, but never under a skill button.</summary>
    [Theory]
    [MemberData(nameof(BossStages))]
    public void A_boss_walks_clear_of_the_skill_buttons(int stage)
    {
        var faults = new SortedDictionary<string, string>();
        foreach (var height in new[] { 720, 960, 1260 })
        {
            using var game = GameDriver.Start(
                new GameSetup { Record = new() { CurrentLevelId = stage, CloseTutorial = true }, Height = height });
            game.Play();
            var boss = game.Enemies.OfType<BossEnemy>().Single();
            var buttons = HudCovers.Of(game.World).Where(cover => cover.Name is "TeamUp" or "BuffStrength").ToList();
            Assert.NotEmpty(buttons);

            // Long enough to walk, charge or be sent from end to end more than once.
            for (var look = 0; look < BossWatch / LookApart && !game.Hero.isDead && !boss.isDead; look++)
            {
                game.StepSeconds(LookApart);
                var bounds = boss.Collider.Bounds;
                var area = ScreenArea.Of(bounds);
                foreach (var (name, _) in buttons.Where(button => button.Area.Overlaps(area)))
                    faults.TryAdd($"at 540 x {height} under {name}", $"({bounds.Center.X:0.0}, {bounds.Min.Y:0.0})");
            }
        }

        var found = faults.Select(fault => $"{fault.Key}, first at {fault.Value}");
        Assert.True(faults.Count == 0, $"Stage {stage}: {string.Join("; ", found)}");
    }

    private static IEnumerable<(string Name, Bounds Bounds, ScreenArea Area)> PlayingThings(World world)
    {
        var colliders = world.Live<Character>().ToList()
            .Where(character => !character.isDead && character.Node.FindAbove<Level>() is not null)
            .Select(character => (Collider?)character.Collider)
            .Concat(world.Live<DamageZone>().ToList()
                .Select(zone => zone is Turret turret ? turret.mainCollider : zone.Node.Find<Collider>()))
            .Concat(world.Live<RedZone>().ToList().Select(zone => zone.Node.Find<Collider>()))
            .Concat(world.Live<Teleport>().ToList().Select(pad => pad.Node.Find<Collider>()))
            .Concat(world.Live<Blocks.Button>().ToList().Select(button => button.Node.Find<Collider>()));
        foreach (var collider in colliders.OfType<Collider>())
        {
            var bounds = collider.Bounds;
            var (node, foot) = (collider.Node, new Vector2(bounds.Center.X, bounds.Min.Y));
            var name = $"{node.Parent?.Name}/{node.Name} at ({foot.X:0.0}, {foot.Y:0.0})";
            yield return (name, bounds, ScreenArea.Of(bounds));
        }
    }
}
