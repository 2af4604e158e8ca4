/*
 * Turns an aimed attack into one flight to the landing point, with clips chosen by the surface
 * left and the surface hit. AttackByDirection aims first, which fills the course fields read here,
 * and only then calls Attack. The attack branches end in Pass, which winds up, changes to the
 * attack clip and starts the flight. Damage comes from OnContactBegan, so nothing here checks
 * whether an enemy was touched.
 */
namespace Characters.Allies;

// An attack is a pass through the enemy to the surface behind it: the hit is the touch on the way.
public sealed partial class Vuruzared
{
    /// <summary>
    /// In seconds, whereas Dive takes a share of its start clip.
    /// </summary>
    private const float WallWindUp = 0.1f;
    private const float AirWindUp = 0.12f;

    /// <summary>
    /// Pairs without an arm, such as ground to ground or a ceiling as target, become a plain move,
    /// which casts the ray again in the same direction. Contact still hurts an enemy on the way.
    /// </summary>
    private Job Attack() => (_placeType, _targetPlaceType) switch
    {
        (PlaceType.Ground, PlaceType.Wall) => AttackFromGroundToWall(),
        (PlaceType.Wall, PlaceType.Ground) => AttackFromWallToGround(),
        (PlaceType.Wall, PlaceType.Wall) => AttackFromWall(),
        (PlaceType.Ceil, PlaceType.Ground) => AttackFromCeilToGround(),
        (PlaceType.Air, not PlaceType.Ceil) => AttackFromAir(),
        _ => MoveByDirection(_aimDirection),
    };

    private Job AttackFromGroundToWall() => Pass(
        IsBoundLeft, "Ground Shoot To Wall", 0.25f * LengthOf("Ground Shoot To Wall"), "Attack From Ground To Wall",
        ShootRight, fade: 0);

    private Job AttackFromWall() => FacesAnotherWall ? AttackFromWallToAnotherWall() : AttackFromAir();

    /// <summary>
    /// The ally keeps facing the wall it leaves while it flies, and LandTurned turns it to the new
    /// one on arrival.
    /// </summary>
    private Job AttackFromWallToAnotherWall() =>
        Pass(_flip, "Wall Shoot To Wall", WallWindUp, "Attack From Wall To Wall", ShootRight, LandTurned);

    private Job AttackFromWallToGround() =>
        IsTiltedFromWall ? AttackTiltFromWallToGround() : AttackStraightFromWallToGround();

    private Job AttackTiltFromWallToGround() =>
        Dive(_flip, "Wall Shoot To Ground", 0.25f, "Attack Tilt From Wall To Ground", ShootRight);

    private Job AttackStraightFromWallToGround() =>
        Dive(_flip, "Fall Straight From Wall To Ground", 0.5f, "Attack Straight From Wall To Ground");

    private Job AttackFromCeilToGround() =>
        IsTiltedFromCeil ? AttackTiltFromCeilToGround() : AttackStraightFromCeilToGround();

    private Job AttackTiltFromCeilToGround() =>
        Dive(IsBoundLeft, "Fall Tilt From Ceil To Ground", 0.3f, "Attack Tilt From Ceil To Ground");

    private Job AttackStraightFromCeilToGround() =>
        Dive(IsBoundLeft, "Fall Straight From Ceil To Ground", 0.3f, "Attack Straight From Ceil To Ground");

    /// <summary>
    /// For a wall the side of the face decides the turn, not the X positions: a right face belongs
    /// to a wall on the left.
    /// </summary>
    private Job AttackFromAir() => _targetPlaceType == PlaceType.Wall
        ? Pass(
            IsBoundForLeftWall, "Air Shoot To Wall", AirWindUp, "Attack From Air To Wall", ShootLeft, restart: true,
            webFrom: Node.Position)
        : Pass(IsBoundLeft, "Air Shoot To Ground", AirWindUp, "Attack From Air To Ground", restart: true);

    /// <summary>A pass whose wind-up is a share of its start clip.</summary>
    private Job Dive(bool flip, string start, float share, string attack, Action? web = null) =>
        Pass(flip, start, share * LengthOf(start), attack, web);

    /// <param name="webFrom">Where the web's distance is measured from, when not from where the ally is then.</param>
    private async Job Pass(
        bool flip,
        string start,
        float windUp,
        string attack,
        Action? web = null,
        Action? land = null,
        float fade = DefaultTransition,
        bool restart = false,
        Vector3? webFrom = null)
    {
        Begin(flip, start, fade, restart);
        await Delay(windUp);
        ChangeAnimationState(attack);
        if (Vector3.Distance(webFrom ?? Node.Position, _landingPoint) > DistanceNear) web?.Invoke();
        // MoveTime is read after the wind-up, from the distance then left. The job completes as
        // the flight starts, so a caller that needs the landing must wait until _isMoving clears.
        DoTransformMove(MoveTime, land ?? Land);
    }
}
