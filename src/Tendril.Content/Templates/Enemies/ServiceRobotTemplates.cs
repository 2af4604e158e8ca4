/*
 * Builds the waiter, wheel and drone robots. Each starts in Frame, which makes the kit and adds
 * what they have in common, then gets its own robot component and a ragdoll of balls placed on
 * named bones, whose root goes to kit.Finish. Waiter and Wheel add arms to the ragdoll through
 * WithArms; Drone adds wing balls, a flame with its damage zone, and two mirrored rotors.
 */
using Blocks;
using Characters.Enemies;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>The robots that one blow fells.</summary>
public static class ServiceRobotTemplates
{
    /// <summary>
    /// Measured forward from the drone's origin. The jet, the heat box and the attack zone derive
    /// from it, so they stay in step when it changes.
    /// </summary>
    private const float FlameReach = 1.5f;
    private const float RotorSpeed = 1500;

    /// <summary>
    /// The jet's node sits 0.4 ahead of the drone, so a length of 1.5 - 0.4 = 1.1 ends the flame at
    /// the full reach.
    /// </summary>
    private static readonly EffectRecipe Jet = Streams.FlameJet(FlameReach - 0.4f);

    private static readonly EffectRecipe Downwash =
        new(EffectLayers.Smoke(3, 0.07f, 0.3f) with { Outline = 0 }) { Loops = true };

    public static Node Waiter(params float[] patrol)
    {
        var kit = Frame(nameof(RobotWaiter), ServiceRobots.WaiterBones, ServiceRobots.Waiter, patrol);
        var robot = new RobotWaiter
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            sfx = RobotSounds.Chime,
            props = [kit.Hold(new EnemyWeapon(), ServiceRobots.Tray, "Wrist_L")],
        };
        // Bones are named by hand and must exist in WaiterBones. The optional last argument shifts
        // a ball from its bone, here 0.1 up, towards the middle of the head.
        var ragdoll =
            new Ragdoll(kit.Rig).Ball("Root_M", 0.22f).Ball("Chest_M", 0.14f).Ball("Head_R", 0.16f, new(0, 0.1f, 0));
        return kit.Finish(robot, WithArms(ragdoll).Root);
    }

    public static Node Wheel(params float[] patrol)
    {
        var kit = Frame(nameof(RobotWheel), ServiceRobots.WheelBones, ServiceRobots.Wheel, patrol);
        var robot = new RobotWheel { chest = kit.Chest, attentionPoint = kit.AttentionPoint, sfx = RobotSounds.Chirp };
        var ragdoll =
            new Ragdoll(kit.Rig).Ball("Root_M", 0.15f).Ball("Wheel_M", 0.19f).Ball("Neck_M", 0.14f, new(0, 0.3f, 0));
        return kit.Finish(robot, WithArms(ragdoll).Root);
    }

    public static Node Drone(params float[] patrol)
    {
        var kit = Frame(nameof(RobotDrone), ServiceRobots.DroneBones, ServiceRobots.Drone, patrol, flies: true);
        // Starts inactive, so no flame shows until something switches the node on.
        var jet = kit.Node.AddChild(
            new Node("Jet") { Active = false, LocalPosition = new(0, 0.45f, 0.4f), LocalAngles = new(90, 0, 0) });
        // Centre (1.5 + 0.4) / 2 = 0.95 and depth 1.1 make the box span 0.4 to 1.5 ahead, the same
        // stretch as the jet.
        var heat = kit.Point("Heat", (FlameReach + 0.4f) / 2, 0.45f);
        heat.Tag = Tags.CollisionWarning;
        heat.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 0.4f, FlameReach - 0.4f) });
        var robot = new RobotDrone
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            attackZone = kit.Reach(FlameReach),
            damageZone = heat.Add(new DamageZone()),
            flameEffect = jet.Add(new ParticleEffect(Jet)),
            flameDuration = 0.7f,
            dustEffect = kit.Point("Downwash", 0, 0.08f).Add(new ParticleEffect(Downwash)),
            prepareSfx = RobotSounds.Charge,
            attackSfx = RobotSounds.Flame,
        };
        kit.Node.Add(SoundSource.Looping(RobotSounds.Rotors, 0.6f));
        // The side is 1 for the right wing and -1 for the left; it mirrors the position and tilt
        // and reverses the spin.
        AddRotor(kit, 1);
        AddRotor(kit, -1);
        kit.OnImpact(robot.OnAttackImpact);
        var ragdoll =
            new Ragdoll(kit.Rig).Ball("Root_M", 0.22f).Ball("Eye_M", 0.09f).Ball("Gun_M", 0.1f, new(0, 0, 0.15f));
        return kit.Finish(
            robot, ragdoll.Ball("Wing_R", 0.1f, new(0.25f, 0.15f, 0)).Ball("Wing_L", 0.1f, new(-0.25f, 0.15f, 0)).Root);
    }

    /// <summary>
    /// What every robot has: a patrol, a grip for tentacles and a shadow, whether or not it has feet.
    /// </summary>
    internal static EnemyKit Frame(
        string name, Skeleton bones, Mesh mesh, float[] patrol, bool flies = false, string? clips = null)
    {
        // Without a clips argument the robot's name also picks its clips, so renaming a robot
        // class that passes nameof changes the clip set asked for.
        var kit = new EnemyKit(name, bones, mesh, clips ?? name, flies);
        kit.Patrols(patrol);
        kit.Grabbable();
        // Only a skeleton without limbs gets this one shadow, fixed just above the floor under its
        // origin.
        if (bones.Limbs.Count == 0) kit.Point("Shadow", 0, 0.05f).Add(new ContactShadow { Radius = 0.3f });
        return kit;
    }

    /// <summary>
    /// Both arms get the same thickness and swing, so the skeleton must have shoulder and wrist
    /// bones on each side.
    /// </summary>
    private static Ragdoll WithArms(Ragdoll ragdoll) =>
        ragdoll.Limb("Shoulder_L", "Wrist_L", 0.04f, swing: 95).Limb("Shoulder_R", "Wrist_R", 0.04f, swing: 95);

    /// <summary>
    /// Blades that really turn inside a wing's ring, in the game's own time, so slow motion slows them. The ring's
    /// outline frames them: one of their own cost as much drawing time as a whole character.
    /// </summary>
    private static void AddRotor(EnemyKit kit, int side)
    {
        var wing = side > 0 ? "Wing_R" : "Wing_L";
        var (hub, tilt) = (ServiceRobots.RotorHub, ServiceRobots.RotorTilt);
        // The with expression binds before the plus, so only the hub's X is mirrored, and the
        // result is then added to the wing bone's position.
        var at = ServiceRobots.DroneBones[wing].Position + hub with { X = hub.X * side };
        // Mirroring a rotation across the X = 0 plane keeps the X angle and negates the Y and Z
        // angles; negating all three would tip the left rotor the wrong way.
        var axis = Vector3.Transform(Vector3.UnitY, Rotations.FromAngles(tilt.X, tilt.Y * side, tilt.Z * side));
        var rotor = kit.Rig.Anchor("Rotor", wing, at);
        // Turns the blades' Z onto the tilted axis, so they lie square to it inside the ring.
        rotor.LocalRotation = Rotations.FromTo(Vector3.UnitZ, axis);
        rotor.Show(ServiceRobots.Rotor);
        rotor.Add(new RotatableBlock { speed = RotorSpeed * side });
    }
}
