namespace Tendril.Playtest.Driving;

/// <summary>Small stages in which both skills are offered, to be tested and filmed.</summary>
public static class SkillDrill
{
    /// <summary>Three guards in a combo, and a bystander whom the strength buff can't see.</summary>
    public static string Room(string hero = "at: [0.8, 0]", string teamUp = "combos: [[a, b, c]]") => $$"""
        size: [6, 18]
        hero: { {{hero}} }
        places: [{ box: [4.2, 3.4, 6, 3.9] }, { box: [0, 5, 2, 5.5] }, { box: [4.5, 16, 6, 16.5] }]
        enemies:
          - { id: a, kind: HarmlessEnemy, at: [3.6, 0], facing: Left }
          - { id: b, kind: BatonEnemy, at: [5.2, 0], facing: Left }
          - { id: c, kind: HarmlessEnemy, at: [4.8, 3.9], facing: Left }
          - { id: bystander, kind: HarmlessEnemy, at: [5.4, 16.5], facing: Left }
        allies: [{ kind: TeamUp, {{teamUp}} }]
        """;

    /// <summary>A sewer or a pair of pads below the hero, and two guards whom the ally can't both reach.</summary>
    public static string Trip(string block) => $$"""
        size: [5.5, 8]
        hero: { at: [0.3, 4], on: Wall, facing: Left }
        places: [{ box: [4.8, 6.2, 5.5, 6.6] }, { box: [0, 1.5, 2.5, 2] }]
        enemies: [{ kind: HarmlessEnemy, at: [4.4, 0], facing: Left }, { kind: HarmlessEnemy, at: [5.2, 6.6] }]
        blocks: [{{block}}]
        allies: [{ kind: TeamUp }]
        """;

    public const string Sewer = "{ kind: Sewer, floor: [1, 2], ceiling: [3.4, 8] }";
    public const string Teleports = "{ kind: Teleport, pads: [[3.5, 2], [2, 6]], exits: [[0, -1], [-1, 0]] }";

    public static GameDriver Playing(string? stage = null, int number = 6) =>
        GameDriver.Playing(stage ?? Room(), new GameData { CloseTutorial = true, CurrentLevelId = number });
}
