/*
 * Tests the way from a stage's text or entries to a built stage. StageLibrary.Build starts from
 * text, while BuildWith starts from entries made in code and so can use the two test places at the
 * end. Open then puts just the scenery into the test world, where places can be asked for room to
 * stand. Mistakes must come out as InvalidDataException with file and line.
 */
using Blocks;
using Characters;
using Tendril.Content.Stages;

namespace Tendril.Tests.Content.Stages;

public sealed class StageLoaderTests : IDisposable
{
    private const string Start = "size: [6, 8]\nhero: { id: hero, at: [1, 0] }\n";

    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// In block style a fault is told at its own line: with "enemies:" on 3 and "kind" on 4, the
    /// bad "at" is on 5.
    /// </summary>
    [Theory]
    [InlineData("walls: []", "3: unknown key \"walls\"")]
    [InlineData("enemies:\n  - { kind: Dragon, at: [1, 0] }", "4: unknown kind \"Dragon\"")]
    [InlineData("enemies:\n  - { kind: Chimney, at: [1, 0] }", "4: unknown kind \"Chimney\"")]
    [InlineData("enemies:\n  - { at: [1, 0] }", "4: missing key \"kind\"")]
    [InlineData("enemies:\n  - { kind: BatonEnemy }", "4: missing key \"at\"")]
    [InlineData("enemies:\n  - kind: BatonEnemy\n    at: [1, x]", "5: expected a number")]
    [InlineData("enemies:\n  - { kind: BatonEnemy, at: [1, 0], facing: Up }", "4: unknown value \"Up\"")]
    [InlineData("enemies:\n  - { kind: BatonEnemy, at: [7, 0] }", "4: it stands outside")]
    [InlineData("places:\n  - { box: [2, 1, 1, 3] }", "4: the box has no area")]
    [InlineData("places:\n  - { id: floor, box: [1, 1, 2, 2] }", "4: the id \"floor\" is taken")]
    [InlineData("size: [1, 1]", "3: ")]
    public void A_mistake_is_told_with_its_file_and_line(string text, string error) => Assert.StartsWith(
        $"Broken:{error}",
        Assert.Throws<InvalidDataException>(() => StageLibrary.Build(Start + text, "Broken")).Message);

    /// <summary>
    /// The reference carries its own file and line, here File and 7, and a failed lookup reports
    /// those.
    /// </summary>
    [Fact]
    public void References_resolve_in_any_order_and_bad_ones_are_told()
    {
        Assert.NotNull(BuildWith(new Pointing { At = new("hero", default) }).FindNamed("Hero seen"));
        Assert.Equal("File:7: unknown id \"nobody\"", ErrorOf("nobody"));
        Assert.Equal("File:7: \"floor\" is no Hero", ErrorOf("floor"));

        static string ErrorOf(string id) =>
            Assert.Throws<InvalidDataException>(() => BuildWith(new Pointing { At = new(id, new("File", 7)) })).Message;
    }

    /// <summary>
    /// The body is 1 by 1 and the stage 6 by 8. The boxes leave the floor free from 0 to 2 and from
    /// 3 to 4, so x can be 0.5 to 1.5, or 3.5. The second box hangs only 0.5 above the floor, too
    /// low to stand under. On the left wall, 3.8 lies below the shelf at 4, which puts the body at
    /// 3, and the ceiling at 8 holds it to 7.
    /// </summary>
    [Theory]
    [InlineData("floor", PositionType.Above, -3, 0, 0.5f, 0)]
    [InlineData("floor", PositionType.Above, 2.2f, 0, 1.5f, 0)]
    [InlineData("floor", PositionType.Above, 4.4f, 0, 3.5f, 0)]
    [InlineData("left", PositionType.Right, 0, 3.8f, 0, 3)]
    [InlineData("left", PositionType.Right, 0, 7.9f, 0, 7)]
    [InlineData("shelf", PositionType.Bottom, 0.1f, 4, 0.5f, 4)]
    public void Bodies_land_only_where_a_face_has_room(
        string id, PositionType side, float x, float y, float fitX, float fitY)
    {
        var stage = StageLibrary.Build(
            Start + "places: [{ box: [2, 0, 3, 2] }, { box: [4, 0.5, 6, 1] }, { id: shelf, box: [0, 4, 2, 4.5] }]");
        var place = Open(stage).FindNamed(id)!.Get<Place>();
        Assert.Equal(new Vector3(fitX, fitY, 0), place.GetAvailablePointInWall(new(x, y, 0), side, 1, 1));
    }

    /// <summary>
    /// The box covers the floor from 2 to 3, so 2.4 is first pushed back to 1.5. Once the merges
    /// are applied, the same question gets 2.4 itself.
    /// </summary>
    [Fact]
    public void What_a_breakable_place_covers_opens_with_its_merges()
    {
        var crumbling = new Crumbling { Box = new Box(2, 0, 3, 2) };
        var floor = Open(BuildWith(crumbling)).FindNamed("floor")!.Get<Place>();
        Assert.Equal(1.5f, floor.GetAvailablePointInWall(new(2.4f, 0, 0), PositionType.Above, 1, 1).X);
        foreach (var (place, first, second) in crumbling.Merges) place.MergePointsGroups(first, second);
        Assert.Equal(2.4f, floor.GetAvailablePointInWall(new(2.4f, 0, 0), PositionType.Above, 1, 1).X);
    }

    [Fact]
    public void Every_shipped_stage_builds_with_its_hero_clear_of_the_walls() => Assert.All(StageLibrary.Ids, id =>
    {
        var stage = Stage.Build(StageLibrary.Plan(id), $"Level{id}");
        var chest = stage.FindBelow<Hero>()!.chest.Position;
        Assert.DoesNotContain(stage.FindAllBelow<Place>(), place => place.Node.Get<Collider>().Bounds.Contains(chest));
    });

    private static Node BuildWith(PlaceEntry place)
    {
        var file = new StageFile { Size = new(6, 8), Hero = new() { Id = "hero", At = new(1, 0) }, Places = [place] };
        return Stage.Build(new StagePlan(file, Themes.For(1)), "Test");
    }

    // Without its cast, which would need the managers.
    private Node Open(Node stage) => _test.World.Scenes.Add(stage.FindNamed("Scenery")!);

    /// <summary>
    /// Shows that its reference was resolved by adding a child named after the type found, "Hero
    /// seen". AddChild returns the child, so Parent leads back to the node that the base class
    /// equips.
    /// </summary>
    private sealed class Pointing : PlaceEntry
    {
        /// <summary>
        /// The attribute lets the tests create one without giving the required members, as the box
        /// is set here.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
        public Pointing() => Box = new Box(3, 3, 4, 4);

        public Ref<Hero> At { get; init; } = null!;

        protected override Place Equip(Node node, Stage stage) =>
            base.Equip(node.AddChild($"{stage.Get(At).GetType().Name} seen").Parent!, stage);
    }

    private sealed class Crumbling : PlaceEntry
    {
        public MergePointsGroup[] Merges { get; private set; } = [];
        public override Permanence Permanence => Permanence.Breakable;

        protected override Place Equip(Node node, Stage stage)
        {
            // Merges stays empty until this deferred step has run. Were it still empty when the
            // test reads it, nothing would be merged and the second check would fail.
            stage.Later(() => Merges = stage.StandingPoints.FreedBy(this));
            return base.Equip(node, stage);
        }
    }
}
