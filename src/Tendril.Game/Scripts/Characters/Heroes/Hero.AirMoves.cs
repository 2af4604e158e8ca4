/*
 * Turns an aim into a flight for a hero that is in the air. MoveFromAir picks a sector by the
 * aim's angle from straight up, and the distance then chooses between a far flight, built directly
 * on Fly, and a near one, built on Hop. The clips are chosen while the arguments for Fly are
 * evaluated, whereas the reach and take-off steps are passed as delegates. The target surface and
 * grapple point must therefore be set first, as HandleBeforeMoveOrAttack does.
 */
namespace Characters;

// Five sectors of aim, A (up) to E (down). Far off, tentacles grapple the surface first; near by, a hop will do.
public sealed partial class Hero
{
    // The shares of a launch clip after which the body leaves.
    private const float HaulRelease = 0.35f;
    private const float ShootRelease = 0.85f;

    // How far each hand takes hold from the grapple point.
    private const float RisingHandSpread = 0.25f;
    private const float DivingHandSpread = 0.35f;

    /// <summary>
    /// A distance equal to DistanceNear still counts as near, which matches the strict comparison
    /// in Hop: a hop chosen by this test is not flagged hard.
    /// </summary>
    private bool IsNear => Distance <= DistanceNear;
    private bool IsBoundForCeil => _targetPlaceType == PlaceType.Ceil;
    private bool IsBoundForWall => _targetPlaceType == PlaceType.Wall;

    /// <summary>
    /// The launch plays the first 0.35 of the clip, so the flight opens with the other 0.65. Any
    /// target but a ceiling gets the wall ending.
    /// </summary>
    private FlightClips AirFlightA => AfterRestOf("Air A Before Fly", 1 - HaulRelease, Fall(
        "Air A Fly", IsBoundForCeil ? "Air A Before Landing To Ceil" : "Air A Before Landing To Wall"));

    private FlightClips AirFlightB => AfterRestOf("Air B Before Fly", 1 - HaulRelease, AirGlideB);

    private FlightClips AirGlideB =>
        Fall("Air B Fly", IsBoundForCeil ? "Air B Before Landing To Ceil" : "Air B Before Landing To Wall");

    /// <summary>
    /// The level sector can end on each of the three surfaces, so it has no fallback ending: any
    /// other target place throws as soon as the flight is built.
    /// </summary>
    private FlightClips AirFlightC => Phases("Air C Before Fly", "Air C Fly", _targetPlaceType switch
    {
        PlaceType.Ground => "Air C Before Landing To Ground",
        PlaceType.Wall => "Air C Before Landing To Wall",
        PlaceType.Ceil => "Air C Before Landing To Ceil",
        _ => throw new ArgumentOutOfRangeException(nameof(_targetPlaceType), _targetPlaceType, null),
    });

    /// <summary>
    /// Any target but a wall, a ceiling included, gets the ground ending.
    /// </summary>
    private FlightClips AirGlideD =>
        Fall("Air D Fly", IsBoundForWall ? "Air D Before Landing To Wall" : "Air D Before Landing To Ground");

    private FlightClips AirGlideE =>
        Fall("Air E Fly", IsBoundForWall ? "Air E Before Landing To Wall" : "Air E Before Landing To Ground");

    protected override Job MoveFromAir() => MoveFromAir(moveAfterRedirection: true);

    private Job MoveFromAir(bool moveAfterRedirection)
    {
        // Attack has already called MoveAfterRedirection for a hero in the air, so StopShort
        // passes false to keep one release from running it twice.
        if (moveAfterRedirection && MoveTime > MinMoveTime) MoveAfterRedirection();
        return InSectorOf(_aimDirection, MoveFromAir_A, MoveFromAir_B, MoveFromAir_C, MoveFromAir_D, MoveFromAir_E);
    }

    private Job MoveFromAir_A() => IsNear ? MoveFromAir_A_Near() : MoveFromAir_A_Far();

    private Job MoveFromAir_B() => IsNear ? MoveFromAir_B_Near() : MoveFromAir_B_Far();

    private Job MoveFromAir_C() => IsNear ? MoveFromAir_C_Near() : MoveFromAir_C_Far();

    private Job MoveFromAir_D() => IsNear ? MoveFromAir_D_Near() : MoveFromAir_D_Far();

    private Job MoveFromAir_E() => IsNear ? MoveFromAir_E_Near() : MoveFromAir_E_Far();

    /// <summary>
    /// Skips the distance test, so a caller such as MoveAfterUnBond gets a hop without a tentacle
    /// launch however far the surface is.
    /// </summary>
    private Job MoveFromAir_Near(Vector3 direction) => InSectorOf(
        direction, MoveFromAir_A_Near, MoveFromAir_B_Near, MoveFromAir_C_Near, MoveFromAir_D_Near, MoveFromAir_E_Near);

    /// <summary>
    /// The place changes before the flight is built, so the steps that read it find the hero in the
    /// air.
    /// </summary>
    private Job LetGoAndMoveFromAir()
    {
        placeType = PlaceType.Air;
        return MoveFromAir(moveAfterRedirection: false);
    }

    /// <summary>
    /// Bounds are inclusive and tested in order: 22.5 degrees is still A, 100 falls to C. They
    /// differ from those of SectorOf, so an aim at 60 degrees moves as C but attacks as B. An angle
    /// that fails every comparison, such as NaN, starts nothing and completes at once.
    /// </summary>
    private static Job InSectorOf(Vector3 direction, Func<Job> a, Func<Job> b, Func<Job> c, Func<Job> d, Func<Job> e) =>
        Vectors.Angle(Vector3.UnitY, direction) switch
        {
            <= 22.5f => a(),
            <= 56.25f => b(),
            <= 123.75f => c(),
            <= 146.25f => d(),
            <= 180 => e(),
            _ => Job.Completed,
        };

    private Job MoveFromAir_A_Far() => Fly(
        Facing.TargetAbove,
        hard: true,
        launch: async () =>
        {
            await ChangeAndWaitAnimationState("Air A Shoot", 0);
            await StartOf("Air A Before Fly", HaulRelease, DefaultTransition);
        },
        AirFlightA,
        takeOff: Air_TwoHands_ClearHandTentacles,
        reach: () => ReachFor(GetGrapplePointsWhenMoveFromAir_A(_grapplePoint)));

    private Job MoveFromAir_B_Far() => Fly(
        Facing.TargetAbove,
        hard: true,
        launch: async () =>
        {
            await ChangeAndWaitAnimationState("Air B Shoot", 0);
            await StartOf("Air B Before Fly", HaulRelease, DefaultTransition);
        },
        AirFlightB,
        takeOff: Air_LeftHand_ClearHandTentacles,
        reach: ReachWithLeftHand);

    /// <summary>
    /// No hand reaches for the surface here; take-off instead releases tentacles on the side away
    /// from the aim.
    /// </summary>
    private Job MoveFromAir_C_Far() => Fly(
        Facing.Target,
        hard: true,
        Jump("Air C Jump", HeroSfx.Air_C_Jump),
        AirFlightC,
        takeOff: () => ReleaseBackGroupTentacles(-_aimDirection));

    /// <summary>
    /// The body leaves at 0.85 of the shoot clip, so the flight must play the last 0.15 before its
    /// own opening clip.
    /// </summary>
    private Job MoveFromAir_D_Far() => Fly(
        Facing.TargetBelow,
        hard: true,
        launch: () => StartOf("Air D Shoot", ShootRelease),
        AfterRestOf("Air D Shoot", 1 - ShootRelease, Opening("Air D Before Fly", AirGlideD)),
        takeOff: Air_LeftHand_ClearHandTentacles,
        reach: ReachWithLeftHand);

    /// <summary>
    /// The shoot clip is waited out in full, so no rest of it is left for the flight to play.
    /// </summary>
    private Job MoveFromAir_E_Far() => Fly(
        Facing.TargetBelow,
        hard: true,
        launch: () => ChangeAndWaitAnimationState("Air E Shoot", 0),
        Opening("Air E Before Fly", AirGlideE),
        takeOff: Air_TwoHands_ClearHandTentacles,
        timeFactor: DiveTimeFactor,
        reach: () => ReachFor(GetGrapplePointsWhenMoveFromAir_E(_grapplePoint)));

    private Job MoveFromAir_A_Near() =>
        Hop(Facing.TargetAbove, () => StartOf("Air A Before Fly", HaulRelease), AirFlightA);

    private Job MoveFromAir_B_Near() =>
        Hop(Facing.TargetAbove, () => StartOf("Air B Before Fly", HaulRelease), AirFlightB);

    private Job MoveFromAir_C_Near() => Hop(Facing.Target, launch: null, AirFlightC);

    private Job MoveFromAir_D_Near() =>
        Hop(Facing.TargetBelow, launch: null, Opening("Air D Before Fly", AirGlideD, 0));

    private Job MoveFromAir_E_Near() =>
        Hop(Facing.TargetBelow, launch: null, Opening("Air E Before Fly", AirGlideE, 0));

    // Attacks and bounces hop too, over any distance, so even a hop can land hard.
    private Job Hop(Facing facing, Func<Job>? launch, FlightClips flight) =>
        Fly(facing, hard: Distance > DistanceNear, launch, flight, takeOff: () => Play(HeroSfx.LowJump));

    /// <summary>
    /// On a ceiling the hands spread along the facing. Otherwise the left hand goes below and the
    /// right above: a grapple point at height 2 asks for 1.75 and 2.25.
    /// </summary>
    private (Vector3 left, Vector3 right) GetGrapplePointsWhenMoveFromAir_A(Vector3 grapplePoint) =>
        HoldsAround(grapplePoint, (IsBoundForCeil ? Ahead : -Vector3.UnitY) * RisingHandSpread);

    /// <summary>
    /// On the ground the hands spread along the facing. Otherwise the left hand goes above and the
    /// right below, the reverse of the rising hold.
    /// </summary>
    private (Vector3 left, Vector3 right) GetGrapplePointsWhenMoveFromAir_E(Vector3 grapplePoint) =>
        HoldsAround(grapplePoint, (_targetPlaceType == PlaceType.Ground ? Ahead : Vector3.UnitY) * DivingHandSpread);

    /// <summary>
    /// The offset is mirrored, so the hands are asked to hold twice the spread apart, before
    /// GetGrapplePointInWall settles each point.
    /// </summary>
    private (Vector3 left, Vector3 right) HoldsAround(Vector3 point, Vector3 toLeftHand) =>
        (GetGrapplePointInWall(point + toLeftHand), GetGrapplePointInWall(point - toLeftHand));

    private void ReachWithLeftHand() => _leftHandTentacleEndPoint.Position = GetGrapplePointInWall(_grapplePoint);

    private void ReachFor((Vector3 left, Vector3 right) holds) =>
        (_leftHandTentacleEndPoint.Position, _rightHandTentacleEndPoint.Position) = holds;
}
