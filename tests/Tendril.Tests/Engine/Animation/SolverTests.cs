/*
 * Checks components that pose a rig's bones by aiming, looking and trailing. Each test instance
 * builds a fresh standard humanoid in its own TestWorld, adds one solver to the rig's model, steps
 * the world and reads the bones' world pose.
 */
namespace Tendril.Tests.Engine.Animation;

public sealed class SolverTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Rig _rig;

    public SolverTests() => _rig = Humanoid.Standard.Build(_test.Spawn());

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(0, -2, 1.5f)]
    [InlineData(1, 0.5f, -3)]
    public void TheAimPutsTheBarrelsLineThroughTheTarget(float x, float y, float z)
    {
        // The barrel sits off the wrist, so turning the spine and chest also moves it; the angle
        // is therefore measured from where the barrel ends up.
        var (barrel, target) = (_rig["Wrist_R"].AddChild("Barrel", new Vector3(0, -0.1f, 0.1f)), new Vector3(x, y, z));
        _rig.Model.Add(new AimSolver
        {
            Bones = [_rig["Spine_M"], _rig["Chest_M"]],
            Barrel = barrel,
            Target = _test.Spawn("Target", target),
        });
        _test.Step();
        Assert.InRange(Vectors.Angle(barrel.Forward, target - barrel.Position), 0, 0.2f);
    }

    [Theory]
    [InlineData(1, 180, 90)]
    [InlineData(0.5f, 180, 45)]
    [InlineData(1, 60, 60)]
    [InlineData(0, 180, 0)]
    public void ALookTurnsByItsWeightWithinItsLimitAndNoFurtherOverTime(float weight, float limit, float expected)
    {
        var head = _rig["Head_M"];
        // The target is level with the head and square to its side, a full turn of 90 degrees:
        // weight 0.5 gives 45 and a limit of 60 stops it at 60.
        var target = _test.Spawn("Target", head.Position + Vector3.UnitX);
        _rig.Model.Add(
            new LookAtSolver { Bones = [_rig["Neck_M"], head], Target = target, Weight = weight, MaxAngle = limit });
        // A solver that added to its own last result would turn further with each of these steps.
        _test.Step(30);
        Assert.Equal(expected, head.Angles.Y, 0.1f);
    }

    [Fact]
    public void ATailTrailsBehindAMoveAndThenSettles()
    {
        var tip = _rig["Ankle_L"];
        _rig.Model.Add(new Tail { Bones = [_rig["Hip_L"], _rig["Knee_L"], tip], Wave = 0 });
        // The tail needs a step at rest before the move, so that it has a place to trail from.
        _test.Step();
        _rig.Model.Position = new Vector3(0, 0, 0.1f);
        _test.Step();
        Assert.InRange(tip.Position.Z, -0.02f, 0.07f);
        _test.StepSeconds(1);
        Assert.Equal(0.1f, tip.Position.Z, 0.002f);
    }
}
