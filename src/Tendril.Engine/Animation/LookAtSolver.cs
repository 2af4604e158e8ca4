namespace Tendril.Engine.Animation;

/// <summary>Turns the last of its bones, such as a head, toward a target as far as it can.</summary>
public sealed class LookAtSolver : PointingSolver
{
    private float _liveTime;

    /// <summary>How many degrees it may turn away from the clip's pose.</summary>
    public float MaxAngle { get; init; } = 180;

    /// <summary>The real seconds that it takes to turn once switched on.</summary>
    public float TurnTime { get; init; }

    protected override void OnEnable() => _liveTime = 0;

    private protected override void Solve()
    {
        _liveTime += Clock.RealDelta;
        if (!Target.Exists()) return;
        var eye = Bones[^1];
        var (posed, wanted) = (DirectionOf(eye), Target.Position - eye.Position);
        var angle = Vectors.Angle(posed, wanted);
        var limit = MathF.Min(angle, MaxAngle) * (_liveTime < TurnTime ? Ease.OutQuad(_liveTime / TurnTime) : 1);
        if (angle > limit)
        {
            var allowed = Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(posed, wanted), limit / angle);
            wanted = Vector3.Transform(posed, allowed);
        }

        Point(eye, wanted);
    }
}
