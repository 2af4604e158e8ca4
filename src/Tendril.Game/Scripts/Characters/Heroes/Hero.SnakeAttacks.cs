/*
 * Carries out two attacks by hiding the hero's node and letting the shared snake form strike in
 * its place. Both fall back to a plain air move when the target is near, and the downward one also
 * does so on an elevator or stops short without a PulledProperty. Otherwise the hero takes
 * control, winds up and vanishes, and the snake gets its enemy before it attacks. Its finish
 * callback leads to ReturnFromSnake, which gives control back and lands the hero.
 */
using Blocks;
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;

namespace Characters;

// Attacks C (sideways) and E (straight down), in which the hero vanishes and its snake form bites.
public sealed partial class Hero
{
    private const float LungeWindUpSpeed = 3;
    /// <summary>
    /// Speeds up the clip and, in DiveOutOfSight, shortens the dive by the same factor, so change
    /// the two together.
    /// </summary>
    private const float StrikeWindUpSpeed = 1.25f;

    /// <summary>With no more room than this behind the enemy, the snake rams it instead of biting.</summary>
    private const float BiteRoom = 0.75f;

    private const int BiteLimbs = 3;
    private const float BiteForce = 30;
    private const float TransformBurstLength = 2;
    private const float StrikeDepth = 1;
    private const float StrikeDelay = 0.4f;
    private const float WeakStrikeDelay = 0.1f;

    public required Node attackCTransformPoint;

    private static VevevSnakeForm Snake => VevevSnakeForm.Instance;

    private async Job Attack_C(Enemy enemy)
    {
        var impact = enemy.chest.Position.WithZ(0);
        // Looks through the enemy to the wall behind it, so that the move ends there; the enemy
        // stays the target. With no wall on that line the earlier aim stands.
        if (GetRaycastHitWall(impact - GetChestTransform().Position) is { } hit)
            HandleBeforeMoveOrAttack(hit, resetTargetEnemy: false);

        if (GetDistance(impact) <= DistanceNear)
        {
            await MoveFromAir_C_Near();
            return;
        }

        using var control = TakeControl();
        _isMoving = _landingHardImpact = true;
        Face(Facing.Target);
        Animator.Speed = LungeWindUpSpeed;
        await Attack_C_Start();
        ChangeAnimationStateAcceptDuplicate("Attack C Start", 0);
        await WaitOut("Attack C Start");

        // The body flies on unseen, because the camera follows it.
        var moveTime = MoveTime;
        // No completion is passed, because the landing belongs to the snake's finish callback and
        // would otherwise be started from two places.
        DoTransformMove(moveTime, onComplete: null, enableOnStart: false, enableOnFinish: false);
        ChangeAnimationState("Attack C Fly");
        await WaitOut("Attack C Fly");

        var start = attackCTransformPoint.Position;
        var end = GetAvailablePointInWall(_grapplePoint, _positionType);
        Node.Active = false;
        if (_moveDirection is { } direction) Spray(start, -direction);
        Snake.SetTargetEnemy(enemy);
        // The room is measured from the enemy's chest to the point at the wall. With 2 units the
        // snake goes by way of the enemy and bites; with 0.5 it runs straight to the end within
        // moveTime, and no bite is handed over. The bite's centre is read when the callback runs,
        // not here.
        await (Vector3.Distance(end, impact) > BiteRoom
            ? Snake.Attack_C(start, impact, end, () => Bite(enemy, GetChestTransform().Position), Attack_C_Finish)
            : Snake.Attack_C(start, end, moveTime, Attack_C_Finish));
        EndSpecialAttack();
        // Also ends when another action has taken the hold, so a cut-off attack doesn't wait for
        // the snake.
        await WaitUntil(() => _hold != control || !Snake.IsAttacking);
    }

    private void Attack_C_Finish()
    {
        ReturnFromSnake();
        if (_moveDirection is not { } direction) return;
        // Aims the burst backward: for a move along (1, 0) it ends two units to the left of the
        // back, at the back tentacles' depth.
        ReleaseTransformGroupTentacles(
            (backStartPoint.Position - direction * TransformBurstLength).WithZ(BackTentacleDepth));
    }

    private async Job Attack_E(Enemy enemy)
    {
        AimUnder(enemy);
        if (Distance <= DistanceNear)
        {
            await MoveFromAir_E_Near();
            return;
        }

        // The snake can't rise out of a floor that moves.
        if (_targetElevator is not null)
        {
            await MoveFromAir_E_Far();
            return;
        }

        _pulledEnemyProperty = enemy.Node.Find<PulledProperty>();
        if (_pulledEnemyProperty is null)
        {
            await StopShort();
            return;
        }

        using var control = TakeControl();
        _isMoving = _landingHardImpact = true;
        Flip(_landingPoint.X <= Node.Position.X);
        Animator.Speed = StrikeWindUpSpeed;
        await Attack_E_Start();

        // A missing place counts as weak, like any type other than Strong. A weak impact adds 0.1
        // to the delay of 0.4, so the snake strikes 0.5 after the pull begins.
        var impactType = _targetPlace?.GetAttackEImpactType() == AttackEImpactType.Strong
            ? AttackEImpactType.Strong
            : AttackEImpactType.Weak;
        Snake.SetTargetEnemy(enemy);
        Snake.SetTypeAttack_E(impactType);
        await DiveOutOfSight();

        // Grabbed once the hero is out of sight; the pull then brings the enemy's chest to where
        // the snake will hit, and the delays below give it time to get there.
        GrabTarget();
        var impact = Snake.GetImpactPoint_Attack_E(_landingPoint);
        _grabbed?.Pull(enemy.GetChestPositionByTransformPosition(impact), Snake.GetPullTime_Attack_E());
        await Delay(StrikeDelay);
        Show(EffectType.TentacleCollision, _landingPoint);
        Splash(_landingPoint);
        if (impactType == AttackEImpactType.Weak) await Delay(WeakStrikeDelay);
        await Snake.Attack_E(_landingPoint, _flip, () => Strike(enemy, impact), Attack_E_Finish);
    }

    /// <summary>Moves the target to the floor under the enemy, wherever the aim itself went on to.</summary>
    private void AimUnder(Enemy enemy)
    {
        if (GetFloorUnder(enemy) is not { } floor) return;
        _targetLandingCollider = floor.Collider;
        _targetPlace = floor.Collider.Node.Find<Place>();
        (_positionType, _targetPlaceType) = (PositionType.Above, PlaceType.Ground);
        _grapplePoint = floor.Point;
        _landingPoint = GetLandingPoint(floor.Point);
    }

    /// <summary>
    /// Starts one unit above the enemy's node, so that a floor level with its feet still lies ahead
    /// of the ray.
    /// </summary>
    private RayHit? GetFloorUnder(Enemy enemy) =>
        GetRaycastHitWall(-Vector3.UnitY, enemy.Node.Position.WithZ(0) + Vector3.UnitY);

    /// <summary>
    /// Sinks the hero one unit in depth on its way to the landing point and hides it when the time
    /// is up. A MoveTime of 1 gives a dive of 0.8. The wait goes by the clock, not by the tween's
    /// end.
    /// </summary>
    private async Job DiveOutOfSight()
    {
        var diveTime = MoveTime / StrikeWindUpSpeed;
        _targetTransform.Position += Vector3.UnitZ * StrikeDepth;
        Steer(Node.MoveTo(_targetTransform.Position, diveTime));
        Play(HeroSfx.HighJump);
        await Delay(diveTime);
        Node.Active = false;
        if (_moveDirection is { } direction) PlayEffect_Attack_E(-direction);
    }

    /// <summary>
    /// The enemy may have died before the snake arrives, in which case it is dropped instead of
    /// bitten. The second test catches a death by the bite itself; a survivor stays in _grabbed.
    /// </summary>
    private void Strike(Enemy enemy, Vector3 impact)
    {
        if (enemy.isDead) _grabbed.IfExists()?.DropEnemy();
        else Bite(enemy, impact);
        if (enemy.isDead) _grabbed = null;
    }

    private void Attack_E_Finish()
    {
        ReturnFromSnake();
        PlayEffect_Attack_E(Vector3.UnitY);
    }

    private void PlayEffect_Attack_E(Vector3 direction)
    {
        Spray(_landingPoint, direction);
        Show(EffectType.TentacleCollision, _landingPoint);
        Shake(FullShake, JoltTime);
    }

    /// <summary>
    /// Shared end of both attacks. The landing is started without being awaited, so the snake's
    /// callback doesn't last as long as the roar.
    /// </summary>
    private void ReturnFromSnake()
    {
        ReturnControl();
        FinishMoveImmediately();
        LandingAndRoar().Forget();
    }

    /// <summary>
    /// Runs from the snake's callback, by which time the enemy may be gone. Damage comes first,
    /// since its outcome decides whether the body is torn apart and thrown outward from the centre.
    /// </summary>
    private static void Bite(Enemy enemy, Vector3 centre)
    {
        if (!enemy.Exists()) return;
        enemy.TakeDamage(BodyDamage);

        // One that survives keeps its limbs.
        if (!enemy.isDead) return;
        enemy.DismemberedBody(BiteLimbs);
        enemy.AddAffectToRagDollBody(BiteForce, centre);
    }
}
