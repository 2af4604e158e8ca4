using Characters.Enemies;
using Characters.Enemies.EnemyProperties;

namespace Characters;

// Flowing into a two-hit enemy, sitting on it, and leaving it dead. The hold on the controls lasts the whole bond.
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

    /// <summary>Whether the hero is on its way into an enemy, or sits on one.</summary>
    public bool IsBonding => _bonding;

    private static VevevLiquidForm Liquid => VevevLiquidForm.Instance;
    private static VevevBondingForm BondingForm => VevevBondingForm.Instance;

    private static bool IsFresh(Enemy? enemy) => enemy is ITwoHp robot && robot.IsAvailableToAttack();

    private bool IsAvailableToBond(Enemy enemy) =>
        Vector3.Distance(GetChestTransform().Position, enemy.chest.Position) >= ShortestBond;

    /// <summary>Bonds into the target; a chained bond flows on from the enemy that was just left.</summary>
    private async Job BondEnemy2Hp(Enemy enemy, Enemy? previousBondEnemy = null)
    {
        var control = TakeControl();
        _isMoving = _bonding = true;
        if (placeType != PlaceType.Wall) Flip(_aimDirection.X <= 0);
        var firstBond = previousBondEnemy is null;
        if (firstBond)
        {
            chestBonding.LocalPosition = chestInAir.LocalPosition;
            await ChangeAndWaitAnimationState(GetLiquidStartState(), 0);
            OnMoveStart();
        }

        if (enemy.isDead)
        {
            control.Dispose();
            MoveOrAttackByAimDirection(_aimDirection);
            return;
        }

        await FlowInto(enemy, previousBondEnemy);
        if (_hold == control && !IsDestroyed) await Seize(enemy);
    }

    private Job FlowInto(Enemy enemy, Enemy? previousBondEnemy)
    {
        Node.Active = _moveAfterRedirection = false;
        var targetPos = enemy.chest.Position.WithZ(0);
        var start = previousBondEnemy?.chest.Position is { } left
            ? left + (targetPos - left).Normalized() * ChainedStartOffset
            : liquidStartPoint.Position;
        if (previousBondEnemy is null && _moveDirection is { } direction) Spray(start, -direction);

        // The body flies on unseen, because the camera follows it.
        var seat = enemy.Node.Position.WithZ(0);
        Steer(Node.MoveTo(seat, GetMoveTime(seat)));
        return Liquid.Move(start, targetPos, firstBond: previousBondEnemy is null);
    }

    private async Job Seize(Enemy enemy)
    {
        var robot = (ITwoHp)enemy;

        // The hidden body rides with whatever carries its host, so the chest that aims stays on the host.
        Node.MoveUnder(enemy.Node.Parent ?? DynamicObjects);
        chestBonding.Position = enemy.chest.Position.WithZ(0);
        enemy.TakeDamage(BodyDamage, _moveDirection);
        robot.OnBonded();
        if (_moveDirection is { } direction) Spray(chestBonding.Position, direction);
        Play(HeroSfx.HitEnemy);
        Shake(FullShake, JoltTime);
        var seat = robot.GetBondPoint(enemy.isFlip, _moveDirection?.X < 0, robot.IsStunBack(_moveDirection));
        await BondingForm.Bond(seat, _moveDirection);
        AimController.Instance.ActiveAim();
    }

    /// <summary>A release while bonded: the host dies, and the hero flows into the next or pops out.</summary>
    private async Job LeaveBond(Enemy host, Enemy? next)
    {
        AimController.Instance.DisableAim();
        await BondingForm.UnBond(() => FinishOffHost(host));
        if (IsDestroyed) return;
        var chest = chestBonding.Position;
        var wall = GetRaycastHitWall(_aimDirection, chest);
        Node.Position = (chest - chestInAir.LocalPosition).WithZ(0);
        CancelActions();
        if (wall is { } hit) HandleBeforeMoveOrAttack(hit, resetTargetEnemy: false);
        _targetEnemy = next;
        if (next is not null) await BondEnemy2Hp(next, host);
        else await PopOut(chest, hasWayOut: wall is not null);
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

    private Job PopOut(Vector3 hostChest, bool hasWayOut)
    {
        AimController.Instance.DisableAim();
        Node.LocalScale = _initLocalScale * PopOutScale;
        Node.ScaleTo(_initLocalScale, PopOutTime).OnComplete(() =>
        {
            if (_hold is not null) return;
            AimController.Instance.ActiveAim();
            if (_moveDirection is { } direction)
                ReleaseTransformGroupTentacles(hostChest - direction * PopOutTentacleGap);
        });
        _attack = true;
        return hasWayOut ? MoveFromAir_Near(_aimDirection) : Job.Completed;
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

    private string GetLiquidStartState() => (placeType, AimFromUp) switch
    {
        (PlaceType.Ground, < 10) => "Ground Jump To Ceil",
        (PlaceType.Ground, < 45) => "Ground Jump To Wall Near",
        (PlaceType.Ground, _) => "Ground Jump To Wall",
        (PlaceType.Wall, < 5) => "Wall Jump Up To Wall",
        (PlaceType.Wall, < 15) => "Wall Jump To Ceil A",
        (PlaceType.Wall, < 90) => "Wall Jump To Another Wall",
        (PlaceType.Wall, < 135) => "Wall Jump Down To Another Wall",
        (PlaceType.Wall, < 150) => "Wall Jump To Ground",
        (PlaceType.Wall, _) => "Wall Jump Down To Wall",
        (PlaceType.Ceil, < 105) => "Ceil Jump To Wall C",
        (PlaceType.Ceil, < 150) => "Ceil Jump To Wall D",
        (PlaceType.Ceil, < 170) => "Ceil Jump To Ground D",
        (PlaceType.Ceil, _) => "Ceil Jump To Ground E",
        (PlaceType.Air, < 22.5f) => "Air Bond Start A",
        (PlaceType.Air, < 45) => "Air Bond Start B",
        (PlaceType.Air, < 90) => "Air Bond Start C",
        (PlaceType.Air, < 135) => "Air Bond Start D",
        (PlaceType.Air, _) => "Air Bond Start E",
        _ => throw UnknownSurface(),
    };
}
