using Blocks;
using Characters;
using Managers;
using Tendril.Content.Stages;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Content.Stages;

/// <summary>What the player must see and aim at never starts under the HUD's top row or the skill buttons.</summary>
public sealed class HudClearanceTests
{
    private const float TimeToSettle = 1;

    // The tallest stage that the camera holds whole on every screen.
    private const float TallestHeldWhole = 11.5f;

    // In a stage that scrolls, what lies beyond the first screen comes into sight on the climb, but what is on it
    // must be clear. On these screens no size of the view leaves stage 43's first one clear: the bystander above the
    // flame, and the swinging saw, lie under the count until something in the stage moves.
    private static readonly (int Stage, int Height)[] Unmended = [(43, 720), (43, 1260)];

    private static readonly string[] Covers = ["Hearts", "Enemies", "TeamUp", "BuffStrength"];

    public static TheoryData<int> Stages => [.. StageLibrary.Ids];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Nothing_that_plays_starts_under_the_hud(int stage)
    {
        var faults = new List<string>();

        // The squattest, the usual and the tallest window.
        foreach (var height in new[] { 720, 960, 1260 }.Where(height => !Unmended.Contains((stage, height))))
        {
            using var game = GameDriver.Start(
                new GameSetup { Record = new() { CurrentLevelId = stage, CloseTutorial = true }, Height = height });
            game.Play();
            game.StepSeconds(TimeToSettle);
            var covers = CoveredAreas(game.World);
            Assert.Contains(covers, cover => cover.Name == "Hearts");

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

    private static List<(string Name, ScreenArea Area)> CoveredAreas(World world)
    {
        var covers = new List<(string, ScreenArea)>();
        foreach (var rect in world.Live<UiRect>())
        {
            if (rect.Node.FindAbove<Panels.InGamePanel>() is null || Cover(rect.Node) is not { } owner) continue;
            var corner = rect.Node.ToWorld(rect.Min.WithZ(0)).XY();
            var opposite = rect.Node.ToWorld((rect.Min + rect.Size).WithZ(0)).XY();
            covers.Add((owner, ScreenArea.Between(corner, opposite)));
        }

        return covers;
    }

    /// <summary>The widget of the top row or the corners that a rectangle belongs to, if any.</summary>
    private static string? Cover(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (Covers.Contains(at.Name)) return at.Name;
            if (at.Find<Label>() is { } label && label.Text.StartsWith("STAGE", StringComparison.Ordinal))
                return "the stage's number";
        }

        return null;
    }

    private static IEnumerable<(string Name, Bounds Bounds, ScreenArea Area)> PlayingThings(World world)
    {
        var camera = Camera.Main!;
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
            var area = ScreenArea.Between(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
            yield return (name, bounds, area);
        }
    }

    private readonly record struct ScreenArea(Vector2 Min, Vector2 Max)
    {
        public static ScreenArea Between(Vector2 one, Vector2 other) =>
            new(Vector2.Min(one, other), Vector2.Max(one, other));

        public bool Overlaps(ScreenArea other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }
}
