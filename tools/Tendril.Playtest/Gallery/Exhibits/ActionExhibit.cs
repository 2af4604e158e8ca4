/*
 * Builds picture sheets of the hero's moves, attacks and hurts by playing small stages and
 * photographing them. Each shot starts its own game, brings it to the moment of interest and
 * passes it to Film with a target. Film holds the pointer toward the target, releases it, and
 * takes pictures at a steady interval of game time until the action is over. Shoot crops each
 * picture around the hero or its snake and labels it with the animation state. Film disposes of
 * the game, so a caller must not use it afterwards.
 */
using Characters;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>Strips of the hero's moves, attacks and hurts, played by pointer in the real game.</summary>
public sealed class ActionExhibit : IExhibit
{
    private const int Columns = 8;
    /// <summary>
    /// Pictures still taken once the action counts as over, so that the strip shows how it settles.
    /// </summary>
    private const int PicturesAtRest = 4;

    /// <summary>Game time between pictures, so that slow motion doesn't fill the sheet.</summary>
    private const double Interval = 0.066;

    private const string Guard = "kind: BatonEnemy, at: [4, 0], facing: Left";

    /// <summary>
    /// Aim is a point in the room, on the surface that ends the name: the floor at y = 0, the
    /// ceiling at y = 8, the walls at x = 0 and x = 6.
    /// </summary>
    private static readonly (string Name, string From, PlaceType On, Vector2 Aim)[] Moves =
    [
        ("ground-to-ground", "1, 0", PlaceType.Ground, new(4.5f, 0)),
        ("ground-beside-the-feet", "3, 0", PlaceType.Ground, new(3.2f, 0)),
        ("ground-to-wall", "2, 0", PlaceType.Ground, new(6, 3.5f)),
        ("ground-to-ceil", "2, 0", PlaceType.Ground, new(3, 8)),
        ("wall-to-ground", "0.3, 3", PlaceType.Wall, new(3.5f, 0)),
        ("wall-to-wall", "0.3, 2", PlaceType.Wall, new(6, 4)),
        ("wall-to-ceil", "0.3, 4", PlaceType.Wall, new(2.5f, 8)),
        ("ceil-to-ground", "3, 6.95", PlaceType.Ceil, new(3, 0)),
        ("ceil-to-wall", "3, 6.95", PlaceType.Ceil, new(0, 3.5f)),
        ("ceil-to-ceil", "1, 6.95", PlaceType.Ceil, new(4, 8)),
        ("air-to-ceil", "3, 4", PlaceType.Air, new(3.3f, 8)),
        ("air-to-wall", "3, 3", PlaceType.Air, new(0, 6)),
        ("air-to-ground", "2, 2.5", PlaceType.Air, new(5, 0)),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Drill.All.Select(drill => new Shot(
            $"action-attack-{drill.Name.Replace(' ', '-').ToLowerInvariant()}",
            studio => Film(studio, drill.Start(), game => game.Enemies[0].chest.Position))),
        .. Moves.Select(move => new Shot(
            $"action-move-{move.Name}",
            studio => Film(studio, GameDriver.Playing(Drill.Room(move.From, move.On)), _ => move.Aim.WithZ(0)))),
        new("action-boss-after-landing", StrikeAtBossAfterLanding),
        new("action-move-second-release-on-a-lift", ChangeCourseOnALift),
        new("action-bounce-while-hauling", BounceWhileHauling),
        new("action-hit", studio => Provoke(studio, hitPoints: 2)),
        new("action-death", studio => Provoke(studio, hitPoints: 1)),
    ];

    // A boss can't be hauled in: a strike at one from the ceiling, during a landing, leaves the hero in its idle.
    private static Picture StrikeAtBossAfterLanding(Studio studio)
    {
        var boss = "kind: Vevev, at: [4.5, 0], facing: Left, patrol: [4, 5], hits: 5";
        var game = GameDriver.Playing(Drill.Room("1, 6.95", PlaceType.Ceil, boss));
        game.AimAt(new Vector3(4, 8, 0));
        // The wait matches the animation's name exactly, so renaming that state means changing it
        // here too.
        game.StepUntil(() => game.Hero.CurrentAnimationState == "Ceil Landing To Ceil");
        return Film(studio, game, played => played.Enemies[0].chest.Position);
    }

    // Half-way through the jump for the wall, while the lift carries the hero up, a release at the roof above.
    private static Picture ChangeCourseOnALift(Studio studio)
    {
        var game = GameDriver.Playing("""
            size: [8, 12]
            hero: { at: [2.5, 1.9] }
            places: [{ kind: Elevator, box: [1, 1.5, 4, 1.9], rise: 5, speed: 1 }]
            enemies: [{ kind: HarmlessEnemy, at: [7, 0] }]
            """);
        var deck = game.World.Scenes.Root.FindBelow<Blocks.PlaceElevator>()!;
        // The lift has to be moving before the first release, or the hero would jump from a deck
        // at rest.
        game.StepUntil(() => deck.elevator.isMoving);
        game.AimAt(new Vector3(8, 6, 0));
        game.StepUntil(() => game.Hero.CurrentAnimationState == "Ground Jump To Wall");
        return Film(studio, game, _ => new Vector3(2.5f, 12, 0));
    }

    // The bounce flings the enemy that the punch hauls in.
    private static Picture BounceWhileHauling(Studio studio) =>
        Film(studio, GameDriver.Playing(Workshop.HaulPastARobot), game => game.Enemies[0].chest.Position);

    /// <summary>
    /// Counts the action as over once hp drops below its starting value, not once the hero stands
    /// still; a hit from 2 and a fatal one from 1 both pass that test.
    /// </summary>
    private static Picture Provoke(Studio studio, float hitPoints) => Film(
        studio,
        GameDriver.Playing(
            Drill.Room("1.6, 0", PlaceType.Ground, Guard), new GameData { Hp = 2, CurrentHp = hitPoints }),
        _ => new Vector3(3.25f, 0, 0),
        isOver: game => game.Hero.hp < hitPoints);

    /// <summary>
    /// The target is read once, before the hold, and turned into a direction from the hero's chest,
    /// so a target that moves later isn't followed.
    /// </summary>
    private static Picture Film(
        Studio studio, GameDriver game, Func<GameDriver, Vector3> target, Func<GameDriver, bool>? isOver = null)
    {
        isOver ??= played => !played.Hero.IsMoving();
        using (game)
        {
            game.Hold((target(game) - game.Chest).XY());
            List<Picture> film = [Shoot(studio, game)];
            game.Release();
            var due = game.World.Clock.Time;
            // The due time grows by whole intervals from the release, so a late step doesn't push
            // back later pictures. If the action is over when the strip has 9 pictures, the four
            // at rest bring it to 13, and three more fill the second row of eight.
            for (var atRest = 0; atRest < PicturesAtRest || film.Count % Columns != 0; due += Interval)
            {
                if (isOver(game)) atRest++;
                game.StepUntil(() => game.World.Clock.Time >= due + Interval);
                film.Add(Shoot(studio, game));
            }

            return Picture.Sheet(Columns, film);
        }
    }

    // The hero may be anywhere in the room, so each picture is cut out around it, or around its snake.
    private static Picture Shoot(Studio studio, GameDriver game)
    {
        var snake = VevevSnakeForm.Instance;
        var subject = snake.IsAttacking ? snake.Node.Position : game.Chest;
        var state = snake.IsAttacking ? snake.animator.Current.Name : game.Hero.CurrentAnimationState;
        return studio.Shoot(game.World).Around(Camera.Main!.WorldToScreen(subject), 300, 340).Labelled(state ?? "");
    }
}
