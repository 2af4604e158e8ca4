/*
 * Checks the shipped stages as a set: what their first screen shows, how widely each kind of entry
 * is used, and how often the ally can be called. The first check runs the game, while the other
 * two read the stage files.
 */
using Tendril.Content.Stages;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Content.Stages;

public sealed class ShippedStageTests
{
    /// <summary>
    /// Counted from TotalLevels and not from the library's ids, so a level without a plan fails
    /// here.
    /// </summary>
    public static TheoryData<int> Stages => [.. Enumerable.Range(1, Constants.TotalLevels)];

    private static IEnumerable<StageFile> Files => StageLibrary.Ids.Select(id => StageLibrary.Plan(id).File);

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_first_screen_shows_the_hero_and_nothing_beyond_the_walls(int stage)
    {
        var walls = StageLibrary.Plan(stage).Space.Grown(Patterns.WallReach);
        foreach (var height in new[] { 720, 960, 1260 })
        {
            using var game = Start(stage, height);
            game.StepSeconds(0.2f);

            Assert.True(game.Hero.IsVisible);
            // A distance of 0 means inside the walls. Two opposite corners inside a box put the
            // whole view inside it.
            Assert.Equal(0, walls.DistanceTo(Camera.Main!.ScreenToWorld(Vector2.Zero).XY()));
            Assert.Equal(0, walls.DistanceTo(Camera.Main.ScreenToWorld(game.Game.Display.Size).XY()));
        }
    }

    [Fact]
    public void Every_kind_appears_and_all_but_the_bosses_in_more_than_one_stage()
    {
        // Entries are reduced to one per type in each file, so the counts are of stages: three of
        // a kind in one stage count as 1.
        var uses = Files
            .Select(file => file.Enemies.Concat<Entry>(file.Blocks).Concat(file.Places))
            .SelectMany(entries => entries.DistinctBy(entry => entry.GetType()))
            .CountBy(entry => entry.GetType())
            .ToDictionary();
        var kinds = typeof(Entry).Assembly.GetTypes().Where(type =>
            !type.IsAbstract
                && new[] { typeof(EnemyEntry), typeof(BlockEntry), typeof(PlaceEntry) }.Any(type.IsAssignableTo));

        Assert.Empty(kinds.Where(
            kind => uses.GetValueOrDefault(kind) < (kind.IsAssignableTo(typeof(BossEntry)) ? 1 : 2)).ToList());
    }

    [Fact]
    public void The_ally_can_be_called_in_most_stages_and_has_ten_combos()
    {
        var ordinary = Files.Skip(5).Where(file => !file.Enemies.OfType<BossEntry>().Any()).ToList();
        var teamUps = ordinary.SelectMany(file => file.Allies.OfType<TeamUpEntry>()).ToList();

        // At least half: 35 ordinary stages need 18 team-ups.
        Assert.InRange(teamUps.Count * 2, ordinary.Count, int.MaxValue);
        Assert.InRange(teamUps.Count(teamUp => teamUp.Combos.Length > 0), 10, int.MaxValue);
    }

    private static GameDriver Start(int stage, int height) =>
        GameDriver.Start(
            new GameSetup { Record = new() { CurrentLevelId = stage, CloseTutorial = true }, Height = height });
}
