/*
 * Adds one hazard or enemy fragment to the shared drill room's text and returns the game with play
 * already pressed.
 */
namespace Tendril.Playtest.Driving;

/// <summary>Tiny stages in which a leap straight across the floor meets one hazard.</summary>
public static class HazardDrill
{
    /// <summary>
    /// The hero starts at x 0.8, a gap of 3.2, just under this range.
    /// </summary>
    public const string Turret = "kind: Turret, at: [4, 0], range: 3.4";
    public const string Kamikaze = "kind: FlyEnemy, at: [4.5, 4], facing: Left";

    public static IReadOnlyDictionary<string, string> Blocks { get; } = new Dictionary<string, string>
    {
        ["spikes"] = "kind: Spikes, at: [3, 0], length: 1",
        ["saw"] = "kind: Saw, at: [3, 0.5]",
        ["flame"] = "kind: Flame, at: [3, 0]",
        ["laser"] = "kind: Laser, at: [3, 8], toward: Down",
        ["lightning"] = "kind: Lightning, at: [3, 0], length: 8",
        ["red-zone"] = "kind: RedZone, box: [2.6, 0, 3.4, 2], eye: [3, 8]",
    };

    /// <summary>
    /// Braces are added here and in Room, so fragments must come without them; a null block gives
    /// an empty list.
    /// </summary>
    public static GameDriver Start(string? block, string? enemy = null, float hitPoints = 1) => GameDriver.Playing(
        $"{Drill.Room("0.8, 0", PlaceType.Ground, enemy)}\nblocks: [{(block is null ? "" : $"{{ {block} }}")}]",
        new GameData { Hp = hitPoints, CurrentHp = hitPoints });
}
