/*
 * Runs its own sequence instead of going through Fly: the wind-up and the start clip are awaited
 * in turn, then the tween carries the body while the flight clips play. When the tween completes,
 * Attack_A_Finish starts the landing and hides the mace.
 */
using Characters.Skins;

namespace Characters;

// Attack A, straight up: a leap in slow motion with the mace out. It is the body's contact that does the harm.
public sealed partial class Hero
{
    public required HeroProp mace;

    private async Job Attack_A()
    {
        _isMoving = true;
        Face(Facing.TargetAbove);
        var moveTime = MoveTime;
        if (moveTime <= MinMoveTime)
        {
            FinishMoveImmediately();
            return;
        }

        _landingHardImpact = true;
        await Attack_A_Start();
        mace.Node.Active = true;
        await ChangeAndWaitAnimationState("Attack A Start", 0);
        // With enableOnStart off, the tween doesn't call OnMoveStart, so this flight raises no
        // start event and breaks no cracked place through it.
        DoTransformMove(moveTime, Attack_A_Finish, enableOnStart: false);
        var end = _targetPlaceType switch
        {
            PlaceType.Wall => "Attack A Before Landing Wall",
            PlaceType.Ceil => "Attack A Before Landing Ceil",
            _ => throw new ArgumentOutOfRangeException(nameof(_targetPlaceType), _targetPlaceType, null),
        };
        await StartToEndMoveAnimationHandle(moveTime, "Attack A Before Fly", end, "Attack A Fly");
    }

    private void Attack_A_Finish()
    {
        LandingAndRoar().Forget();
        mace.Node.Active = false;
    }
}
