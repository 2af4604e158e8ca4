namespace Tendril.Engine.Animation;

/// <summary>Turns the last of its bones, such as a head, toward a target as far as it can.</summary>
public sealed class LookAtSolver : PointingSolver
{
    /// <summary>How many degrees it may turn away from the clip's pose.</summary>
    public float MaxAngle { get; init; } = 180;

    private protected override void Solve()
    {
        if (!Target.Exists()) return;
        var eye = Bones[^1];
        var (posed, wanted) = (DirectionOf(eye), Target.Position - eye.Position);
        var angle = Vectors.Angle(posed, wanted);
        if (angle > MaxAngle)
        {
            var allowed = Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(posed, wanted), MaxAngle / angle);
            wanted = Vector3.Transform(posed, allowed);
        }

        Point(eye, wanted);
    }
}
