namespace Tendril.Playtest.Driving;

/// <summary>Tiny stages in which a robot stands across the floor from the hero, near enough to do its worst.</summary>
public static class RobotDrill
{
    /// <summary>Each armed robot, placed so that it hurts a hero who waits.</summary>
    public static IReadOnlyDictionary<string, string> Armed { get; } = new Dictionary<string, string>
    {
        ["drone"] = "kind: RobotDrone, at: [3, 0], facing: Left, patrol: [1.8, 3]",
        ["electric"] = "kind: RobotElectric, at: [2, 0], facing: Left",
        ["laser"] = "kind: RobotLaser, at: [4.4, 0], facing: Left, patrol: [4, 4.4], fires: Min",
        ["hand-energy"] = "kind: RobotHandEnergy, at: [4.4, 0], facing: Left",
    };

    public static GameDriver Start(params string[] robots) => GameDriver.Playing(
        Drill.Room("0.8, 0", PlaceType.Ground, string.Join(" }\n  - { ", robots)), new GameData
        {
            Hp = 3,
            CurrentHp = 3,
        });
}
