namespace Tendril.Content.Stages;

/// <summary>The base of the six bosses' kinds.</summary>
public abstract class BossEntry : EnemyEntry
{
    /// <summary>How many hits it takes.</summary>
    public int Hits
    {
        get => field > 0 ? field : throw Origin.Error("a boss takes at least one hit");
        init;
    } = 3;
}
