/*
 * Makes two sheets for each boss: its clips, posed from the template, and its fight, played in the
 * running game. Film runs Fight twice with the same stage and watching time, first to count frames
 * and then to spread sixteen pictures over them. Fight calls back at each step, and both runs have
 * to take the same number of frames for the sheet to fill exactly.
 */
using Characters.Enemies;
using Tendril.Content.Templates;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>Each boss's clips, and its fight: its attack, watched from safety, then the hits to its death.</summary>
internal sealed class BossExhibit : IExhibit
{
    private const int Columns = 4;
    private const int Pictures = 16;

    private static readonly (string Name, int Stage, float Watch, Func<Node> Template)[] Bosses =
    [
        ("rora", 5, 0, () => RoraTemplate.Build(1, [])),
        ("vorarerudar", 10, 2, () => BruteTemplates.Dozer(1, [])),
        ("bruteranger", 15, 6, () => BruteTemplates.Gunner(1, [])),
        ("revuvor", 20, 3, () => RevuvorTemplate.Build(1, [])),
        ("beamcaster", 25, 2, () => BeamcasterTemplate.Build(1, [])),
        ("vevev", 30, 4, () => VevevTemplate.Build(1, [])),
    ];

    public IEnumerable<Shot> Shots => Bosses.SelectMany(boss => (Shot[])
    [
        FilmStrips.Of($"boss-{boss.Name}", boss.Template, (0, 1.2f, 3)),
        new($"action-boss-{boss.Name}", studio => Film(studio, boss.Stage, boss.Watch)),
    ]);

    private static Picture Film(Studio studio, int stage, float watch)
    {
        // The fight is played twice: once to learn its length, so that the pictures can be spread over it.
        var frames = 0;
        Fight(stage, watch, _ => frames++);
        var (film, frame) = (new List<Picture>(), 0);
        Fight(stage, watch, game =>
        {
            // With 800 frames the quotient reaches 1 at frame 50, which takes the first picture,
            // and 16 at frame 800, which takes the last.
            if (++frame * Pictures / frames == film.Count) return;
            var boss = game.Enemies.OfType<BossEnemy>().Single();
            var middle = Camera.Main!.WorldToScreen(boss.chest.Position with { X = 3 } + Vector3.UnitY);
            film.Add(studio.Shoot(game.World).Around(middle, 540, 520).Labelled(boss.CurrentAnimationState ?? ""));
        });
        return Picture.Sheet(Columns, film);
    }

    private static void Fight(int stage, float watch, Action<GameDriver> onFrame)
    {
        using var game = BossFight.Start(stage);
        // Subscribing after the start keeps the steps that set up the fight out of the count and
        // the film.
        game.Stepped += () => onFrame(game);
        game.StepSeconds(watch);
        BossFight.Win(game);
        game.StepSeconds(1.6f);
    }
}
