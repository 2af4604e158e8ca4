/*
 * Chooses and describes the moves that begin on the ground. The three overrides split on
 * DistanceNear, and each variant passes Fly the clips and steps of its flight. Near moves stretch
 * one clip over the flight and are never hard; far ones mostly chain several clips and may be
 * hard, which brings in the stamps. A flight no longer than MinMoveTime skips launch, clips and
 * landing, because Fly then finishes at once.
 */
namespace Characters;

public sealed partial class Hero
{
    private const float SomersaultChance = 0.2f;

    /// <summary>The flattest aim, in degrees from up, at which the tentacles push a leap to a wall.</summary>
    private const float FlattestPushedLeap = 75;

    protected override Job MoveFromGroundToCeil() =>
        Distance <= DistanceNear ? MoveFromGroundToCeilNear() : MoveFromGroundToCeilFar();

    protected override Job MoveFromGroundToWall() =>
        Distance <= DistanceNear ? MoveFromGroundToWallNear() : MoveFromGroundToWallFar();

    /// <summary>
    /// The dice are rolled only for far leaps, so a near move uses up no draw. A draw of 0.2 or
    /// less takes the variant whose landing turns the hero round.
    /// </summary>
    protected override Job MoveFromGroundToGround() =>
        Distance <= DistanceNear ? MoveFromGroundToGroundNear()
        : Dice.Rules.Next() <= SomersaultChance ? MoveFromGroundToGroundFar()
        : MoveFromGroundToGroundFar2();

    private Job MoveFromGroundToCeilNear() => Fly(
        Facing.Target,
        hard: false,
        Jump("Ground Jump To Ceil Near"),
        Fitted("Ground Fly To Ceil Near"),
        land: GroundLandingToCeilNear);

    /// <summary>
    /// The far clips start above distance 2 but hardness only at 2.5, so a leap of 2.2 plays these
    /// phases and still lands light. The launch itself is silent.
    /// </summary>
    private Job MoveFromGroundToCeilFar() => Fly(
        Facing.Target,
        hard: Distance >= DistanceReleaseTentacles,
        Jump("Ground Jump To Ceil", sound: null),
        Phases("Ground Before Fly To Ceil", "Ground Fly To Ceil", "Ground Before Landing To Ceil"),
        takeOff: () => PushOff(-_aimDirection));

    private Job MoveFromGroundToWallNear() => Fly(
        Facing.Target,
        hard: false,
        Jump("Ground Jump To Wall Near"),
        Fitted("Ground Fly To Wall Near"),
        land: GroundLandingToWallNear);

    /// <summary>
    /// Both conditions must hold for a hard leap: 70 degrees at distance 3 is hard, 80 degrees at
    /// distance 3 is not. The jump sound is fixed and doesn't follow the hardness.
    /// </summary>
    private Job MoveFromGroundToWallFar() => Fly(
        Facing.Target,
        hard: AimFromUp <= FlattestPushedLeap && Distance >= DistanceReleaseTentacles,
        Jump("Ground Jump To Wall", HeroSfx.HighJump),
        Phases("Ground Before Fly To Wall", "Ground Fly To Wall", "Ground Before Landing To Wall"),
        takeOff: () => PushOff(-_aimDirection));

    private Job MoveFromGroundToGroundNear() => Fly(
        Facing.Target,
        hard: false,
        Jump("Ground Jump To Ground Near"),
        Fitted("Ground Fly To Ground Near"),
        land: GroundLandingToGroundNear);

    /// <summary>
    /// The opening clip plays in full after take-off, and the fall follows only if the hero is
    /// still moving by then.
    /// </summary>
    private Job MoveFromGroundToGroundFar() => Fly(
        Facing.Target,
        hard: MoveTime >= ShortFlight,
        Jump("Ground Jump To Ground Far", HeroSfx.HighJump),
        Opening("Ground Before Fly To Ground Far", Fall("Ground Fly To Ground Far")),
        takeOff: StampWhenHard,
        land: GroundLandingToGroundFar);

    /// <summary>
    /// Jump and landing sounds are fixed here, so a 0.2 s flight sounds as heavy as a long one but
    /// leaves out the take-off stamp.
    /// </summary>
    private Job MoveFromGroundToGroundFar2() => Fly(
        Facing.Target,
        hard: MoveTime >= ShortFlight,
        Jump("Ground Jump To Ground Far 2", HeroSfx.HighJump),
        Fitted("Ground Fly To Ground Far 2"),
        takeOff: StampWhenHard,
        land: GroundLandingToGroundFar2);

    private Job GroundLandingToCeilNear() => Settle("Ground Landing To Ceil Near");

    private Job GroundLandingToWallNear() => Settle("Ground Landing To Wall Near", HeroSfx.LightLanding);

    private Job GroundLandingToGroundNear() => Settle("Ground Landing To Ground Near", HeroSfx.LightLanding);

    private Job GroundLandingToGroundFar2() => Settle("Ground Landing To Ground Far 2", HeroSfx.HardLanding);

    // This clip ends looking back, so the hero turns and cuts to idle in the same frame.
    private async Job GroundLandingToGroundFar()
    {
        Play(HeroSfx.HardLanding);
        // Settle leaves no room for a turn between the clip and the idle, so its steps are written
        // out here.
        await ChangeAndWaitAnimationState("Ground Landing To Ground Far", 0);
        TurnAround();
        PlayIdleAnimation(0);
    }
}
