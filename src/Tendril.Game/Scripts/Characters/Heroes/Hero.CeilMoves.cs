/*
 * Chooses and describes the moves that begin on a ceiling. The MoveFromCeilTo overrides pick a
 * variant by aim angle, distance or collider, and the variant hands Fly its clips, its hardness
 * and its take-off and landing steps. Fly stores the hardness in _landingHardImpact before the
 * launch, and the jump sound, the stamps and the impact events read it from there.
 */
namespace Characters;

// The angles here are degrees from straight down.
public sealed partial class Hero
{
    private const float WidestDive = 10;
    private const float DiveFlourishChance = 0.5f;

    /// <summary>The share of the swing onto a wall after which the hands let go.</summary>
    private const float SwingRelease = 0.6f;

    /// <summary>An event of the dive's landing: the hand meets the floor.</summary>
    public void CeilLandingToGround_E_FirstImpact()
    {
        Play(HeroSfx.LightLanding);
        if (_landingHardImpact) Thud(LightShake, leftHand);
    }

    /// <summary>An event of the dive's landing: the feet follow.</summary>
    public void CeilLandingToGround_E_SecondImpact()
    {
        Play(LandingSfx);
        StampWhenHard();
    }

    /// <summary>
    /// The dive needs both a steep aim and room to fall: 8 degrees at distance 3 dives, but 8
    /// degrees at distance 1.5 takes D.
    /// </summary>
    protected override Job MoveFromCeilToGround() =>
        AimFromDown <= WidestDive && Distance >= DistanceNear ? MoveFromCeilToGround_E() : MoveFromCeilToGround_D();

    /// <summary>
    /// The arms are tried in order, so a near wall gets E whatever the angle: 80 degrees at
    /// distance 1.5 is E, while at distance 3 it is C.
    /// </summary>
    protected override Job MoveFromCeilToWall() => AimFromDown switch
    {
        _ when Distance <= DistanceNear => MoveFromCeilToWall_E(),
        <= 15 => MoveFromCeilToWall_E(),
        <= 60 => MoveFromCeilToWall_D(),
        <= 90 => MoveFromCeilToWall_C(),
        _ => MoveFromAir(moveAfterRedirection: false),
    };

    protected override Job MoveFromCeilToCeil() =>
        _targetLandingCollider != _landingCollider ? LetGoAndMoveFromAir() : Fly(
            Facing.Target,
            hard: Distance > DistanceNear,
            Jump("Ceil Jump To Ceil"),
            Fitted("Ceil Fly To Ceil"),
            takeOff: () => PushOff(-Ahead, fromDistance: DistanceNear),
            land: CeilLandingToCeil,
            timeFactor: ScrambleTimeFactor);

    private Job MoveFromCeilToGround_D() => Fly(
        Facing.Target,
        hard: MoveTime > ShortFlight,
        Jump("Ceil Jump To Ground D"),
        Phases("Ceil Before Fall To Ground D", "Ceil Fall To Ground D", "Ceil Before Landing To Ground D"),
        takeOff: StampWhenHard,
        land: TurnAndLand);

    /// <summary>
    /// Hardness is judged on the shortened flight: a MoveTime of 0.28 becomes 0.238 and lands
    /// light, while 0.3 becomes 0.255 and lands hard.
    /// </summary>
    private Job MoveFromCeilToGround_E() => Fly(
        Facing.Kept,
        hard: MoveTime * DiveTimeFactor > ShortFlight,
        Jump("Ceil Jump To Ground E"),
        DiveFall,
        takeOff: StampWhenHard,
        land: CeilLandingToGround_E,
        timeFactor: DiveTimeFactor);

    // Whether the dive ends in a flourish is drawn once the body has left the ceiling.
    private Job DiveFall(float moveTime)
    {
        ChangeInFlight("Ceil Fall To Ground E");
        return Dice.Rules.Next() <= DiveFlourishChance
            ? BeforeLanding("Ceil Before Landing To Ground E", moveTime)
            : Job.Completed;
    }

    private Job MoveFromCeilToWall_C() => Fly(
        Facing.Target,
        hard: MoveTime > ShortFlight,
        Jump("Ceil Jump To Wall C"),
        Phases("Ceil Before Fall To Wall C", "Ceil Fall To Wall C", "Ceil Before Landing To Wall C"));

    private Job MoveFromCeilToWall_D() => Fly(
        Facing.Target,
        hard: MoveTime > LongFlight,
        Jump("Ceil Jump To Wall D"),
        Phases("Ceil Before Fall To Wall D", "Ceil Fall To Wall D", "Ceil Before Landing To Wall D"),
        takeOff: () =>
        {
            StampWhenHard();
            PushOff(-_aimDirection);
        });

    private Job MoveFromCeilToWall_E() => Fly(
        Facing.Target,
        hard: MoveTime > ShortFlight,
        launch: () =>
        {
            // JumpSfx must be read inside the launch, because Fly sets _landingHardImpact only
            // just before calling it.
            Play(JumpSfx);
            // The clip is split over launch and flight, so both halves must name the same state
            // and their shares add up to 1. A one-second clip plays 0.6 s before the body leaves
            // and 0.4 s in the air, and Fall gets the flight time less 0.4 s.
            return StartOf("Ceil Jump To Wall E", SwingRelease);
        },
        AfterRestOf(
            "Ceil Jump To Wall E",
            1 - SwingRelease,
            Fall("Wall Fall Down To Wall", "Wall Before Landing Down To Wall")));

    /// <summary>
    /// No sound is passed, since the clip's two impact events play their own.
    /// </summary>
    private Job CeilLandingToGround_E() => Settle("Ceil Landing To Ground E", transitionDuration: 0);

    private Job CeilLandingToCeil() => Settle("Ceil Landing To Ceil", LandingSfx, transitionDuration: 0);
}
