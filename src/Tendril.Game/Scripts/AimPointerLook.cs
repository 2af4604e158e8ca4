/// <summary>
/// Gives the aim pointer the look of what a release would do, so a wasted release is seen before it is made.
/// </summary>
public sealed class AimPointerLook : Component
{
    public required SpriteRenderer move;
    public required SpriteRenderer attack;
    public required SpriteRenderer nothing;

    public AimOutcome Shown { get; private set; }

    protected override void OnCreate() => Show(AimOutcome.Move);

    public void Show(AimOutcome outcome)
    {
        Shown = outcome;
        move.Node.Active = outcome == AimOutcome.Move;
        attack.Node.Active = outcome == AimOutcome.Attack;
        nothing.Node.Active = outcome == AimOutcome.Nothing;
    }
}
