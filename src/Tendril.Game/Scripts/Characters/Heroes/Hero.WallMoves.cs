/*
 * Chooses and starts the flight of a hero that leaves a wall. The three overrides, one per kind of
 * target, compare the landing point, aim and distance, then hand over to one move method. Those
 * methods mostly just describe a flight to Fly: its clips, whether it lands hard, and what happens
 * at take-off and landing. The landing point, target collider, side and aim are read from shared
 * fields, so they must be set before an override is called.
 */
namespace Characters;

// A hero on a wall faces it, so the open space is behind it.
public sealed partial class Hero
{
    private const float WidestDrop = 1;
    private const float SameWallTolerance = 0.1f;

    // An aim this steep, in degrees from up, runs up the wall to the ceiling; a wider one only when that is close.
    private const float WallRunAngle = 5;
    private const float ShortWallRunAngle = 15;
    private const float ShortWallRunDistance = 3;

    private float SidewaysDistance => MathF.Abs(_landingPoint.X - Node.Position.X);
    /// <summary>
    /// Negative when the target's offset and the facing point opposite ways: at X 5 facing +1, a
    /// landing at X 2 gives -3, so it is behind. A target straight above or below gives 0 and is
    /// not behind.
    /// </summary>
    private bool LandsBehind => (_landingPoint.X - Node.Position.X) * Ahead.X < 0;

    protected override Job MoveFromWallToGround() =>
        SidewaysDistance <= WidestDrop ? FallDownFromWallToGround() : JumpFarFromWallToGround();

    protected override Job MoveFromWallToCeil()
    {
        if (!LandsBehind) return MoveFromAir(moveAfterRedirection: false);
        // Up to 5 degrees runs up at any distance. At 10 degrees it runs up from 3 away but jumps
        // from 4, and exactly 15 always jumps.
        var runsUp = AimFromUp <= WallRunAngle || (AimFromUp < ShortWallRunAngle && Distance <= ShortWallRunDistance);
        return runsUp ? MoveFromWallToCeil_A() : MoveFromWallToCeil_B();
    }

    protected override Job MoveFromWallToWall()
    {
        // The far wall must be hit on the side that looks back at the hero. Facing left, the hero
        // flies right, so it can only meet that wall's left side.
        if (LandsBehind && _positionType == (_flip ? PositionType.Left : PositionType.Right))
        {
            return _aimDirection.Y >= 0 ? MoveUpFromWallToAnotherWall() : MoveDownFromWallToAnotherWall();
        }

        // Another collider within 0.1 sideways counts as the same wall, so a climb can cross from
        // one block to the next above it.
        var isOwnWall = _targetLandingCollider == _landingCollider || SidewaysDistance <= SameWallTolerance;
        return isOwnWall ? MoveToWallFromCurrentWall() : LetGoAndMoveFromAir();
    }

    /// <summary>
    /// A target at exactly the hero's height takes the downward move.
    /// </summary>
    private Job MoveToWallFromCurrentWall() =>
        Node.Position.Y < _landingPoint.Y ? MoveUpFromCurrentWall() : MoveDownFromCurrentWall();

    private Job FallDownFromWallToGround() => Fly(
        Facing.Kept,
        hard: Distance >= DistanceNear,
        Jump("Wall Jump Down To Wall"),
        Fall("Wall Fall Down To Wall"));

    private Job JumpFarFromWallToGround() => Fly(
        Facing.Kept,
        hard: Distance >= DistanceNear,
        Jump("Wall Jump To Ground"),
        Phases("Wall Before Fall To Ground", "Wall Fall To Ground", "Wall Before Landing To Ground"),
        land: TurnAndLand);

    private Job MoveFromWallToCeil_A() => Fly(
        Facing.Kept,
        hard: Distance > DistanceNear,
        Jump("Wall Jump To Ceil A"),
        Phases("Wall Before Fly To Ceil A", "Wall Fly To Ceil A", "Wall Before Landing To Ceil A"));

    private Job MoveFromWallToCeil_B() => Fly(
        Facing.Kept,
        hard: Distance > DistanceNear,
        Jump("Wall Jump To Ceil B"),
        Phases("Wall Before Fly To Ceil B", "Wall Fly To Ceil B", "Wall Before Landing To Ceil B"),
        takeOff: () => PushOff(Ahead));

    private Job MoveUpFromWallToAnotherWall() => Fly(
        Facing.Kept,
        hard: MoveTime > LongFlight,
        Jump("Wall Jump To Another Wall"),
        Phases("Wall Before Fly To Another Wall", "Wall Fly To Another Wall", "Wall Before Landing To Another Wall"),
        takeOff: () => PushOff(Ahead),
        land: TurnAndLand);

    private Job MoveDownFromWallToAnotherWall() => Fly(
        Facing.Kept,
        hard: MoveTime > LongFlight,
        Jump("Wall Jump Down To Another Wall"),
        Phases(
            "Wall Before Fly Down To Another Wall",
            "Wall Fly Down To Another Wall",
            "Wall Before Landing Down To Another Wall"),
        land: TurnAndLand);

    /// <summary>
    /// The factor that goes to Fly also scales the time in the hardness test, so the two must
    /// change together.
    /// </summary>
    private Job MoveUpFromCurrentWall() => Fly(
        Facing.Kept,
        hard: MoveTime * ScrambleTimeFactor > LongFlight,
        Jump("Wall Jump Up To Wall"),
        Fitted("Wall Fly Up To Wall"),
        takeOff: PushOffFloorOrWall,
        land: WallLandingUpToWall,
        timeFactor: ScrambleTimeFactor);

    private Job MoveDownFromCurrentWall() => Fly(
        Facing.Kept,
        hard: MoveTime > ShortFlight,
        Jump("Wall Jump Down To Wall"),
        Fall("Wall Fall Down To Wall", "Wall Before Landing Down To Wall"));

    private void PushOffFloorOrWall()
    {
        // Only a hard landing with a floor found below releases tentacles. They go down if that
        // floor is near enough, otherwise into the wall ahead.
        if (!_landingHardImpact || GetRaycastHitWall(-Vector3.UnitY) is not { } floor) return;
        ReleaseBackGroupTentacles(GetDistance(floor.Point) <= DistanceReleaseTentacles ? -Vector3.UnitY : Ahead);
    }

    private Job WallLandingUpToWall() => Settle("Wall Landing Up To Wall", LandingSfx);
}
