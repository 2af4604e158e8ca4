/*
 * Plays the hazard drills and films them from a fixed view of the room's floor. Each block gets a
 * sheet of the hero aimed to the right; the turret is filmed before and after an aim at it, and
 * the kamikaze after a second's wait. Film does the waiting and shooting for them and leaves the
 * game for its caller to dispose of.
 */
using Tendril.Content.Templates;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>
/// Strips of the hero running into each hazard, of a turret's burst and end, and of the kamikaze's dive.
/// </summary>
public sealed class HazardExhibit : IExhibit
{
    private const int Columns = 4;

    public IEnumerable<Shot> Shots =>
    [
        .. HazardDrill.Blocks.Select(
            hazard => new Shot($"action-{hazard.Key}", studio => RunInto(studio, hazard.Value))),
        new("action-turret", Turret),
        new("action-kamikaze", Kamikaze),
        FilmStrips.Of("kamikaze", () => KamikazeTemplate.Build(), (0.1f, 0.6f, 1.9f)),
    ];

    private static Picture RunInto(Studio studio, string block)
    {
        using var game = HazardDrill.Start(block, hitPoints: 3);
        game.Aim(Vector2.UnitX);
        return Picture.Sheet(Columns, Film(studio, game, 8, 0.1));
    }

    private static Picture Turret(Studio studio)
    {
        using var game = HazardDrill.Start(HazardDrill.Turret, hitPoints: 3);
        // Film returns a finished list, so these eight pictures are taken before the aim below;
        // four more then complete three rows.
        var film = Film(studio, game, 8, 0.3);
        game.AimAt(new Vector3(6, 0.6f, 0));
        return Picture.Sheet(Columns, [.. film, .. Film(studio, game, 4, 0.2)]);
    }

    private static Picture Kamikaze(Studio studio)
    {
        using var game = HazardDrill.Start(null, HazardDrill.Kamikaze);
        game.StepSeconds(1);
        return Picture.Sheet(Columns, Film(studio, game, 8, 0.22));
    }

    /// <summary>Pictures of the floor of a drill's room.</summary>
    internal static List<Picture> Film(Studio studio, GameDriver game, int shots, double gameSecondsApart) =>
    [
        .. Enumerable.Range(0, shots).Select(_ =>
        {
            var due = game.World.Clock.Time + gameSecondsApart;
            // The lose panel also ends the wait, so the strip gets its full number of pictures
            // even after a defeat.
            game.StepUntil(() => game.World.Clock.Time >= due || game.IsShowing(PanelName.Lose));
            return studio.Shoot(game.World).Around(Camera.Main!.WorldToScreen(new Vector3(2.8f, 2.2f, 0)), 500, 480);
        }),
    ];
}
