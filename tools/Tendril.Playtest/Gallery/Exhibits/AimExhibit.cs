/*
 * Starts a real game, holds the pointer down and steers it through four directions without
 * releasing it, photographing the world half a second of stepping after each turn and joining the
 * pictures in a row.
 */
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>The aim pointer, held against the sky, a wall and the floor.</summary>
public sealed class AimExhibit : IExhibit
{
    private static readonly Vector2[] Directions = [new(1, 0.1f), new(0.6f, 1), new(-1, 0.5f), new(0, -1)];

    public IEnumerable<Shot> Shots => [new Shot("action-aim", Take)];

    private static Picture Take(Studio studio)
    {
        using var game = GameDriver.Start();
        game.Play();
        game.Hold(Directions[0]);
        return Picture.Row(Directions.Select(direction =>
        {
            game.Steer(direction);
            game.StepSeconds(0.5f);
            return studio.Shoot(game.World);
        }).ToList());
    }
}
