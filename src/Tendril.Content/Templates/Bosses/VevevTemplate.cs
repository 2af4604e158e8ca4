/*
 * Builds a patrolling boss whose fronds sway as tails and belong to its ragdoll, and which lashes
 * with separate line-drawn ropes. Order matters: the ragdoll is built limb by limb before the
 * boss, because the boss collects the joints at the frond roots. Finish then receives that
 * ragdoll's root, as the body is no humanoid.
 */
using Characters.Enemies;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>The crimson anemone.</summary>
public static class VevevTemplate
{
    private const float BodyHeight = 1.8f;

    /// <summary>
    /// Also sets the number of ropes: the loop in Build adds one for each entry, so a new direction
    /// brings its own rope.
    /// </summary>
    private static readonly Vector2[] Lashes =
        [new(-1, 0.1f), new(-1, 0.7f), new(-0.4f, 1), new(0.1f, 1), new(0.55f, 1), new(1, 0.55f), new(1, 0.05f)];

    public static Node Build(int hits, float[] patrol)
    {
        var kit = new BossKit(nameof(Vevev), AnemoneModel.Skeleton, AnemoneModel.Mesh, 0.55f, hits);
        var (body, rig) = (kit.Body, kit.Body.Rig);
        (body.Collider.Height, body.Collider.Center) = (BodyHeight, Vector3.UnitY * BodyHeight / 2);
        var ragdoll = new Ragdoll(rig).Ball("Root_M", 0.32f).Ball("Chest_M", 0.38f, swing: 30).Ball("Head_M", 0.42f);
        foreach (var (index, frond) in AnemoneModel.Fronds.Index())
        {
            // Spans the frond from first to last bone. The boss later reads a Joint from the first
            // bone, so each frond needs its limb by then.
            ragdoll.Limb(frond[0], frond[^1], 0.1f);
            rig.Model.AddChild("Frond").Add(new Tail
            {
                Bones = [.. frond.Select(bone => rig[bone])],
                Wave = 14,
                WavesPerSecond = 0.7f + 0.06f * index,
            });
        }

        // These ropes only become children of the body's node; the main tentacle below is the one
        // handed to the boss directly.
        foreach (var _ in Lashes) Rope(body.Node, Palette.Crimson, 0.17f);
        var boss = new Vevev
        {
            chest = body.Chest,
            attentionPoint = body.AttentionPoint,
            tentaclesPoint = kit.Point("Tentacles", 0, 1.1f),
            tentaclesDirections = Lashes,
            mainTentacle = Rope(body.Node, Palette.Red, 0.26f),
            dismemberedTentaclesJoints = [.. AnemoneModel.Fronds.Select(frond => rig[frond[0]].Get<Joint>())],
            chargeSfx = BossSounds.Gather,
            attackSfx = BossSounds.Roar,
            walkSfx = BossSounds.Slither,
            wallImpactSfx = BossSounds.Lash,
        };
        var listener = rig.Model.Add(new VevevAnimationListener { boss = boss });
        body.Animator.On(nameof(listener.PlayWalkSfx), listener.PlayWalkSfx);
        kit.Patrols(patrol, speed: 2, delay: 0.6f);
        return kit.Finish(boss, BossSounds.Growl, BossSounds.Hurt, ragdoll.Root);
    }

    /// <summary>
    /// The line narrows towards its end: a width of 0.26 becomes 0.26 * 0.3 = 0.078. The affect
    /// curve is 0 at both ends and peaks at 35% of the length.
    /// </summary>
    private static Tentacle Rope(Node boss, Color color, float width)
    {
        var node = boss.AddChild("Rope");
        node.Add(new LineRenderer
        {
            Width = width,
            WidthCurve = new Curve((0, 1), (0.85f, 0.55f), (1, 0.3f)),
            Material = Material.Tube(color),
        });
        return node.Add(new Tentacle
        {
            quality = 28,
            damper = 4,
            strength = 260,
            velocity = 16,
            waveCount = 4,
            waveHeight = 0.4f,
            affectCurve = new Curve((0, 0), (0.35f, 1), (1, 0)),
        });
    }
}
