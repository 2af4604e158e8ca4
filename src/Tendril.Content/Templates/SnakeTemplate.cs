/*
 * Assembles the snake form: a rigged and dressed model, a waving tail, a bite collider and two
 * markers for where the jaws close. The markers are measured by posing the rig in its attack
 * clips, so the animator has to exist first and is left in the last pose measured. Build returns
 * the root without a parent.
 */
using Characters;
using OvikOutline;
using Tendril.Content.Animations;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Templates;

/// <summary>The hero's snake form, which waits unseen in the main scene.</summary>
public static class SnakeTemplate
{
    /// <summary>
    /// The links are counted from 1, so the skeleton must have bones Tail1_M to Tail7_M.
    /// </summary>
    private const int TailLinks = 7;

    public static Node Build()
    {
        var node = new Node("Snake") { Tag = Tags.VevevSnake };
        var rig = Skeletons.Snake.Build(node.AddChild("Model"));
        var (body, rings) = SnakeModel.Dress(rig);
        var animator = rig.Animate("Snake");
        var tail = rig.Model.AddChild("Tail").Add(new Tail
        {
            Bones = [.. Enumerable.Range(1, TailLinks).Select(link => rig[$"Tail{link}_M"])],
            Wave = 16,
            WavesPerSecond = 4,
        });
        node.Add(new VevevSnakeForm
        {
            dontDestroyOnLoad = false,
            animator = animator,
            renderers = [body],
            rings = rings.Node,
            tails = [tail],
            snakeEffects = BondTemplates.AddWakes(rig.Model),
            skinnedMeshOutline = node.Add(new SkinnedMeshOutline { renderers = [body, rings] }),
            damageCollider = node.Add(
                new SphereCollider { IsTrigger = true, Radius = 0.35f, Center = new Vector3(0, 0, 0.15f) }),
            attack_E_ImpactStrongPoint = JawsAtEndOf("Attack E Start", animator, node),
            attack_E_ImpactWeakPoint = JawsAtEndOf("Attack E 2 Start", animator, node),
            appearSfx = HeroSounds.Ooze,
            biteSfx = HeroSounds.Bite,
            squishSfx = HeroSounds.Squish,
        });
        return node;
    }

    // Measured from the clip, so the victim is always pulled to where the jaws really close.
    private static Node JawsAtEndOf(string state, Animator animator, Node snake)
    {
        // A time beyond any clip's length asks for the final pose, whatever the clip's duration.
        animator.Show(state, float.MaxValue);
        var rig = animator.Rig;
        var jaws = Vector3.Lerp(rig["Head_M"].Position, rig["HeadEnd_M"].Position, 0.8f);
        // The snake still lies at the origin without a parent, so a world position can be used as
        // a local one. The marker hangs from the root and not the head, so it keeps its place
        // while the clip moves the bones. Zeroing x holds it on the middle plane.
        return snake.AddChild("ImpactPoint", jaws with { X = 0 });
    }
}
