/// <summary>What a release would do, as the aim pointer shows it before the finger lifts.</summary>
public enum AimOutcome
{
    Move,
    Attack,
    Nothing,
}

/// <summary>Gives the aim pointer the look of what a release would do, so a wasted release is seen before it is made.</summary>
public sealed class AimPointerLook : Component
{
    public required SpriteRenderer move;
    public required SpriteRenderer attack;

    /// <summary>The move arrow's tint when a release would go nowhere: faded and grey.</summary>
    public Color nothingTint = new(0.55f, 0.55f, 0.6f, 0.55f);

    public AimOutcome Shown { get; private set; }

    public void Show(AimOutcome outcome)
    {
        Shown = outcome;
        attack.Node.Active = outcome == AimOutcome.Attack;
        move.Node.Active = outcome != AimOutcome.Attack;
        move.Color = outcome == AimOutcome.Nothing ? nothingTint : Color.White;
    }
}
