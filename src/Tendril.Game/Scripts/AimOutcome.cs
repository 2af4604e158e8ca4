/// <summary>What a release would do, as the aim pointer shows it before the finger lifts.</summary>
public enum AimOutcome
{
    Move,
    Attack,
    Nothing,
}
