using Characters;
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using OvikOutline;
using Tendril.Content.Models;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>
/// What enemies' templates share beyond any character's: the attention mark, patrol, grab, reach and weapon.
/// </summary>
public sealed class EnemyKit : CharacterKit
{
    /// <summary>The clip event at which a blow lands or a shot leaves.</summary>
    private const string ImpactEvent = "Impact";

    // Enough that the warning's lowest spikes clear the helmet, so the face under it can still be read.
    private const float MarkClearance = 0.5f;

    private static readonly Vector3 FacingRight = new(0, 90, 0);
    private static readonly Vector3 Fist = new(0, -0.05f, 0);

    /// <inheritdoc cref="CharacterKit(string, Skeleton, Mesh, string, bool)"/>
    public EnemyKit(string name, Skeleton skeleton, Mesh mesh, string clips, bool flies = false)
        : base(name, skeleton, mesh, clips, flies)
    {
        (Node.Tag, Node.Layer, Node.Angles) = (Tags.Enemy, Layers.Enemy, FacingRight);
        AttentionPoint = Point("Attention point", 0, Height + MarkClearance);
    }

    public Node AttentionPoint { get; }

    /// <summary>Lets it walk between these values of x; with fewer than two it stands.</summary>
    public MovableProperty Patrols(float[] points) => Node.Add(new MovableProperty { movingPoints = points });

    /// <summary>Lets tentacles and webs take it by the chest.</summary>
    public PulledProperty Grabbable() => Node.Add(new PulledProperty { grapplePoint = Chest });

    /// <summary>The streak behind something thrown.</summary>
    public static TrailRenderer Trail() => new() { Width = 0.14f, Material = Material.Unlit(Palette.Cream) };

    /// <summary>Lets it be thrown as well as grabbed.</summary>
    public void Throwable()
    {
        Grabbable();
        Node.Add(new ThrowableProperty { grapplePoint = Chest, throwTrailRenderer = Chest.Add(Trail()) });
    }

    /// <summary>The space in front of it, out to a distance from its middle, in which it can strike the hero.</summary>
    public AttackZone Reach(float distance)
    {
        // A little short of the crown, so that a hero who comes from above is not met with a swing.
        var height = Height * 0.8f;
        var zone = Point("Attack zone", (Collider.Radius + distance) / 2, height / 2);
        zone.Tag = Tags.CollisionWarning;
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, height, distance - Collider.Radius) });
        return zone.Add(new AttackZone());
    }

    /// <summary>Where a guard's blow lands and its hit or miss is lettered: a fist's reach ahead, chest high.</summary>
    public Node DamagePoint() => Point("Damage point", 0.7f, 0.6f);

    /// <summary>Puts a weapon in a fist, or on any other bone, ready to be dropped.</summary>
    public T Hold<T>(T weapon, Prop prop, string bone = "Wrist_R", float mass = 1) where T : EnemyWeapon
    {
        var node = Animator.Carry(new Node(prop.Name) { LocalPosition = Fist, LocalAngles = prop.Angles }, bone);
        node.Show(prop.Mesh);
        node.Add(new MeshOutline());
        node.Add(new BoxCollider { Size = prop.Size, Center = prop.Center });
        node.Add(new Body { Mass = mass });
        return node.Add(weapon);
    }

    /// <summary>Binds the "Impact" event of its attack clips.</summary>
    public void OnImpact(Action response) =>
        Animator.On(ImpactEvent, Rig.Model.Add(new AttackAnimationListener { response = response }).Raise);

    public override Node Finish(Character character, Body? ragdoll = null)
    {
        if (character is Enemy { faceRotations: [] } enemy) enemy.faceRotations = [FacingRight, -FacingRight];
        return base.Finish(character, ragdoll);
    }
}
