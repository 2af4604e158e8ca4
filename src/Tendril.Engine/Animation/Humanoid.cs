namespace Tendril.Engine.Animation;

/// <summary>
/// Skeletons with two arms and two legs: Root_M, Spine_M, Chest_M, Neck_M, Head_M and HeadEnd_M, and on each side
/// (_L, _R) Shoulder, Elbow, Wrist, Fingers, Hip, Knee, Ankle and Toes. Limbs run along their bones' −y.
/// </summary>
public static class Humanoid
{
    // Limbs are sculpted spread, so that they don't melt into the body or each other.
    private const float ArmSpread = 50;

    /// <summary>The skeleton that shared poses are written for.</summary>
    public static Skeleton Standard { get; } = Create(new Proportions());

    public static Skeleton Create(Proportions size)
    {
        var hips = size.Ankle + size.Leg;
        var neck = hips + size.Torso;
        var shoulder = At(size.Shoulders / 2, hips + size.Torso * 0.84f);
        var alongArm = Vector3.Transform(-Vector3.UnitY, Rotations.About(Vector3.UnitZ, ArmSpread)) * size.Scale;
        return new Skeleton("Root_M", At(0, hips))
            .With("Spine_M", "Root_M", At(0, hips + size.Torso * 0.25f))
            .With("Chest_M", "Spine_M", At(0, hips + size.Torso * 0.58f))
            .With("Neck_M", "Chest_M", At(0, neck))
            .With("Head_M", "Neck_M", At(0, neck + size.Neck))
            .With("HeadEnd_M", "Head_M", At(0, neck + size.Neck + size.Head))
            .WithPair("Shoulder", "Chest_M", shoulder, ArmSpread)
            .WithPair("Elbow", "Shoulder", shoulder + alongArm * size.Arm / 2)
            .WithPair("Wrist", "Elbow", shoulder + alongArm * size.Arm)
            .WithPair("Fingers", "Wrist", shoulder + alongArm * (size.Arm + size.Hand))
            .WithPair("Hip", "Root_M", At(size.Hips / 2, hips))
            .WithPair("Knee", "Hip", At(size.Hips / 2, size.Ankle + size.Leg / 2))
            .WithPair("Ankle", "Knee", At(size.Hips / 2, size.Ankle))
            .WithPair("Toes", "Ankle", At(size.Hips / 2, size.Ankle / 2, size.Foot))
            .WithLimb(new Limb("handL", "Wrist_L", new Vector3(-0.5f, -0.4f, -1)))
            .WithLimb(new Limb("handR", "Wrist_R", new Vector3(0.5f, -0.4f, -1)))
            .WithLimb(new Limb("footL", "Ankle_L", new Vector3(-0.25f, 0.2f, 1), IsLeg: true))
            .WithLimb(new Limb("footR", "Ankle_R", new Vector3(0.25f, 0.2f, 1), IsLeg: true));

        Vector3 At(float x, float y, float z = 0) => new Vector3(x, y, z) * size.Scale;
    }
}
