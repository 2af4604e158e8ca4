namespace Tarvo;

/// <summary>A stage has been won or lost. The time is in whole real seconds from play to the first finish.</summary>
public sealed record FinishLevel(
    int levelId,
    bool isWin,
    int timePlayed,
    bool revive,
    int heroLevel,
    float heroSpeed,
    float heroHp,
    float heroStartHp,
    float heroFinishHp);
