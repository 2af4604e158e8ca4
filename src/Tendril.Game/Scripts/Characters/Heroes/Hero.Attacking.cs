using Blocks;
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Managers;

namespace Characters;

// The choice among the five attacks, and the jumps that start them.
public sealed partial class Hero
{
    /// <summary>How hard a punch or a slam flings a grabbed enemy.</summary>
    private const float ThrowForce = 50;

    // How far the start clips carry the body from where it clung to a wall.
    private const float PunchWallShift = 0.3f;
    private const float SlamWallShift = 0.125f;

    private enum AttackSector { A, B, C, D, E }

    private bool _inSpecialAttack;

    /// <summary>The attack's own steps are over; what its flight's end starts no longer keeps the buff waiting.</summary>
    private void EndSpecialAttack() => _inSpecialAttack = false;

    private async Job Attack(Enemy enemy)
    {
        _inSpecialAttack = true;
        if (placeType == PlaceType.Air) MoveAfterRedirection();
        await (SectorOf(_aimDirection) switch
        {
            AttackSector.A => Attack_A(),
            AttackSector.B => Attack_B(enemy),
            AttackSector.C => Attack_C(enemy),
            AttackSector.D => Attack_D(enemy),
            _ => Attack_E(enemy),
        });
        EndSpecialAttack();
    }

    /// <summary>
    /// An attack on an enemy that can't be hauled in comes to nothing. The release cut off whatever played before it (a
    /// move's wind-up, a landing, a roar, a pain), and the hero stays on its surface in its idle instead of frozen in
    /// that clip's last pose. One in the air, which the release has stopped, flies on to the surface instead of
    /// hanging there.
    /// </summary>
    private Job StopShort()
    {
        if (placeType == PlaceType.Air) return MoveFromAir(moveAfterRedirection: false);
        _isMoving = false;
        PlayIdleAnimation();
        return Job.Completed;
    }

    /// <summary>The attack that an aim picks by its angle from straight up.</summary>
    private static AttackSector SectorOf(Vector3 direction) => Vectors.Angle(Vector3.UnitY, direction) switch
    {
        <= 11.25f => AttackSector.A,
        <= 67.5f => AttackSector.B,
        <= 112.5f => AttackSector.C,
        <= 157.5f => AttackSector.D,
        _ => AttackSector.E,
    };

    /// <summary>
    /// Whether an attack in this direction, bound for that landing point, would stop short: the punch, the slam and the
    /// strike from above haul the enemy in, and one that can't be hauled is not attacked at all, unless it is near
    /// enough for the close-range move. The tests are those of the attacks themselves.
    /// </summary>
    private bool AttackStopsShort(Enemy enemy, Vector3 direction, Vector3 landingPoint)
    {
        if (enemy.Node.Find<PulledProperty>() is not null) return false;
        return SectorOf(direction) switch
        {
            AttackSector.A or AttackSector.C => false,
            AttackSector.B => GetDistance(enemy.Node.Position) > ShortestPunchRange,
            AttackSector.D => GetDistance(landingPoint) > DistanceNear,
            _ => GetFloorUnder(enemy) is { } floor
                ? floor.Collider.Node.Find<Place>() is not PlaceElevator
                    && GetDistance(ForeseeLandingPoint(floor)) > DistanceNear
                : GetDistance(landingPoint) > DistanceNear,
        };
    }

    private Job Attack_A_Start()
    {
        TimeManager.Instance.EnableSlowMotion();
        return LeapInto("Attack A Start Ground", "Attack A Start Wall", ceil: null, sound: HeroSfx.HighJump);
    }

    private Job Attack_B_Start() => LeapInto(
        "Attack B Start Ground", "Attack B Start Wall", "Attack B Start Ceil",
        sound: HeroSfx.HighJump, wallShift: PunchWallShift);

    private Job Attack_C_Start()
    {
        Play(HeroSfx.HighJump);
        return LeapInto("Attack C Start Ground", "Attack C Start Wall", "Attack C Start Ceil", wallShift: 0);
    }

    private Job Attack_D_Start() =>
        LeapInto("Attack D Start Ground", "Attack D Start Wall", "Attack D Start Ceil", wallShift: SlamWallShift);

    private async Job Attack_E_Start()
    {
        var wasClinging = placeType is PlaceType.Wall or PlaceType.Ceil;
        Play(HeroSfx.HighJump);
        await LeapInto(ground: null, "Attack E Start Wall", "Attack E Start Ceil", air: "Attack E Start Air");
        if (!wasClinging) return;
        ChangeAnimationState("Attack E Fly");
        await WaitOut("Attack E Fly");
    }

    /// <summary>Leaves the surface with that surface's start clip, if it has one.</summary>
    /// <param name="wallShift">When given, a hero that leaves a wall turns back afterwards and steps this far.</param>
    private async Job LeapInto(
        string? ground, string wall, string? ceil, string? air = null, HeroSfx? sound = null, float? wallShift = null)
    {
        var leavesWall = placeType == PlaceType.Wall;
        var state = placeType switch
        {
            PlaceType.Ground => ground,
            PlaceType.Wall => wall,
            PlaceType.Ceil => ceil,
            PlaceType.Air => air,
            _ => throw UnknownSurface(),
        };
        OnMoveStart();
        if (state is null) return;
        ChangeAnimationState(state, 0);

        // The wall clips begin facing the wall, and the hero has already turned to its target.
        if (leavesWall) TurnAround();
        if (sound is { } key) Play(key);
        await WaitOut(state);
        if (!leavesWall || wallShift is not { } shift) return;
        TurnAround();
        Node.Position += Ahead * shift;
    }
}
