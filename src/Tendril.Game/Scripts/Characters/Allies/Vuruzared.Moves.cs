/*
 * Chooses facing, clips, wind-up and web for each move between surfaces. SetCourse must have run
 * first, since the choices rest on the grapple point, the landing point and the colliders of both
 * surfaces. Flights go through Swing, or repeat its steps by hand when there is a run-up, while
 * moves along one surface mostly use Scurry. The end of the tween, not the end of the job, settles
 * the ally and starts its landing or idle clip.
 */
namespace Characters.Allies;

// A named move for each pair of surfaces. On a wall the ally faces that wall.
public sealed partial class Vuruzared
{
    /// <summary>
    /// From this distance on, a ground move goes through the air; below it, the ally hops.
    /// </summary>
    private const float LeapDistance = 4.5f;
    private const float TiltFromWall = 1.15f;
    private const float TiltFromCeil = 2;
    private const float LongRise = 10;
    private const float CeilingHandSpread = 0.15f;

    /// <summary>The seconds of travel that a run-up covers.</summary>
    private const float LeadTime = 1.5f * 0.125f;

    // Along the surface that it is on, the ally is slower than on a web.
    private const float HopTimeFactor = 1.75f;
    private const float RunTimeFactor = 2;

    /// <summary>
    /// Compares colliders, so two level floors with separate colliders count as different surfaces.
    /// </summary>
    private bool StaysOnSurface => _targetLandingCollider == _landingCollider;
    /// <summary>
    /// Measured to the grapple point, while the ceiling's test uses the landing point. A gap of 1.2
    /// is tilted, and one of 1 is a straight drop.
    /// </summary>
    private bool IsTiltedFromWall => MathF.Abs(_grapplePoint.X - Node.Position.X) >= TiltFromWall;
    private bool IsTiltedFromCeil => MathF.Abs(_landingPoint.X - Node.Position.X) >= TiltFromCeil;

    /// <summary>
    /// With _flip set, the ally clings to a wall on its left, so another wall must lie to the right
    /// and show its left face. Without it, the sides swap.
    /// </summary>
    private bool FacesAnotherWall => _flip
        ? Node.Position.X < _landingPoint.X && _positionType == PositionType.Left
        : Node.Position.X > _landingPoint.X && _positionType == PositionType.Right;

    // The only move with a run-up, during which the web is cast.
    protected override async Job MoveFromGroundToWall()
    {
        const string start = "Ground Shoot To Wall";
        const float windUp = 0.25f, leadShare = 0.5f, untilWeb = 0.25f, afterWeb = 0.2f;
        Begin(IsBoundForLeftWall);
        var origin = Node.Position;
        var length = LengthOf(start);
        ChangeAnimationState(start, 0);
        await Delay(windUp * length);

        var speed = Vars.stat_Speed.Value;
        var (moveTime, played) = (MoveTime, windUp);
        // At a speed of 20 the run-up covers 0.1875 * 20 = 3.75 units.
        var lead = origin + (_landingPoint - origin).Normalized() * LeadTime * speed;
        // A landing point nearer than the lead leaves no room for a run-up, so the ally then flies
        // straight after the wind-up and casts no web.
        if (Vector3.Distance(Node.Position, lead) < Distance)
        {
            // The run-up is given half the clip, but the flight takes over after 0.25 + 0.2 = 0.45
            // of it, and Steer kills what is left of this tween.
            Steer(Node.MoveTo(lead, leadShare * length));
            await Delay(untilWeb * length);
            ShootRight();
            await Delay(afterWeb * length);
            (moveTime, played) = (Vector3.Distance(lead, _landingPoint) / speed, windUp + untilWeb + afterWeb);
        }

        // Without OnMoveStart, this flight does not set _placeType to Air.
        DoTransformMove(moveTime, Land, enableOnStart: false);
        // The start clip still has 0.3 of its length to play after a run-up, and 0.75 without one.
        await Glide("Fly From Ground To Wall", "Before Wall Landing From Ground")(moveTime, (1 - played) * length);
    }

    protected override Job MoveFromGroundToCeil()
    {
        const string start = "Ground Shoot To Ceil", first = "Fly From Ground To Ceil 1";
        var distance = Distance;
        // The distance is captured before the wind-up, so the web and the choice of clips rest on
        // the whole rise.
        return Swing(IsBoundLeft, start, 0.45f, Rise, new WebCast(ShootBoth, 0.15f, () => distance >= DistanceNear));

        async Job Rise(float moveTime, float _)
        {
            // This is what the wind-up of 0.45 and the web's 0.15 leave of the start clip.
            var rest = 0.4f * LengthOf(start);
            await Delay(rest);
            if (!_isMoving) return;
            var length = LengthOf(first);
            // Stretches a clip that is shorter than the remaining flight: 0.5 seconds of clip over
            // 1 second plays at half speed. SetCourse puts the speed back to 1 for the next move.
            if (distance <= LongRise && length < moveTime - rest) Animator.Speed = length / (moveTime - rest);
            ChangeAnimationState(first);
            if (distance <= LongRise) return;

            // This wait outlasts a cancellation, so the second clip may come in the middle of the next move.
            await After(length);
            if (_isMoving) ChangeAnimationState("Fly From Ground To Ceil 2");
        }
    }

    private void ShootBoth()
    {
        var (left, right) = GetGrapplePointsInCeil(_grapplePoint);
        silkWebLeft.Shoot(leftHand, left);
        silkWebRight.Shoot(rightHand, right);
        Play(AllySfx.ShootToMove);
    }

    private (Vector3 first, Vector3 second) GetGrapplePointsInCeil(Vector3 grapplePoint)
    {
        // The first point, for the left hand, lies ahead in the facing direction. With _flip set
        // and a grapple point at X 5, the two start from 4.85 and 5.15.
        var ahead = Vector3.UnitX * (_flip ? -CeilingHandSpread : CeilingHandSpread);
        return (GetGrapplePointInWall(grapplePoint + ahead), GetGrapplePointInWall(grapplePoint - ahead));
    }

    protected override Job MoveFromGroundToGround()
    {
        if (Distance < LeapDistance) return MoveFromGroundToGroundFar();
        // Makes the ally count as airborne from the wind-up on, before OnMoveStart would say so.
        _placeType = PlaceType.Air;
        return AttackFromAir();
    }

    /// <summary>
    /// Serves the distances below LeapDistance.
    /// </summary>
    private Job MoveFromGroundToGroundFar()
    {
        const string jump = "Ground Jump To Ground";
        // Ends a very short hop at once, before its duration becomes the divisor of the clip
        // speed.
        if (MoveTime <= MinMoveTime) return FinishMoveImmediately();
        var duration = MoveTime * (StaysOnSurface ? HopTimeFactor : 1);
        // Fits the clip to the hop: 0.4 seconds of travel on the same collider becomes 0.7, so a
        // 1.4 second clip plays at double speed.
        Animator.Speed = LengthOf(jump) / duration;
        return Scurry(IsBoundLeft, jump, duration, 0);
    }

    protected override Job MoveFromWallToGround() =>
        IsTiltedFromWall ? MoveTiltFromWallToGround() : MoveStraightFromWallToGround();

    private Job MoveStraightFromWallToGround() =>
        Swing(_flip, "Fall Straight From Wall To Ground", 0.5f, Glide("Fly Straight From Wall To Ground"));

    private Job MoveTiltFromWallToGround() => Swing(
        _flip, "Wall Shoot To Ground", 0.25f,
        Glide("Fly From Wall To Ground", "Before Ground Landing From Wall"),
        WebIfFar(ShootRight, 0.25f, isLetGo: true));

    /// <summary>
    /// The facing is the reverse of IsBoundLeft, so the ally looks away from where it is going. The
    /// flight clip starts at take-off, without waiting for the start clip to end.
    /// </summary>
    protected override Job MoveFromWallToCeil() => Swing(
        Node.Position.X <= _landingPoint.X, "Wall Shoot To Ceil", 0.25f,
        (_, _) =>
        {
            ChangeAnimationState("Fly From Wall To Ceil");
            return Job.Completed;
        },
        WebIfFar(ShootRight, 0.25f));

    /// <summary>
    /// The order matters: the height is compared only once both ends are known to share a collider.
    /// Equal heights count as down.
    /// </summary>
    protected override Job MoveFromWallToWall() =>
        FacesAnotherWall ? MoveFromWallToAnotherWall()
        : !StaysOnSurface ? LetGoAndMoveFromAir()
        : Node.Position.Y < _landingPoint.Y ? MoveUpFromCurrentWall()
        : MoveDownFromCurrentWall();

    private Job MoveFromWallToAnotherWall() => Swing(
        _flip, "Wall Shoot To Wall", 0.45f,
        Glide("Fly From Wall To Wall", "Before Wall Landing From Wall"),
        WebIfFar(ShootRight, 0.25f),
        LandTurned);

    private Job MoveUpFromCurrentWall() => Scurry(_flip, "Wall Run Up To Wall", RunTimeFactor * MoveTime);

    /// <summary>
    /// Borrows the clips of the drop to the ground, but the flight still ends at the landing point
    /// on the wall.
    /// </summary>
    private Job MoveDownFromCurrentWall() => MoveStraightFromWallToGround();

    protected override Job MoveFromCeilToGround() =>
        IsTiltedFromCeil ? MoveTiltFromCeilToGround() : MoveStraightFromCeilToGround();

    private Job MoveStraightFromCeilToGround() =>
        Swing(IsBoundLeft, "Fall Straight From Ceil To Ground", 0.3f, Glide("Fly Straight From Ceil To Ground"));

    private Job MoveTiltFromCeilToGround() => Swing(
        IsBoundLeft, "Fall Tilt From Ceil To Ground", 0.3f,
        Glide("Fly Tilt From Ceil To Ground", "Before Ground Landing From Ceil"));

    protected override Job MoveFromCeilToWall() => Swing(
        IsBoundLeft, "Fall From Ceil To Wall", 0.32f, Glide("Fly From Ceil To Wall", "Before Wall Landing From Ceil"));

    /// <summary>
    /// The slowed time is what is tested here, so a MoveTime of 0.1 counts as 0.2.
    /// </summary>
    protected override Job MoveFromCeilToCeil() =>
        !StaysOnSurface ? LetGoAndMoveFromAir()
        : RunTimeFactor * MoveTime <= MinMoveTime ? FinishMoveImmediately()
        : Scurry(IsBoundLeft, "Ceil Run To Ceil", RunTimeFactor * MoveTime);

    private Job LetGoAndMoveFromAir()
    {
        _placeType = PlaceType.Air;
        return MoveFromAir();
    }

    /// <summary>
    /// IsBoundLeft is also true for equal X, so a vertical move keeps the present facing instead.
    /// The clip names contain the PlaceType name, so renaming a value breaks the lookup, and
    /// LengthOf throws for a missing clip.
    /// </summary>
    protected override Job MoveFromAir() => Swing(
        _landingPoint.X == Node.Position.X ? _flip : IsBoundLeft, $"Air Shoot To {_targetPlaceType}", 0.125f,
        Glide($"Fly From Air To {_targetPlaceType}", $"Before {_targetPlaceType} Landing From Air"),
        WebIfFar(ShootLeft, 0.1f, isLetGo: _targetPlaceType == PlaceType.Ground),
        restart: true);
}
