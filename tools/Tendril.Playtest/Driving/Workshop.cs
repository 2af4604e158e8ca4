namespace Tendril.Playtest.Driving;

/// <summary>Tiny stages with one mechanism each, to be tested and filmed.</summary>
public static class Workshop
{
    public static string Crates { get; } = Room("0.6, 0", blocks: """
        { id: low, kind: Crate, at: [3, 0] }, { id: high, kind: Crate, at: [3, 1.4] },
        { kind: Crate, at: [3, 0.7] }, { kind: Crate, at: [1.8, 4.5] },
        { id: pane, kind: Glass, box: [4.2, 0, 4.45, 2.2] }
        """, places: "{ box: [0, 4, 2.4, 4.5] }");

    /// <summary>A floor against the left wall, with a guard and a crate on it.</summary>
    public static string Floor { get; } = Room(
        "4, 0",
        places: "{ id: slab, kind: Breakable, box: [0, 2.5, 3, 3] }",
        enemy: "{ kind: HarmlessEnemy, at: [0.6, 3] },",
        blocks: "{ id: crate, kind: Crate, at: [1.5, 3] }");

    public static string Gates { get; } = Room("0.6, 0", places: """
        { box: [0, 4, 1, 4.5] }, { id: hatch, kind: Gate, box: [1, 4.05, 3.2, 4.45] }, { box: [3.2, 4, 5.5, 4.5] },
        { id: door, kind: Gate, box: [4, 0, 4.4, 4] }
        """, blocks: """
        { kind: Button, at: [2.2, 0], works: hatch }, { kind: Button, at: [0, 2.5], toward: Right, works: door }
        """);

    public static string Lift { get; } = Room(
        "0.3, 5", PlaceType.Wall, places: "{ id: cab, kind: Elevator, box: [2, 1, 4, 1.4], rise: 3, delay: 0.5 }");

    public static string Movers { get; } = Room("0.6, 0", blocks: """
        { id: ferried, kind: Saw, at: [1, 2] }, { id: swung, kind: Saw, at: [4, 5] },
        { kind: Mover, path: [[1, 2], [4, 2]], speed: 2, delay: 0.5, carries: [ferried] },
        { kind: Spinner, at: [2.5, 5], speed: 90, carries: [swung] }
        """);

    /// <summary>The opening in the floor is on a ledge too short to reach under the one in the ceiling.</summary>
    public static string Sewer { get; } = Room(
        "0.3, 4", PlaceType.Wall, "{ box: [0, 1.5, 2.5, 2] }", "{ kind: Sewer, floor: [1, 2], ceiling: [3.4, 8] }");

    public static string Teleports { get; } =
        Room("0.6, 0", blocks: "{ kind: Teleport, pads: [[3.5, 2], [2, 6]], exits: [[0, -1], [-1, 0]] }");

    /// <summary>
    /// A punch from the floor at the guard on the ledge: its flight brushes a fresh robot, which bounces the hero back.
    /// </summary>
    public static string HaulPastARobot { get; } = """
        size: [6, 8]
        hero: { at: [1, 0], on: Ground, facing: Right }
        places: [{ box: [4.2, 3, 6, 3.5] }, { box: [5.3, 6.6, 6, 6.9] }]
        enemies:
          - { kind: HarmlessEnemy, at: [4.3, 3.5], facing: Left }
          - { kind: RobotElectric, at: [2.3, 0], facing: Left }
          - { kind: HarmlessEnemy, at: [5.7, 6.9], facing: Left }
        """;

    /// <summary>The bystander is walled in, so that no stray release ends the stage.</summary>
    public static string Everything { get; } = Room("2.4, 0", places: """
        { box: [4.4, 6.2, 4.8, 8] }, { kind: Elevator, box: [4, 1.3, 5.4, 1.7], rise: 2.5 },
        { kind: Breakable, box: [0, 2.5, 1.5, 3] }, { kind: Breakable, box: [1.5, 2.5, 2.5, 3] },
        { id: door, kind: Gate, box: [0, 5, 2, 5.4] }
        """, blocks: """
        { kind: Sewer, floor: [0.7, 0], ceiling: [0.9, 8] }, { kind: Button, at: [3.3, 0], works: door },
        { kind: Teleport, pads: [[3.2, 1.6], [3.2, 6.5]], exits: [[-1, 0], [0, 1]] }, { kind: Crate, at: [1, 3] }
        """);

    // A bystander in the top corner keeps the stage running.
    private static string Room(
        string hero, PlaceType on = PlaceType.Ground, string places = "", string blocks = "", string enemy = "") =>
        $$"""
        size: [5.5, 8]
        hero: { at: [{{hero}}], on: {{on}}, facing: {{(on == PlaceType.Wall ? "Left" : "Right")}} }
        places: [{ box: [4.8, 6.2, 5.5, 6.6] }, {{places.ReplaceLineEndings(" ")}}]
        enemies: [{{enemy}} { kind: HarmlessEnemy, at: [5.2, 6.6], facing: Left }]
        blocks: [{{blocks.ReplaceLineEndings(" ")}}]
        """;
}
