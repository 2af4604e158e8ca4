using Characters.Enemies;
using Characters.Enemies.EnemyProperties;

namespace Characters;

// Flowing into a two-hit enemy, sitting on it, and leaving it dead. The bond holds the controls from its start to its
// end, which is where the hero leaves a dead host: it then flows on into the next, or pops out and moves off.
public sealed partial class Hero
{
    private const float ShortestBond = 1;
    private const float ChainedStartOffset = 0.75f;
    private const float PopOutScale = 0.25f;
    private const float PopOutTime = 0.1f;
    private const float PopOutTentacleGap = 0.1f;

    public required Node liquidStartPoint;
    public required Node chestBonding;

    private bool _bonding;
    private Enemy? _previousBondEnemy;
    private IDisposable? _bondControl;

    /// <summary>Whether the hero is on its way into an enemy, or sits on one.</summary>
    public bool IsBonding => _bonding;

    private static VevevLiquidForm Liquid => VevevLiquidForm.Instance;
    private static VevevBondingForm BondingForm => VevevBondingForm.Instance;

    private static bool IsFresh(Enemy? enemy) => enemy is ITwoHp robot && robot.IsAvailableToAttack();

    private bool IsAvailableToBond(Enemy enemy) =>
        Vector3.Distance(GetChestTransform().Position, enemy.chest.Position) >= ShortestBond;

    /// <summary>Bonds into the target; a chained bond flows on from the enemy that was just left.</summary>
    private async Job BondEnemy2Hp(bool firstBond)
    {
        var enemy = _targetEnemy!;
        var control = _bondControl = TakeControl();
        _isMoving = _bonding = true;
        if (placeType != PlaceType.Wall) Flip(_aimDirection.X <= 0);
        if (firstBond)
        {
            await ChangeAndWaitAnimationState(GetLiquidStartState(), 0);
            OnMoveStart();
        }

        if (enemy.isDead)
        {
            EndBondControl();
            MoveOrAttackByAimDirection(_aimDirection);
            return;
        }

        var targetPos = enemy.chest.Position.WithZ(0);
        await FlowInto(enemy, firstBond, targetPos);
        if (_hold == control && !IsDestroyed) await Seize(enemy, targetPos);
    }

    private Job FlowInto(Enemy enemy, bool firstBond, Vector3 targetPos)
    {
        Node.Active = _moveAfterRedirection = false;
        var start = GetStartLiquidPos(firstBond, targetPos);
        if (firstBond && _moveDirection is { } direction) Spray(start, -direction);

        // The body flies on unseen, because the camera follows it.
        var seat = enemy.Node.Position.WithZ(0);
        Steer(Node.MoveTo(seat, GetMoveTime(seat)));
        return Liquid.Move(start, targetPos, firstBond);
    }

    private async Job Seize(Enemy enemy, Vector3 targetPos)
    {
        var robot = (ITwoHp)enemy;

        // The hidden body rides with whatever carries its host, so the chest that aims stays on the host.
        Node.MoveUnder(enemy.Node.Parent ?? DynamicObjects);
        chestBonding.Position = targetPos;
        enemy.TakeDamage(BodyDamage, _moveDirection);
        robot.OnBonded();
        if (_moveDirection is { } direction) Spray(chestBonding.Position, direction);
        Play(HeroSfx.HitEnemy);
        Shake(FullShake, JoltTime);
        await BondingForm.Bond(GetBondFollowTransform(robot, _moveDirection), _moveDirection);
        AimController.Instance.ActiveAim();
    }

    /// <summary>A release while bonded that meets a fresh two-hit enemy: the host dies and the hero flows on.</summary>
    private async Job KillCurrentEnemyThenBondAnother(Enemy enemy)
    {
        AimController.Instance.DisableAim();
        await StartUnBond();
        if (IsDestroyed) return;
        (_previousBondEnemy, _targetEnemy) = (_targetEnemy, enemy);
        LeaveHost(chestBonding.Position);
        await BondEnemy2Hp(firstBond: false);
    }

    /// <summary>Any other release while bonded: the host dies, and the hero pops out of it and moves off.</summary>
    private async Job UnBondAndKillEnemy()
    {
        AimController.Instance.DisableAim();
        await StartUnBond();
        if (IsDestroyed) return;
        var host = _targetEnemy!;
        var hasWayOut = LeaveHost(host.chest.Position.WithZ(0));

        // Ending the bond's hold gave the aim back; the hero may aim again once it has grown to its size.
        AimController.Instance.DisableAim();
        Node.LocalScale = _initLocalScale * PopOutScale;
        Node.ScaleTo(_initLocalScale, PopOutTime).OnComplete(() =>
        {
            if (_hold is not null) return;
            AimController.Instance.ActiveAim();
            if (_moveDirection is { } direction && host.Exists())
                ReleaseTransformGroupTentacles(host.chest.Position - direction * PopOutTentacleGap);
        });
        _attack = true;
        await MoveAfterUnBond(_aimDirection, hasWayOut);
    }

    /// <summary>The bonding form curls away, and the host dies.</summary>
    private Job StartUnBond()
    {
        var host = _targetEnemy!;
        return BondingForm.UnBond(() => FinishOffHost(host));
    }

    /// <summary>
    /// The move off after a pop-out, along the aim. With no surface that way from the host the hero stays where it
    /// popped out, free to aim again.
    /// </summary>
    private async Job MoveAfterUnBond(Vector3 direction, bool hasWayOut)
    {
        _aimDirection = direction;
        if (hasWayOut) await MoveFromAir_Near(direction);
    }

    /// <summary>
    /// Where the bond ends: the hero stays where its unseen flight left it, the bond's hold on the controls ends, which
    /// shows the hero whole and unguarded, no longer bonded, and the move along the aim from the host is prepared, at
    /// the hero's full size, which its landing point is fitted to. Whether there was a surface that way.
    /// </summary>
    private bool LeaveHost(Vector3 rayStart)
    {
        var wall = GetRaycastHitWall(_aimDirection, rayStart);
        EndBondControl();
        CancelActions();
        if (wall is { } hit) HandleBeforeMoveOrAttack(hit, resetTargetEnemy: false);
        return wall is not null;
    }

    private void EndBondControl()
    {
        _bondControl?.Dispose();
        _bondControl = null;
    }

    private void FinishOffHost(Enemy host)
    {
        if (!host.Exists()) return;
        if (!host.isDead) ((ITwoHp)host).FinishOff();
        Splash(host.chest.Position);
        Splash(BondingForm.curlEffectPoint.Position);
        Spray(host.chest.Position, _aimDirection);
        Shake(FullShake, JoltTime);
    }

    /// <summary>However a bond ends, its forms go, and a host that nothing else could hurt any more dies.</summary>
    private void EndBond()
    {
        if (!_bonding) return;
        _bonding = _isMoving = false;
        Liquid.Withdraw();
        BondingForm.Withdraw();
        if (_targetEnemy is RobotTwoHp { isBonded: true, isDead: false } host) host.FinishOff();
    }

    /// <summary>Where the liquid sets off: the hero's own body, or in a chained bond the side of the enemy just left.</summary>
    private Vector3 GetStartLiquidPos(bool firstBond, Vector3 targetPos)
    {
        if (firstBond || _previousBondEnemy is not { } left) return liquidStartPoint.Position;
        var from = left.chest.Position;
        return from + (targetPos - from).Normalized() * ChainedStartOffset;
    }

    /// <summary>The point of the host that the bonding form sits on, by the way each faces and the side struck.</summary>
    private Node GetBondFollowTransform(ITwoHp enemyTwoHp, Vector3? damageDirection) => enemyTwoHp.GetBondPoint(
        _targetEnemy!.isFlip, bondFormFlip: _moveDirection?.X < 0, enemyTwoHp.IsStunBack(damageDirection));

    private string GetLiquidStartState() => placeType switch
    {
        PlaceType.Ground => GetGroundLiquidStartState(AimFromUp),
        PlaceType.Wall => GetWallLiquidStartState(AimFromUp),
        PlaceType.Ceil => GetCeilLiquidStartState(AimFromUp),
        PlaceType.Air => GetAirLiquidStartState(AimFromUp),
        _ => throw UnknownSurface(),
    };

    private static string GetGroundLiquidStartState(float angle) => angle switch
    {
        < 10 => "Ground Jump To Ceil",
        < 45 => "Ground Jump To Wall Near",
        _ => "Ground Jump To Wall",
    };

    private static string GetWallLiquidStartState(float angle) => angle switch
    {
        < 5 => "Wall Jump Up To Wall",
        < 15 => "Wall Jump To Ceil A",
        < 90 => "Wall Jump To Another Wall",
        < 135 => "Wall Jump Down To Another Wall",
        < 150 => "Wall Jump To Ground",
        _ => "Wall Jump Down To Wall",
    };

    private static string GetCeilLiquidStartState(float angle) => angle switch
    {
        < 105 => "Ceil Jump To Wall C",
        < 150 => "Ceil Jump To Wall D",
        < 170 => "Ceil Jump To Ground D",
        _ => "Ceil Jump To Ground E",
    };

    private static string GetAirLiquidStartState(float angle) => angle switch
    {
        < 22.5f => "Air Bond Start A",
        < 45 => "Air Bond Start B",
        < 90 => "Air Bond Start C",
        < 135 => "Air Bond Start D",
        _ => "Air Bond Start E",
    };
}
