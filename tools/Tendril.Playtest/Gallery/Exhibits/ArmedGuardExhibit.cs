using Tendril.Content.Templates;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>The armed guards and the chickens: their clips, and each attack in the running game.</summary>
internal sealed class ArmedGuardExhibit : IExhibit
{
    private const int Pictures = 8;

    private static readonly (string Name, Func<Node> Template, string Entry, float From, float Apart)[] Kinds =
    [
        ("gun", () => RangedGuardTemplates.Gun(default), "GunEnemy, patrol: [3.8, 5]", 2.2f, 0.17f),
        ("bazooka", RangedGuardTemplates.Bazooka, "BazookaEnemy", 1, 0.17f),
        ("minigun", () => RangedGuardTemplates.Minigun(), "MinigunEnemy", 1, 0.45f),
        ("bomb", RangedGuardTemplates.Bomb, "BombEnemy", 1.3f, 0.15f),
        ("shield", MeleeGuardTemplates.Shield, "ShieldEnemy", 0, 0.1f),
        ("horned", () => MeleeGuardTemplates.ShieldBaton(), "ShieldBatonEnemy", 0, 0.1f),
        ("riot", () => MeleeGuardTemplates.Repel(), "ShieldBatonEnemyRepel", 0, 0.1f),
        ("fire", () => MeleeGuardTemplates.Fire(), "FireEnemy", 0, 0.1f),
        ("chicken", () => ChickenTemplate.Build(false, new Node("Refuge")), "Chickens, to: [6, 2], fly: true", 0, 0.2f),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Kinds.Select(kind => FilmStrips.Of($"armed-{kind.Name}", kind.Template, prepare: ShowPaperOnlyToCool)),
        new("action-guards", studio =>
            Picture.Column([.. Kinds.Select(kind => Film(studio, kind.Entry, kind.From, kind.Apart))])),
    ];

    // The minigun guard fans his gun with a sheet of paper only while it cools; its events are not run here.
    private static void ShowPaperOnlyToCool(Node stand, Clip clip) =>
        stand.FindNamed("Paper")?.Active = clip.Name is "Reload" or "Finish";

    // Those that are filmed from the start fight at close range.
    private static Picture Film(Studio studio, string entry, float from, float apart)
    {
        var hero = from == 0 ? "2.9, 0" : "1.6, 0";
        var stage = Drill.Room(hero, PlaceType.Ground, $"kind: {entry}, at: [4, 0], facing: Left");
        using var game = GameDriver.Playing(stage, new GameData { Hp = 5, CurrentHp = 5 });
        var start = game.World.Clock.Time + from;
        List<Picture> film = [];
        while (film.Count < Pictures)
        {
            game.StepUntil(() => game.World.Clock.Time >= start + film.Count * apart || game.Hero.isDead);
            film.Add(studio.Shoot(game.World).Around(Camera.Main!.WorldToScreen(new Vector3(3, 0.8f, 0)), 330, 190));
        }

        return Picture.Row(film);
    }
}
