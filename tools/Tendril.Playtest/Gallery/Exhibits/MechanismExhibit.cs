/*
 * Films each workshop stage as twelve pictures at a fixed interval while the hero is aimed at
 * chosen points. In each round Strip takes a picture, makes the aim that falls due, if any, and
 * steps on, so the first picture shows the stage before any aim.
 */
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>Strips of the things that break, switch, move and carry, played by pointer.</summary>
public sealed class MechanismExhibit : IExhibit
{
    private const int Columns = 6;
    private const int Pictures = 12;

    public IEnumerable<Shot> Shots =>
    [
        Strip("crates", Workshop.Crates, 0.14f, new Vector2(5.5f, 0.7f)),
        Strip("floor", Workshop.Floor, 0.3f, new(2.6f, 2.5f), new(5.5f, 2)),
        Strip("gate", Workshop.Gates, 0.18f, new(2.2f, 0), new(2.2f, 8)),
        Strip("lift", Workshop.Lift, 0.5f, new Vector2(3, 1.4f)),
        Strip("movers", Workshop.Movers, 0.4f),
        Strip("sewer", Workshop.Sewer, 0.47f, new Vector2(1, 2.4f)),
        Strip("teleport", Workshop.Teleports, 0.15f, new Vector2(3.5f, 2)),
    ];

    /// <summary>The aims are spread evenly over the strip.</summary>
    private static Shot Strip(string name, string stage, float interval, params Vector2[] aims) =>
        new($"action-world-{name}", studio =>
        {
            using var game = GameDriver.Playing(stage);
            List<Picture> film = [];
            for (var i = 0; i < Pictures; i++)
            {
                var picture = studio.Shoot(game.World);
                film.Add(picture.Around(new Vector2(picture.Width, picture.Height) / 2, picture.Width, 800));
                // Two aims fall at pictures 0 and 6. The number of aims has to divide 12: with
                // five, only the first would be made. Without aims, the length test keeps the
                // index below out of an empty array.
                if (aims.Length > 0 && i * aims.Length % Pictures == 0)
                {
                    game.AimAt(aims[i * aims.Length / Pictures].WithZ(0));
                }

                game.StepSeconds(interval);
            }

            return Picture.Sheet(Columns, film);
        });
}
