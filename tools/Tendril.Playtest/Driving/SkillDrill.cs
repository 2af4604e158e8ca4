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

    public static GameDriver Playing(string? stage = null, int number = 6) =>
        GameDriver.Playing(stage ?? Room(), new GameData { CloseTutorial = true, CurrentLevelId = number });
}
