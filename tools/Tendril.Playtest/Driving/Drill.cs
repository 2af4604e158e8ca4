namespace Tendril.Playtest.Driving;

/// <summary>A tiny stage that sets up one of the hero's attacks, to be tested and filmed.</summary>
/// <param name="Attack">The letter of the attack.</param>
/// <param name="From">What the hero attacks from.</param>
/// <param name="Hero">Where the hero starts, as "x, y".</param>
/// <param name="Enemy">Where its victim stands.</param>
/// <param name="Shelf">A block that either of them needs, as "left, bottom, right, top".</param>
public sealed record Drill(char Attack, PlaceType From, string Hero, string Enemy, params string[] Shelf)
{
    private const string Overhang = "0, 1.6, 0.9, 2";
    private const string HighLedge = "4.2, 3, 6, 3.5";

    public static IReadOnlyList<Drill> All { get; } =
    [
        new('A', PlaceType.Ground, "2.6, 0", "3.05, 3.5", "3, 3, 6, 3.5"),
        new('A', PlaceType.Wall, "0.3, 1", "0.85, 4.5", "0.8, 4, 3, 4.5"),
        new('A', PlaceType.Air, "2.55, 0", "3.05, 4.5", "3, 4, 6, 4.5") { LeapHeight = 1 },
        new('A', PlaceType.Ground, "2.6, 0", "3.05, 3.5", "3, 3, 6, 3.5", "3.2, 4.8, 4, 8") { Variant = "into a wall" },
        new('B', PlaceType.Ground, "1, 0", "4.3, 3.5", HighLedge),
        new('B', PlaceType.Wall, "0.3, 0.5", "4.3, 3.5", HighLedge),
        new('B', PlaceType.Ceil, "0.5, 0.55", "4.3, 3.5", HighLedge, Overhang),
        new('B', PlaceType.Air, "0.7, 0", "4.3, 3.5", HighLedge) { LeapHeight = 0.8f },
        new('C', PlaceType.Ground, "0.8, 0", "4, 0"),
        new('C', PlaceType.Wall, "0.3, 0.2", "4, 0"),
        new('C', PlaceType.Ceil, "0.5, 0.55", "4, 0", Overhang),
        new('C', PlaceType.Air, "0.8, 0", "4.3, 3.5", HighLedge) { LeapHeight = 3.4f },
        new('C', PlaceType.Ground, "2, 0", "5.6, 0") { Variant = "ram" },
        new('D', PlaceType.Ground, "1, 3.5", "4, 0", "0, 3, 1.2, 3.5"),
        new('D', PlaceType.Wall, "0.3, 4", "4, 0"),
        new('D', PlaceType.Ceil, "1, 6.95", "4.6, 0"),
        new('D', PlaceType.Air, "1, 0", "4, 0") { LeapHeight = 3.5f },
        new('D', PlaceType.Wall, "0.3, 5", "4.6, 2.5", "4.3, 2, 4.9, 2.5") { Variant = "into a wall" },
        new('E', PlaceType.Ground, "1.98, 4.5", "2.8, 0", "0, 4, 2, 4.5"),
        new('E', PlaceType.Wall, "0.3, 4", "1.2, 0"),
        new('E', PlaceType.Ceil, "3, 6.95", "3, 0"),
        new('E', PlaceType.Air, "2.2, 0", "3, 0") { LeapHeight = 4 },
        new('E', PlaceType.Ceil, "3, 6.95", "3, 2.5", "2, 2, 4, 2.5") { Variant = "on a thin shelf" },
    ];

    /// <summary>How high the hero has leapt when it attacks from the air.</summary>
    public float LeapHeight { get; init; }

    public string Variant { get; init; } = "";

    public string Name => $"{Attack} from {From} {Variant}".TrimEnd();

    public static Drill Named(string name) => All.Single(drill => drill.Name == name);

    /// <summary>A room of 6 by 8. A bystander in its top corner keeps the stage running.</summary>
    public static string Room(string hero, PlaceType on, string? enemy = null, params string[] boxes) => $$"""
        size: [6, 8]
        hero: { at: [{{hero}}], on: {{on}}, facing: {{(on == PlaceType.Wall ? "Left" : "Right")}} }
        places: [{{string.Join(", ", boxes.Append("5.3, 6.6, 6, 6.9").Select(box => $"{{ box: [{box}] }}"))}}]
        enemies:
          {{(enemy is null ? "" : $"- {{ {enemy} }}")}}
          - { kind: HarmlessEnemy, at: [5.7, 6.9], facing: Left }
        """;

    /// <summary>Starts the stage and gets the hero to where it attacks from.</summary>
    public GameDriver Start()
    {
        var surface = From == PlaceType.Air ? PlaceType.Ground : From;
        var game = GameDriver.Playing(Room(Hero, surface, $"kind: HarmlessEnemy, at: [{Enemy}], facing: Left", Shelf));
        if (From != PlaceType.Air) return game;

        // Just off the vertical and away from the victim, so that this release is a move.
        game.Aim(new Vector2(-0.06f, 1));
        game.StepUntil(() => game.Hero.Node.Position.Y >= LeapHeight);
        return game;
    }
}
