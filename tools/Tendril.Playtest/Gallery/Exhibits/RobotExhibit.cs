/*
 * Photographs robots in two ways: their clips as film strips made from bare templates, and their
 * attacks and a bond played out in a live drill game. The shots hold delegates, so a template is
 * built or a game started only when its picture is taken. A drill game is stepped to a telling
 * moment, filmed at a fixed interval and disposed by the method that started it.
 */
using Tendril.Content.Templates;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>The robots' clips and attacks, and a chained bond.</summary>
public sealed class RobotExhibit : IExhibit
{
    private static readonly (string Name, Func<Node> Template)[] Robots =
    [
        ("waiter", () => ServiceRobotTemplates.Waiter()),
        ("wheel", () => ServiceRobotTemplates.Wheel()),
        ("drone", () => ServiceRobotTemplates.Drone()),
        ("electric", () => CombatRobotTemplates.Electric()),
        ("laser", () => CombatRobotTemplates.Laser()),
        ("hand-energy", () => CombatRobotTemplates.Gunner()),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Robots.Select(
            robot => FilmStrips.Of($"robot-{robot.Name}", robot.Template, (0, 0.75f, 2))),
        .. RobotDrill.Armed.Select(
            robot => new Shot($"action-robot-{robot.Key}", studio => Attack(studio, robot.Value))),
        new("action-bond", Bond),
    ];

    private static Picture Attack(Studio studio, string robot)
    {
        using var game = RobotDrill.Start(robot);
        // Filming starts once the first enemy leaves Idle and Walk, so the eight frames aren't
        // spent on its approach.
        game.StepUntil(() => game.Enemies[0].CurrentAnimationState is not ("Idle" or "Walk"));
        // The slower wind-ups need longer between frames for the strip to reach the blow.
        var interval = robot.Contains("Hand") ? 0.3 : robot.Contains("Drone") ? 0.25 : 0.17;
        return Picture.Sheet(4, HazardExhibit.Film(studio, game, 8, interval));
    }

    private static Picture Bond(Studio studio)
    {
        using var game =
            RobotDrill.Start("kind: RobotHandEnergy, at: [3.2, 0], facing: Left", "kind: RobotLaser, at: [5, 0]");
        var film = new List<Picture>();
        // Three aims of five frames each fill three rows of five. Each aim waits until aiming is
        // active again, so the order of the vectors is the order of the rows.
        foreach (var aim in new[] { Vector2.UnitX, Vector2.UnitX, new(-1, 1) })
        {
            game.StepUntil(() => AimController.Instance.active);
            game.Aim(aim);
            film.AddRange(HazardExhibit.Film(studio, game, 5, 0.14));
        }

        return Picture.Sheet(5, film);
    }
}
