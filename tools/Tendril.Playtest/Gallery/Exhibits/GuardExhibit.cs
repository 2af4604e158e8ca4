/*
 * Shows the clips of two guards and films three falls in the running game. Fall puts a guard on a
 * ledge above the hero, hits it directly from code, tears off parts when asked, and follows its
 * chest in close-up.
 */
using Tendril.Content.Templates;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>The first two guards: their clips, and how they fall in the running game.</summary>
internal sealed class GuardExhibit : IExhibit
{
    private const int ShotsInFall = 8;
    private const int ShotSize = 300;
    private const float SecondsApart = 0.14f;
    private const string Ledge = "0, 1.6, 1.6, 2";

    public IEnumerable<Shot> Shots =>
    [
        FilmStrips.Of("harmless-guard", () => GuardTemplates.Harmless(), shows: clip => clip.Name != "Walk"),
        FilmStrips.Of("baton-guard", () => GuardTemplates.Baton(), (0.1f, 0.7f, 1.9f)),
        new("action-ragdoll", studio => Picture.Column(
        [
            Fall(studio, "BatonEnemy", tornParts: 0),
            Fall(studio, "HarmlessEnemy", tornParts: 0),
            Fall(studio, "BatonEnemy", tornParts: 3),
        ])),
    ];

    private static Picture Fall(Studio studio, string kind, int tornParts)
    {
        var stage = Drill.Room("0.8, 0", PlaceType.Ground, $"kind: {kind}, at: [1.2, 2], facing: Left", Ledge);
        using var game = GameDriver.Playing(stage);
        game.StepSeconds(1);
        // The guard is found by height, as the lowest enemy in the room.
        var guard = game.Enemies.MinBy(enemy => enemy.Node.Position.Y)!;
        // The first picture is taken before the hit, which leaves seven for the fall.
        var film = new List<Picture> { CloseUp() };

        guard.TakeDamage(1, new Vector3(0.4f, 0.55f, 0));
        if (tornParts > 0)
        {
            guard.DismemberedBody(tornParts);
            guard.AddAffectToRagDollBody(5, guard.chest.Position);
        }

        while (film.Count < ShotsInFall)
        {
            // Integer division widens the gaps as the strip goes on: two of 0.14 s, three of 0.28
            // s and two of 0.42 s, about 1.96 s in all.
            var due = game.World.Clock.Time + SecondsApart * (1 + film.Count / 3);
            game.StepUntil(() => game.World.Clock.Time >= due);
            film.Add(CloseUp());
        }

        return Picture.Row(film);

        Picture CloseUp() =>
            studio.Shoot(game.World).Around(Camera.Main!.WorldToScreen(guard.chest.Position), ShotSize, ShotSize);
    }
}
