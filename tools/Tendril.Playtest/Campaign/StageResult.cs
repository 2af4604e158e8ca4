namespace Tendril.Playtest.Campaign;

/// <summary>How a stage went. Releases and seconds are those of the last attempt.</summary>
internal sealed record StageResult(int Stage, bool Won, int Attempts, int Releases, double Seconds)
{
    public override string ToString() =>
        $"stage {Stage,2}: {(Won ? "won" : "NOT WON")}, "
        + $"attempts {Attempts,2}, releases {Releases,3}, seconds {Seconds,5:0.0}";
}
