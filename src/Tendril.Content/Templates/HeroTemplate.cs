/*
 * Assembles the hero: a kinematic body with a capsule, a rig dressed with meshes, the attachment
 * points that moves start from, and the components that drive them. Build makes the rig, animator
 * and parts first, since the Hero component takes references to all three. The sense trigger and
 * the animation listener follow, as both need the finished Hero. The small helpers each make one
 * kind of point or effect, and AddSway can also be called by other templates.
 */
using Characters;
using Characters.Skins;
using OvikOutline;
using Tendril.Content.Animations;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Templates;

/// <summary>The hero of a stage, standing on a floor and facing right.</summary>
public static class HeroTemplate
{
    /// <summary>How far above its feet the chest is: the same on every surface, so the aim never jumps.</summary>
    public const float ChestHeight = 0.55f;

    public static Node Build()
    {
        // The model faces its own Z; a quarter turn about Y points it right. Offsets below are in
        // this turned space, so a positive Z means ahead of the hero.
        var node = new Node("Hero") { Tag = Tags.Player, LocalAngles = new Vector3(0, 90, 0) };
        node.Add(new Body { IsKinematic = true });
        node.Add(new CapsuleCollider { Radius = 0.27f, Height = 0.96f, Center = new Vector3(0, 0.5f, 0) });

        var rig = Skeletons.Hero.Build(node.AddChild("Model"));
        var animator = rig.Animate("Hero");
        var parts = HeroParts.Dress(rig, HeroMeshes.Stage, HeroPropShowType.UpgradeStat);
        node.Add(new SkinnedMeshOutline { renderers = parts.All });
        // Inactive at first, with the HeroEffect on the same node to mark its type.
        var embers = rig["Chest_M"].AddChild(new Node("Embers") { Active = false });
        embers.Add(new ParticleEffect(SkinEffects.Embers));
        embers.Add(new HeroEffect { type = HeroEffectType.Redemption });
        AddSolvers(node, rig);

        // Points added to the node keep their place whatever the pose, while those from the rig or
        // the animator follow a bone. Which parent is used therefore decides whether an animation
        // moves the point.
        var hero = node.Add(new Hero
        {
            chest = rig["Chest_M"],
            rootRagdollRigidbody = Ragdoll.ForHumanoid(rig),
            leftHand = Fist(animator, "Wrist_L"),
            rightHand = rig.Grip(Fist(animator, "Wrist_R")),
            leftToes = Toes(rig, "Ankle_L"),
            rightToes = Toes(rig, "Ankle_R"),
            backStartPoint = rig.Anchor("Back", "Chest_M", new Vector3(0, 0.56f, -0.06f)),
            stabStartPoint = StabRoots(rig),
            stabbingSfx = HeroSounds.Stab,
            buffStrengthEffects = [Unlit(rig, "Strength", Auras.Strength)],
            chestInGround = Chest(node, PlaceType.Ground),
            chestInWall = Chest(node, PlaceType.Wall),
            chestInCeil = Chest(node, PlaceType.Ceil),
            chestInAir = Chest(node, PlaceType.Air),
            chestBonding = node.AddChild("ChestBonding", Vector3.UnitY * ChestHeight),
            liquidStartPoint = node.AddChild("LiquidStart", Vector3.UnitY * ChestHeight),
            attackBPunchPoint = node.AddChild("PunchPoint", new Vector3(0, 0.8f, 0.95f)),
            attackCTransformPoint = node.AddChild("TransformPoint", new Vector3(0, ChestHeight, 0)),
            skinnedMeshRenderers = [parts.Body],
            tongue = parts.Tongue.Node,
            ring = parts.Ring.Node,
            mace = AddMace(animator),
            // Red enough to say "hurt", but lit as before: a near-white glow flattened the hero into a pale ghost.
            takeDamageMaterial = new Material { Color = Palette.Red, Emission = Color.Hex(0xC84A5E) },
            warningIcon = WarningIconTemplate.AddTo(node, rig["Head_M"]),
            fireEffect = Unlit(rig, "Fire", Streams.Burning),
        });
        // A child of its own, so the wide trigger carries the CollisionWarning tag and the root
        // keeps Player for the capsule.
        var senses = node.AddChild(new Node("Senses") { Tag = Tags.CollisionWarning });
        senses.Add(new SphereCollider { IsTrigger = true, Radius = 1.6f, Center = Vector3.UnitY * ChestHeight });
        senses.Add(new HeroCollisionWarning { hero = hero });
        BindEvents(animator, rig.Model.Add(new HeroAnimationListener { hero = hero }));
        return node;
    }

    /// <summary>
    /// The surfaces have separate nodes at one height, named after the enum value, such as
    /// ChestInWall.
    /// </summary>
    private static Node Chest(Node hero, PlaceType surface) =>
        hero.AddChild($"ChestIn{surface}", Vector3.UnitY * ChestHeight);

    /// <summary>
    /// The node is switched off while the effect is already in place, so activating it is enough to
    /// show it.
    /// </summary>
    private static ParticleEffect Unlit(Rig rig, string name, EffectRecipe recipe) =>
        rig["Spine_M"].AddChild(new Node(name) { Active = false }).Add(new ParticleEffect(recipe));

    /// <summary>
    /// One root for each enemy that a stabbing combo can hold, stacked down the back in steps of
    /// 0.06: 0.64, 0.58, 0.52 and so on. The array index is the order from the top.
    /// </summary>
    private static Node[] StabRoots(Rig rig) =>
    [
        .. Enumerable.Range(0, Constants.StabbingComboMaxEnemies)
            .Select(root => rig.Anchor("StabRoot", "Chest_M", new Vector3(0, 0.64f - 0.06f * root, -0.06f))),
    ];

    /// <summary>
    /// Carried through the animator rather than added to the bone, unlike the toes.
    /// </summary>
    private static Node Fist(Animator animator, string wrist) =>
        Shadowed(animator.Carry(new Node("Fist") { LocalPosition = new Vector3(0, -0.06f, 0) }, wrist));

    private static Node Toes(Rig rig, string ankle) =>
        Shadowed(rig[ankle].AddChild("Toes", new Vector3(0, -0.04f, 0.06f)));

    /// <summary>
    /// Returns the limb itself by way of the new component's Node, so it can wrap an expression.
    /// </summary>
    private static Node Shadowed(Node limb) => limb.Add(new ContactShadow { Radius = 0.16f }).Node;

    private static HeroProp AddMace(Animator animator)
    {
        // Show returns the renderer, which HeroProp needs, and the renderer leads back to the
        // node.
        var mace = animator.Carry(new Node("Mace"), "Wrist_R").Show(HeroMeshes.Mace);
        mace.Node.Add(new MeshOutline());
        return mace.Node.Add(new HeroProp { renderer = mace });
    }

    private static void AddSolvers(Node node, Rig rig)
    {
        Node[] neck = [rig["Neck_M"], rig["Head_M"]];
        // Starts disabled, so the neck follows the animation until something enables the solver.
        node.Add(new LookAtSolver { Bones = neck, MaxAngle = 70, TurnTime = 0.15f, Enabled = false });
        AddSway(rig);
    }

    /// <summary>Lets the tail, the crest and the fins trail behind the body.</summary>
    internal static void AddSway(Rig rig)
    {
        // The rig must have every bone named here, since each is looked up by name: five in the
        // tail, three in the crest and three in each fin.
        rig.Model.Add(new Tail { Bones = Chain(rig, "Tail", "M", 5) });
        rig.Model.Add(new Tail { Bones = Chain(rig, "Crest", "M", 3), Wave = 4, MaxBend = 20 });
        rig.Model.Add(new Tail { Bones = Chain(rig, "Fin", "L", 3), Wave = 5, MaxBend = 20 });
        rig.Model.Add(new Tail { Bones = Chain(rig, "Fin", "R", 3), Wave = 5, MaxBend = 20 });
    }

    /// <summary>
    /// Numbers start at 1 and the order is kept: "Fin", "L" and 3 give Fin1_L, Fin2_L, Fin3_L.
    /// </summary>
    private static Node[] Chain(Rig rig, string name, string side, int links) =>
        [.. Enumerable.Range(1, links).Select(link => rig[$"{name}{link}_{side}"])];

    private static void BindEvents(Animator animator, HeroAnimationListener listener)
    {
        // To receive a further clip event, add a listener method here whose name is exactly the
        // event's name.
        Action[] receivers =
        [
            listener.LandingImpact,
            listener.CeilLandingToGroundFirstImpact,
            listener.CeilLandingToGroundSecondImpact,
            listener.Air_TwoHands_ShootTentaclesToMove,
            listener.Air_LeftHand_ShootTentaclesToMove,
            listener.Attack_B_RightHand_ShootTentaclesToPull,
            listener.Attack_B_RightHand_Pull,
            listener.Attack_D_RightHand_ShootTentaclesToPull,
            listener.Attack_D_Ground_Impact,
            listener.Attack_D_Wall_Impact,
            listener.OnMoveOutSewer,
            listener.PlayJumpInOrOutSewerEffect,
            listener.PlayMoveInOrOutSewerEffect,
            listener.ReleaseStabbingTentacles,
            listener.Roar,
        ];
        // The event name is read from the delegate's method, so renaming a listener method breaks
        // its link to the clips without a build error. A lambda in the list would register under a
        // generated name that no clip raises.
        foreach (var receiver in receivers) animator.On(receiver.Method.Name, receiver);
    }
}
