/*
 * Builds the nodes for the hero's liquid, bonding and sub-bonding forms. Each starts from Form,
 * which makes the rig, the body's renderer, the outline and the animator, and then adds the
 * component that drives that form and hands it those parts. The two clinging forms share bones,
 * mesh and clips, so a change to the Cling model or its events touches both. AddWakes is also open
 * to other templates in the assembly.
 */
using Characters;
using OvikOutline;
using Tendril.Content.Animations;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Templates;

/// <summary>The forms that the hero takes in a bond, which wait unseen in the main scene.</summary>
public static class BondTemplates
{
    private const float SubFormScale = 0.55f;

    public static Node Liquid()
    {
        var (node, body, animator) = Form("Liquid", BondModels.LiquidBones, BondModels.Liquid, "Liquid");
        var tail = animator.Rig.Show("Tail", BondModels.LiquidTail);
        // Form outlines the body alone, so the list is replaced here to take in the tail, which is
        // a renderer of its own.
        node.Get<SkinnedMeshOutline>().renderers = [body, tail];
        animator.Node.Add(new Tail
        {
            Bones = [.. Enumerable.Range(1, BondModels.TailLinks).Select(link => animator.Rig[$"Tail{link}_M"])],
            Wave = 24,
            WavesPerSecond = 7,
        });
        // The damageCollider starts disabled, so the form does no harm by touch until something
        // enables it. Body and tail are passed in separate lists, which lets the form treat them
        // apart.
        var form = node.Add(new VevevLiquidForm
        {
            dontDestroyOnLoad = false,
            animator = animator,
            renderers = [body],
            tailRenderers = [tail],
            skinnedMeshOutline = node.Get<SkinnedMeshOutline>(),
            damageCollider = node.Add(new SphereCollider { IsTrigger = true, Radius = 0.25f, Enabled = false }),
            liquidEffects = AddWakes(animator.Node),
            appearSfx = HeroSounds.Ooze,
            squishSfx = HeroSounds.Squish,
        });
        // The event is bound by the method's name, so renaming SlowMotion also changes the name
        // that the clips must raise.
        animator.On(nameof(form.SlowMotion), form.SlowMotion);
        return node;
    }

    public static Node Bonding()
    {
        var (node, body, animator) = Form("Bonding", BondModels.ClingBones, BondModels.Cling, "Cling");
        var form = node.Add(new VevevBondingForm
        {
            dontDestroyOnLoad = false,
            animator = animator,
            renderers = [body],
            skinnedMeshOutline = node.Get<SkinnedMeshOutline>(),
            curlEffectPoint = node,
        });
        animator.On(nameof(form.Roar), form.Roar);
        return node;
    }

    public static Node SubBonding()
    {
        var (node, body, animator) = Form("SubBonding", BondModels.ClingBones, BondModels.Cling, "Cling");
        node.LocalScale = new Vector3(SubFormScale);
        // The turn is on the animator's node and not on the root, whose own rotation stays free.
        animator.Node.LocalAngles = new Vector3(0, 90, 0);
        // The Cling clips are shared with the bonding form, which answers their Roar; here the
        // event gets an empty handler, so this form takes it and does nothing.
        node.Add(new VevevSubBondingForm
        {
            dontDestroyOnLoad = false,
            animator = animator.On(nameof(VevevBondingForm.Roar), () => { }),
            renderers = [body],
            skinnedMeshOutline = node.Get<SkinnedMeshOutline>(),
        });
        return node;
    }

    /// <summary>The drops that a flying form sheds, once in each colour; the skin switches its own on.</summary>
    internal static VevevFormEffect[] AddWakes(Node model) => [.. EffectTable.Liquids.Select(liquid =>
    {
        // Each wake starts inactive and carries its liquid's key as effectType, which is how the
        // right one can be picked out later.
        var wake = model.AddChild(new Node("Wake") { Active = false, LocalAngles = new(-90, 0, 0) });
        wake.Add(new ParticleEffect(Splashes.Wake(liquid.Value)));
        return wake.Add(new VevevFormEffect { effectType = liquid.Key });
    })];

    private static (Node Node, Renderer Body, Animator Animator) Form(
        string name, Skeleton bones, Mesh mesh, string clips)
    {
        var node = new Node(name);
        var rig = bones.Build(node.AddChild("Model"));
        var body = rig.Show("Body", mesh);
        // The outline is added here once; callers fetch it with node.Get and must not add a
        // second.
        node.Add(new SkinnedMeshOutline { renderers = [body] });
        return (node, body, rig.Animate(clips));
    }
}
