using Blocks;
using Characters.Allies;
using Characters.Enemies;
using Managers;
using Tentacles;
using Utils;

namespace Characters;

// The hero's side of the team-up's combos.
public sealed partial class Hero
{
    private const int LeastComboEnemies = 2;
    private const float AllyCameraBlend = 0.25f;
    private const float ComboCameraBlend = 0.5f;
    private const float ThrowPause = 1;
    private const float StabPause = 2;
    private const float StabTime = 0.25f;
    private const float StabRecovery = 0.5f;

    /// <summary>Keeps a line of sight off the floor that it starts or ends on.</summary>
    private const float FloorSkin = 0.02f;

    public Node[] stabStartPoint = [];

    private bool _isTeamUp;

    /// <summary>One of the hero's own actions has the controls, and will give them back itself.</summary>
    public bool holdsControl => _hold is not null;

    public void SetTeamUpStatus(bool val) => _isTeamUp = val;

    private AllyAttackSystem? comboSystem => _isTeamUp ? LevelManager.Instance.currentLevel?.allyAttackSystem : null;

    /// <summary>Starts the combo that a release at the enemy starts; the slam is tested first.</summary>
    private Job Combo(Enemy enemy) =>
        comboSystem is { } system && !IsAvailableToPlayKnockUpCombo(system, enemy, _aimDirection, _moveDirection)
            ? AttackByStabbingCombo(system, enemy)
            : AttackByKnockUpCombo(enemy);

    private static bool IsAvailableToPlayKnockUpCombo(
        AllyAttackSystem allyAttackSystem, Enemy enemy, Vector3 aimDirection, Vector3? moveDirection) =>
        SectorOf(aimDirection) == AttackSector.D
        && allyAttackSystem.GetKnockUpComboDataByEnemy(enemy) is not null
        && !IsShielded(enemy, moveDirection);

    /// <summary>Whether a release in a direction at the enemy would start one of the combos.</summary>
    private bool CanCombo(Enemy enemy, Vector3 aimDirection, Vector3? moveDirection) =>
        comboSystem is { } system
        && (IsAvailableToPlayKnockUpCombo(system, enemy, aimDirection, moveDirection)
            || IsAvailableToPlayStabbingCombo(system, enemy));

    // The aim lies in the slam's sector, so that is the attack which is chosen.
    private Job AttackByKnockUpCombo(Enemy enemy) => Attack(enemy);

    private bool IsAvailableToPlayStabbingCombo(AllyAttackSystem allyAttackSystem, Enemy enemy) =>
        allyAttackSystem.GetStabbingComboDataByEnemy(enemy, GetChestTransform().Position) is { } combo
        && combo.GetAliveEnemies().Length >= LeastComboEnemies
        && GetLandingPoint(combo.landingPointTip.Position, combo.landingDirection) is { } landingPoint
        && IsAvailableToMoveToLandingPoint(landingPoint);

    /// <summary>Where the hero would land for a ray that starts elsewhere. It changes none of the targets.</summary>
    private Vector3? GetLandingPoint(Vector3 checkPosition, Vector3 direction) =>
        GetRaycastHitWall(direction, checkPosition) is { } hit && hit.Collider.Node.Find<Place>() is not null
            ? ForeseeLandingPoint(hit)
            : null;

    private bool IsAvailableToMoveToLandingPoint(Vector3 landingPoint) => GetRaycastHitWall(
        landingPoint - Node.Position, Node.Position + Vector3.UnitY * FloorSkin, GetDistance(landingPoint)) is null;

    private async Job AttackByStabbingCombo(AllyAttackSystem allyAttackSystem, Enemy enemy)
    {
        if (allyAttackSystem.GetStabbingComboDataByEnemy(enemy, GetChestTransform().Position) is not { } combo) return;
        if (GetRaycastHitWall(combo.landingDirection, combo.landingPointTip.Position) is not { } hit) return;
        var arrival = MoveByRaycastHitWall(hit);

        // On its way the hero is as open to harm as in any move.
        var control = TakeControl(protects: false);
        await arrival;
        (availableToTeleport, _invulnerable) = (false, true);

        var (registry, isStabbed) = (CharacterManager.Instance, false);
        try
        {
            CameraManager.Instance.EnableCmCamera(CmCamera.Ally, AllyCameraBlend);
            await Watch(registry.AllyMoveWhenPlayStabbingCombo(combo.allyMovePoints, combo.allyLandingPlaceType));
            await Delay(ThrowPause);
            await Watch(registry.AllyDoStabbingCombo(combo));
            await Delay(StabPause);
            CameraManager.Instance.EnableCmCamera(CmCamera.Main, ComboCameraBlend);
            await Watch(ReleaseStabbingTentacles(combo));
            isStabbed = true;
            this.ActionDelay(control.Dispose, StabRecovery).Forget();
            await Watch(registry.AllyDisappear(combo.allyDisappearPoint.Position));
        }
        finally
        {
            if (!isStabbed) control.Dispose();
            if (!IsDestroyed) EndCombo(combo, isStabbed);
        }
    }

    /// <summary>Waits for another's flow, but only as long as the hero's own action lasts.</summary>
    private Job Watch(Job flow) => WaitUntil(() => flow.IsCompleted);

    private Job ReleaseStabbingTentacles(StabbingCombo stabbingCombo)
    {
        var data = stabbingCombo.pulledProperties
            .Where(pulled => !pulled.enemy.isDead)
            .Zip(stabStartPoint, (pulled, start) =>
                new StabData(start, null, pulled.grapplePoint.Position, pulled.enemy, pulled));
        return TentaclesManager.Instance.ReleaseStabbingTentacles(data, StabTime, _currentHeroSkin);
    }

    // Nothing frees a webbed enemy, so it dies even when the combo is cut short.
    private static void EndCombo(StabbingCombo combo, bool isStabbed)
    {
        if (!isStabbed) CharacterManager.Instance.DismissAlly();
        LeaveCamera(CmCamera.Ally, ComboCameraBlend);
        foreach (var pulled in combo.pulledProperties)
        {
            if (pulled.enemy is { isDead: false, RagDollEnable: true }) pulled.TakeDamage(Vector3.Zero, 0);
        }
    }
}
