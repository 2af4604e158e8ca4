/*
 * Builds a boss that fires four lasers from one lens. BossKit supplies the body, patrol, puffs,
 * gauge and final assembly, and this template adds the beams, sounds and a ragdoll shaped for
 * three legs. The lens hangs from the kit's turning model, so the beams swing round with the boss.
 */
using Blocks;
using Characters.Enemies;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>The lighthouse on a tripod.</summary>
public static class BeamcasterTemplate
{
    /// <summary>Clear of its own collider.</summary>
    private const float LensAhead = 0.56f;

    /// <summary>
    /// Degrees of tilt, one beam for each entry; the array's length also sets how loud each beam
    /// is.
    /// </summary>
    private static readonly float[] BeamAngles = [-42, -16, 10, 38];

    public static Node Build(int hits, float[] patrol)
    {
        var kit = new BossKit(nameof(Beamcaster), LighthouseModel.Skeleton, LighthouseModel.Mesh, 0.5f, hits);
        var lens = kit.Point("Lens", LensAhead, LighthouseModel.LampHeight);
        var boss = new Beamcaster
        {
            chest = kit.Body.Chest,
            attentionPoint = kit.Body.AttentionPoint,
            lasers = [.. BeamAngles.Select(angle => Beam(lens, angle))],
            aimSfx = BossSounds.Foghorn,
        };
        kit.Patrols(patrol, speed: 2, delay: 0.7f);
        kit.Puffs(kit.Body.Rig["Roof_M"]);
        kit.Body.Sounds("Step", BossSounds.Stomp);
        kit.Body.Sounds("Burn", BossSounds.Beam);
        // Handed to Finish, this replaces the humanoid ragdoll that the kit would otherwise make.
        var ragdoll = new Ragdoll(kit.Body.Rig)
            .Ball("Root_M", 0.42f)
            .Limb("Chest_M", "Head_M", 0.34f, swing: 25)
            .Ball("Head_M", 0.4f, Vector3.UnitY * 0.35f);
        foreach (var leg in (string[])["Leg_L", "Leg_R", "Prop_M"]) ragdoll.Ball(leg, 0.15f, Vector3.UnitY * -0.4f, 80);
        return kit.Finish(boss, BossSounds.Engine, BossSounds.Dent, ragdoll.Root);
    }

    private static Laser Beam(Node lens, float angle)
    {
        var node = lens.AddChild(new Node("Beam") { Active = false });
        // A quaternion product applies its right side first: the quarter turn about Y, then the
        // beam's own tilt about X.
        node.LocalRotation = Rotations.About(Vector3.UnitX, -angle) * Rotations.About(Vector3.UnitY, -90);
        var laser = LaserTemplate.AddTo(node, width: 0.24f, checkInTip: false);
        // Four beams at a quarter of the volume add up to one at full. AddTo must have set
        // audioSource, or this line throws.
        laser.audioSource!.Volume /= BeamAngles.Length;
        return laser;
    }
}
