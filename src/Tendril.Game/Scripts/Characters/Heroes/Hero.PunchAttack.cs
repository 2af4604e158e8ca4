using Characters.Enemies;
using Characters.Enemies.EnemyProperties;

namespace Characters;

// Attack B, up and sideways: tentacles haul the enemy in while the hero flies to meet it with a fist.
public sealed partial class Hero
{
    private const float TempMoveTimeFactor = 1.65f;
    private const float ShortestPunchRange = 3.5f;

    /// <summary>The share of the way to the enemy at which the two meet.</summary>
    private const float PunchShare = 0.35f;

    private const float PullLead = 0.4f;

    public required Node attackBPunchPoint;

    private Vector3 _targetEnemyChestPunchPosition;

    /// <summary>An event of the punch's clips: the tentacles fly out.</summary>
    public void Attack_B_RightHand_ShootTentaclesToPull()
    {
        if (_hold is null) return;
        GrabTarget();
        ReleaseTentacleRightHand(playSfx: true);
        Shake();
    }

    /// <summary>An event of the punch's clips: they let go and fling the enemy toward the fist.</summary>
    public void Attack_B_RightHand_Pull()
    {
        if (!_grabbed.Exists()) return;
        RightBundle.UnRelease(playSfx: true);
        var distance = Vector3.Distance(_grabbed.Node.Position, _targetEnemyChestPunchPosition);
        var time = distance * TempMoveTimeFactor / Vars.stat_Speed.Value + PullLead / Animator.Speed;
        _grabbed.Pull(_targetEnemyChestPunchPosition, time);
    }

    private async Job Attack_B(Enemy enemy)
    {
        if (GetDistance(enemy.Node.Position) <= ShortestPunchRange)
        {
            await MoveFromAir_B_Near();
            return;
        }

        _pulledEnemyProperty = enemy.Node.Find<PulledProperty>();
        if (_pulledEnemyProperty is null)
        {
            await StopShort();
            return;
        }

        using var control = TakeControl();
        _isMoving = true;
        Face(Facing.Target);
        _rightHandTentacleEndPoint.Position = _pulledEnemyProperty.grapplePoint.Position;
        var punchPoint = Vector3.Lerp(Node.Position, enemy.Node.Position, PunchShare);
        var fist = punchPoint + attackBPunchPoint.Position - Node.Position;
        _targetEnemyChestPunchPosition = enemy.GetChestPositionByTransformPosition(fist);
        var punchTime = GetMoveTime(punchPoint) * TempMoveTimeFactor;
        Animator.Speed = GetAnimationClipLength("Attack B Punch") / punchTime;

        await Attack_B_Start();
        ChangeAnimationState("Attack B Shoot", 0);
        await WaitOut("Attack B Shoot");

        if (_moveDirection is { } direction) ReleaseBackGroupTentacles(-direction);
        var flight = Steer(Node.MoveTo(punchPoint, punchTime)).OnComplete(() => Attack_B_Finish().Forget());
        ChangeAnimationState("Attack B Punch");
        EndSpecialAttack();
        await WaitUntil(() => !flight.IsRunning);
    }

    private async Job Attack_B_Finish()
    {
        ThrowGrabbed(Ahead, ThrowForce);
        Play(HeroSfx.Punch);
        Splash(rightHand.Position);
        Shake();
        Animator.Speed = 1;
        ReturnControl();

        var moveTime = MoveTime;
        DoTransformMove(moveTime, () => LandingAndRoar().Forget());
        await Opening("Attack B After Punch", AirGlideB)(moveTime);
    }
}
