using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Managers;
using Utils;

namespace Characters;

// What a release does, and the preparation that every move and attack shares.
public sealed partial class Hero
{
    private Enemy? _targetEnemy;
    private PulledProperty? _pulledEnemyProperty;

    /// <summary>The release was at a living enemy, or one was touched since: the landing ends in a roar.</summary>
    private bool _attack;

    private float AimFromUp => Vectors.Angle(Vector3.UnitY, _aimDirection);
    private float AimFromDown => Vectors.Angle(-Vector3.UnitY, _aimDirection);

    /// <summary>How many releases this hero has answered.</summary>
    public int Releases { get; private set; }

    /// <summary>Answers a release: attacks the enemy that the aim meets, or travels to the surface.</summary>
    public void MoveOrAttackByAimDirection(Vector3 direction)
    {
        Releases++;
        _aimDirection = direction;
        (_attack, var enemy) = CheckIsAttackEnemy(direction);
        if (_bonding) (IsFresh(enemy) ? KillCurrentEnemyThenBondAnother(enemy!) : UnBondAndKillEnemy()).Forget();
        else if (GetRaycastHitWall(direction) is { } hit) MoveOrAttack(hit, enemy);
    }

    /// <summary>What a release in a direction would come to, asked while the finger is still down.</summary>
    /// <remarks>
    /// It takes the steps of <see cref="MoveOrAttack"/> in the same order, changing nothing: a release that meets a
    /// surface moves, however short the way, unless it strikes or comes to nothing at an enemy.
    /// </remarks>
    public AimOutcome PreviewRelease(Vector3 direction)
    {
        if (_bonding) return AimOutcome.Move;
        if (GetRaycastHitWall(direction) is not { } hit) return AimOutcome.Nothing;
        if (IsSewerEntrance(hit)) return AimOutcome.Move;
        if (CheckIsAttackEnemy(direction) is (true, { } enemy)
            && ForeseeAttack(enemy, direction, ForeseeLandingPoint(hit)) is { } attack)
        {
            return attack;
        }

        return AimOutcome.Move;
    }

    /// <summary>Travels to the surface that lies in a direction, and ends on arrival.</summary>
    public async Job MoveByDirection(Vector3 direction)
    {
        _aimDirection = direction;
        if (GetRaycastHitWall(direction) is not { } hit) return;
        HandleBeforeMoveOrAttack(hit, resetTargetEnemy: true);
        await MoveAndArrive();
    }

    /// <summary>Travels to a known point of a surface, keeping the target enemy, and ends on arrival.</summary>
    public Job MoveByRaycastHitWall(RayHit hit)
    {
        HandleBeforeMoveOrAttack(hit, resetTargetEnemy: false);
        _aimDirection = (hit.Point - GetChestTransform().Position).Normalized();
        return MoveAndArrive();
    }

    /// <summary>The living enemy on screen that a ray from the chest meets before any surface.</summary>
    public (bool isAttack, Enemy? enemy) CheckIsAttackEnemy(Vector3 direction)
    {
        var hit = World.Physics.Raycast(
            GetChestTransform().Position, direction.Normalized(), float.PositiveInfinity, Layers.Wall, Layers.Enemy);
        return hit is { Collider: { Tag: Tags.Enemy } collider }
            && CameraManager.Instance.CheckObjectIsVisible(collider)
            && collider.Node.Find<Enemy>() is { isDead: false } enemy
                ? (true, enemy)
                : (false, null);
    }

    public RayHit? GetRaycastHitWall(Vector3 direction) => GetRaycastHitWall(direction, GetChestTransform().Position);

    public RayHit? GetRaycastHitWall(Vector3 direction, Vector3 start, float distance = float.PositiveInfinity) =>
        World.Physics.Raycast(start, direction.Normalized(), distance, Layers.Wall);

    private static bool IsShielded(Enemy enemy, Vector3? moveDirection) =>
        enemy is ShieldBatonEnemyRepel guard && !(moveDirection is { } way && guard.AvailableToKill(way));

    /// <summary>
    /// What a release at a living enemy would do; none when it travels on to the surface behind as a move.
    /// </summary>
    private AimOutcome? ForeseeAttack(Enemy enemy, Vector3 direction, Vector3 landingPoint) =>
        ChooseRelease(enemy, direction, landingPoint, (landingPoint - Node.Position).Normalized()) switch
        {
            Release.Combo or Release.Bond => AimOutcome.Attack,
            Release.Strike => AttackStopsShort(enemy, direction, landingPoint) ? AimOutcome.Nothing : AimOutcome.Attack,
            _ => null,
        };

    /// <summary>
    /// What a release at a living enemy comes to, in the order that the release tests it: a combo, the shield, a strike
    /// at any foe but a fresh two-hit robot (from the air, one that would not stop short), and a bond with one.
    /// </summary>
    private Release ChooseRelease(Enemy enemy, Vector3 aimDirection, Vector3 landingPoint, Vector3? moveDirection)
    {
        if (CanCombo(enemy, aimDirection, moveDirection)) return Release.Combo;
        if (IsShielded(enemy, moveDirection)) return Release.Move;
        // A strike that would stop short leaves a hero on its surface where it is; one in the air flies on instead.
        if (!IsFresh(enemy))
        {
            return IsAdrift && AttackStopsShort(enemy, aimDirection, landingPoint) ? Release.Move : Release.Strike;
        }

        return IsAvailableToBond(enemy) ? Release.Bond : Release.Move;
    }

    private void MoveOrAttack(RayHit hit, Enemy? enemy)
    {
        HandleBeforeMoveOrAttack(hit, resetTargetEnemy: true);
        if (TryEnterSewer()) return;
        _targetEnemy = enemy;
        var release = enemy is null ? Move() : ChooseRelease(enemy, _aimDirection, _landingPoint, _moveDirection) switch
        {
            Release.Combo => Combo(enemy),
            Release.Strike => Attack(enemy),
            Release.Bond => BondEnemy2Hp(firstBond: true),
            _ => Move(),
        };
        release.Forget();
    }

    private enum Release { Move, Combo, Strike, Bond }

    private async Job MoveAndArrive()
    {
        await Move();
        await WaitUntil(() => !_isMoving);
    }

    private void HandleBeforeMoveOrAttack(RayHit hit, bool resetTargetEnemy)
    {
        Animator.Speed = 1;
        _landingHardImpact = false;
        TargetSurface(hit);
        warningIcon.SetActive(false);
        mace.Node.Active = false;
        if (resetTargetEnemy) (_targetEnemy, _pulledEnemyProperty) = (null, null);

        CancelActions();
        _grapplePoint = hit.Point;
        BreakOffMove();
        _landingPoint = GetLandingPoint(_grapplePoint);
        SetMoveDirection(_landingPoint);
    }
}
