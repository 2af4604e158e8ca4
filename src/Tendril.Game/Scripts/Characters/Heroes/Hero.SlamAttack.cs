using Characters.Enemies;
using Characters.Enemies.EnemyProperties;

namespace Characters;

// Attack D, down and sideways: the enemy is reeled into the hand, carried along and smashed into the surface.
public sealed partial class Hero
{
    /// <summary>On a floor the hero lands this far short, which leaves room for the victim.</summary>
    private const float SlamReach = 0.5f;

    private const float ReelTime = 0.25f;

    /// <summary>An event of the slam's clips: the tentacles fly out, and reel the enemy in once they hold it.</summary>
    public void Attack_D_RightHand_ShootTentaclesToPull()
    {
        if (_hold is null) return;
        GrabTarget();
        ReleaseTentacleRightHand(playSfx: true, () =>
        {
            RightBundle.UnRelease(ReelTime);
            _grabbed.IfExists()?.Pull(rightHand, ReelTime);
        });
        Shake();
    }

    /// <summary>An event of the slam's landing on a floor.</summary>
    public void Attack_D_Ground_Impact() => Slam(Vector3.UnitY);

    /// <summary>An event of the landing on a wall.</summary>
    public void Attack_D_Wall_Impact() => Slam(-Ahead);

    private Job Attack_D(Enemy enemy)
    {
        if (Distance <= DistanceNear) return MoveFromAir_D_Near();
        _pulledEnemyProperty = enemy.Node.Find<PulledProperty>();
        if (_pulledEnemyProperty is not { } victim) return StopShort();

        Face(Facing.Target);
        return _targetPlaceType == PlaceType.Ground
            ? Attack_D_GroundLanding(enemy, victim)
            : Attack_D_WallLanding(enemy, victim);
    }

    private Job Attack_D_GroundLanding(Enemy enemy, PulledProperty victim)
    {
        _landingPoint = GetLandingPoint(_landingPoint - Ahead * SlamReach);
        return GrabAndSlam(enemy, victim, "Attack D Before Landing Ground", "Attack D Landing Ground");
    }

    private Job Attack_D_WallLanding(Enemy enemy, PulledProperty victim) =>
        GrabAndSlam(enemy, victim, "Attack D Before Landing Wall", "Wall Landing");

    private async Job GrabAndSlam(Enemy enemy, PulledProperty victim, string beforeLanding, string landing)
    {
        using var control = TakeControl();
        _isMoving = true;
        var moveTime = MoveTime;
        if (moveTime <= MinMoveTime)
        {
            FinishMoveImmediately();
            enemy.TakeDamage(BodyDamage);
            return;
        }

        _rightHandTentacleEndPoint.Position = victim.grapplePoint.Position;
        await Attack_D_Start();
        await ChangeAndWaitAnimationState("Attack D Shoot", 0);
        await WaitUntil(() => !victim.Exists() || !victim.isPulling);
        DoTransformMove(moveTime, Arrive, enableOnStart: false);
        await StartToEndMoveAttackAnimationHandle(moveTime, "Attack D Before Fly", beforeLanding, "Attack D Fly");
        EndSpecialAttack();
        await WaitUntil(() => _hold != control || (!_isMoving && CurrentAnimationState != landing));

        void Arrive()
        {
            HandleInvulnerableAfterInactive();
            LandingAndRoar(landing).Forget();
        }
    }

    // Every landing on a wall raises the slam's event, whether or not there is anyone to slam.
    private void Slam(Vector3 direction)
    {
        if (_grabbed is null) return;
        ThrowGrabbed(direction, ThrowForce);
        Attack_D_ImpactEffects();
    }

    private void Attack_D_ImpactEffects()
    {
        Thud(FullShake, rightHand);
        ReturnControl();
        Play(HeroSfx.HardLanding);
        Play(HeroSfx.HitEnemy);
    }
}
