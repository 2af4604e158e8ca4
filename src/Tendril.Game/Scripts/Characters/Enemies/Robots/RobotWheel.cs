namespace Characters.Enemies;

/// <summary>A harmless robot on one wheel, which rests in one of two ways at each stop.</summary>
public sealed class RobotWheel : HarmlessRobot
{
    private static readonly string[] IdleStates = ["Idle 1", "Idle 2"];

    public override IReadOnlyList<string> BodyPartNames => ["Shoulder_L", "Shoulder_R", "Neck_M", "Wheel_M"];

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty.onMoveFinish = PlayIdleState;
    }

    protected override void PlayIdleState() => ChangeAnimationStateAcceptDuplicate(Dice.Rules.Pick(IdleStates));
}
