namespace Tendril.Engine.Animation;

/// <summary>Makes a row of bones trail behind the body's movement and wave. The last bone only marks the tip.</summary>
public sealed class Tail : BoneSolver
{
    private const float WaveLagPerBone = 0.9f;

    private Vector3[] _joints = [];
    private float _phase;
    private bool _isSettled;

    /// <summary>How fast each bone catches up with its pose, per second.</summary>
    public float Stiffness { get; init; } = 22;

    /// <summary>How many degrees a bone may trail behind its pose.</summary>
    public float MaxBend { get; init; } = 35;

    /// <summary>How many degrees each bone waves to either side, in the stage's plane.</summary>
    public float Wave { get; init; } = 8;

    public float WavesPerSecond { get; init; } = 0.8f;

    protected override void OnCreate()
    {
        base.OnCreate();
        _joints = new Vector3[Bones.Count];
    }

    protected override void OnEnable() => _isSettled = false;

    private protected override void Solve()
    {
        _phase = (_phase + Clock.Delta * WavesPerSecond * MathF.Tau) % MathF.Tau;
        var caughtUp = _isSettled ? 1 - MathF.Exp(-Stiffness * Clock.Delta) : 1;
        for (var index = 1; index < Bones.Count; index++)
        {
            var bone = Bones[index - 1];
            var posed = Bones[index].Position - bone.Position;
            var wave = Rotations.About(Vector3.UnitZ, Wave * MathF.Sin(_phase - index * WaveLagPerBone));
            var trailing = Vector3.Lerp(_joints[index] - bone.Position, Vector3.Transform(posed, wave), caughtUp);
            var allowed = MathF.Min(1, MaxBend / MathF.Max(Vectors.Angle(posed, trailing), Vectors.Epsilon));
            var turn = Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(posed, trailing), allowed);
            bone.Rotation = turn * bone.Rotation;
            _joints[index] = Bones[index].Position;
        }

        _isSettled = true;
    }
}
