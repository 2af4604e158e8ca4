using Characters;
using Managers;
using OvikOutline;
using Tendril.Content.Animations;

namespace Tendril.Content.Templates;

/// <summary>
/// The frame of a character's template: a node that stands upright in a capsule, with a rigged, animated, outlined
/// model. A template adds its character with the kit's anchors and ends with <see cref="Finish"/>.
/// </summary>
public class CharacterKit
{
    private const float WidthShare = 0.22f;
    private const float FootShadowShare = 0.17f;

    /// <param name="name">The name of the node.</param>
    /// <param name="skeleton">The bones that the mesh was sculpted on.</param>
    /// <param name="mesh">The whole character but for what it can drop.</param>
    /// <param name="clips">The name of its file in Animations.</param>
    /// <param name="flies">Whether it stays in the air rather than on a floor.</param>
    public CharacterKit(string name, Skeleton skeleton, Mesh mesh, string clips, bool flies = false)
    {
        Node = new Node(name);
        Height = skeleton.Bones.Max(bone => bone.Position.Y);
        Collider = Node.Add(new CapsuleCollider
        {
            Center = Vector3.UnitY * Height / 2,
            Height = Height,
            Radius = Height * WidthShare,
        });
        Node.Add(new Body { StaysUpright = true, HasGravity = !flies });

        Rig = skeleton.Build(Node.AddChild("Model"));
        Renderer = Rig.Show("Body", mesh);
        Node.Add(new SkinnedMeshOutline { renderers = [Renderer] });
        Animator = Rig.Animate(clips);
        Chest = (skeleton.IndexOf("Chest_M") < 0 ? Rig.Bones[0] : Rig["Chest_M"]).AddChild("Chest");
        foreach (var leg in skeleton.Limbs.Where(limb => limb.IsLeg))
            Rig[leg.End].Add(new ContactShadow { Radius = Height * FootShadowShare });
    }

    public Node Node { get; }
    public Rig Rig { get; }
    public SkinnedMeshRenderer Renderer { get; }
    public Animator Animator { get; }
    public Node Chest { get; }

    /// <summary>As tall as the highest bone, unless the template resizes it.</summary>
    public CapsuleCollider Collider { get; }

    /// <summary>The height of the highest bone.</summary>
    public float Height { get; }

    /// <summary>A point that keeps its place ahead of and above the character's feet, whatever the pose.</summary>
    public Node Point(string name, float ahead, float up) => Node.AddChild(name, new Vector3(0, up, ahead));

    /// <summary>Plays one of the sounds at each clip event of that name, if the character is in view.</summary>
    public void Sounds(string eventName, Sound[] sounds) =>
        Animator.On(eventName, () => SoundManager.Instance.PlaySfxIfVisible(sounds, Collider));

    /// <summary>Adds the character with its ragdoll, a humanoid's unless another's root is given.</summary>
    public virtual Node Finish(Character character, Body? ragdoll = null)
    {
        character.rootRagdollRigidbody = ragdoll ?? Ragdoll.ForHumanoid(Rig);
        Node.Add(character);
        return Node;
    }
}
