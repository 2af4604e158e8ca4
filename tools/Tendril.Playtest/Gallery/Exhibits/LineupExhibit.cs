using System.Runtime.CompilerServices;
using Characters;
using Tendril.Content.Stages;
using Tendril.Content.Templates;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>Every character side by side at one scale. A kind that a stage can hold joins by itself.</summary>
internal sealed class LineupExhibit : IExhibit
{
    private const int Columns = 7;
    private const int Pixels = 300;
    private const float Side = 3;
    private const float Ink = 8;

    /// <summary>Values for the keys that some kinds can't do without.</summary>
    private static readonly (string Name, string Text)[] SampleKeys =
        [("To", "to: [9, 0]"), ("Patrol", "patrol: [3, 7]"), ("Teleports", "teleports: [[3, 0], [7, 0]]")];

    public IEnumerable<Shot> Shots =>
        [new("cast-lineup", studio => Picture.Sheet(Columns, Cast().Select(template => Portray(studio, template))))];

    private static IEnumerable<Func<Node>> Cast() =>
    [
        HeroTemplate.Build,
        AllyTemplate.Build,
        .. typeof(EnemyEntry).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(EnemyEntry)) && !type.IsAbstract)
            .Select(type => (Func<Node>)(() => Build(type))),
    ];

    private static Node Build(Type entry)
    {
        var keys = string.Concat(SampleKeys.Where(key => entry.GetProperty(key.Name) is { } property
            && property.IsDefined(typeof(RequiredMemberAttribute), inherit: false)).Select(key => $", {key.Text}"));
        var stage = StageLibrary.Build($$"""
            size: [10, 10]
            hero: { at: [1, 0], on: Ground }
            enemies: [{ kind: {{entry.Name[..^nameof(Entry).Length]}}, at: [5, 0]{{keys}} }]
            """);
        return stage.FindAllBelow<Character>(true).First(character => character is not Hero).Node;
    }

    private static Picture Portray(Studio studio, Func<Node> template)
    {
        var world = studio.NewWorld(Pixels, Pixels, Side / 2, new Vector2(0, Side * 0.42f));
        var character = template();
        var stand = FilmStrips.PutOnShow(world, character.FindBelow<Animator>(includeInactive: true)!, Ink);

        // The hero's mace only comes out for one attack, and at rest it would read as part of its body.
        stand.FindNamed("Mace")?.Active = false;
        return studio.Shoot(world).Labelled(character.Name);
    }
}
