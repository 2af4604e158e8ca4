using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>
/// The hero's last hit, its slow fall and the lose screen that comes over it, a fifth of a real second apart.
/// </summary>
public sealed class DeathExhibit : IExhibit
{
    private const int Columns = 4;
    private const int Shots = 12;
    private const int FramesApart = 12;

    IEnumerable<Shot> IExhibit.Shots => [new("action-death", Death)];

    private static Picture Death(Studio studio)
    {
        using var game = GameDriver.Playing(
            Drill.Room("1.6, 0", PlaceType.Ground, "kind: BatonEnemy, at: [4, 0], facing: Left"));
        game.AimAt(new Vector3(3.25f, 0, 0));
        game.StepUntil(() => game.Hero.isDead);
        var film = new List<Picture>();
        for (var shot = 0; shot < Shots; shot++)
        {
            var around = Camera.Main!.WorldToScreen(new Vector3(3, 0.8f, 0));
            film.Add(studio.Shoot(game.Game.Shown).Around(around, 260, 260));
            game.Step(FramesApart);
        }

        return Picture.Sheet(Columns, film);
    }
}
