/*
 * Builds three robots that share a two-segment hit bar, stun stars and seats for the hero. Each
 * starts from the Frame helper of ServiceRobotTemplates, which takes the patrol, then fills in its
 * robot component and binds the clip events that trigger its attack. AddBar does more than draw:
 * it also moves the kit's attention point and supplies the bond positions. Finish comes last, with
 * a custom ragdoll root where the default humanoid one does not suit.
 */
using Characters;
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Screens;
using Tendril.Content.Sounds;
using static Tendril.Content.Templates.ServiceRobotTemplates;

namespace Tendril.Content.Templates;

/// <summary>The robots that take two hits, and that the hero bonds into.</summary>
public static class CombatRobotTemplates
{
    /// <summary>
    /// Turns the bar's layout units into world units: the plate, 156 by 54, becomes about 0.55 by
    /// 0.19.
    /// </summary>
    private const float BarScale = 0.0035f;
    private const float CellWidth = 68;
    /// <summary>
    /// With a width of 68, the cells span -69 to -1 and 1 to 69. That leaves a gap of 2 between
    /// them and 9 at each end of the 156 wide plate.
    /// </summary>
    private const float CellOffset = 35;


    private static readonly EffectRecipe Gathering =
        new(EffectLayers.Flash(Palette.Red, 0.2f) with { Count = 2 }, EffectLayers.Core(0.11f) with { Count = 2 })
        {
            Loops = true,
        };

    public static Node Electric(params float[] patrol)
    {
        var kit = Frame(nameof(RobotElectric), CombatRobots.ElectricBones, CombatRobots.Electric, patrol);
        var robot = new RobotElectric
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            twoHpProperty = AddBar(kit, kit.Rig.Anchor("Seat", "Root_M", new(0, 0.9f, 0))),
            stunEffect = AddStars(kit),
            cooldown = 2.6f,
            toesLeft = kit.Rig["Toes_L"],
            explosionPoint = kit.Point("Discharge", 0, 0.6f),
            attackSfx = [HazardSounds.Discharge],
            prepareSfx = RobotSounds.Charge,
            workerSfx = RobotSounds.Motor,
        };
        // The robot must exist first, since the binding takes its method. It runs at the "Impact"
        // event of the clips.
        kit.OnImpact(robot.OnAttackImpact);
        var ragdoll = new Ragdoll(kit.Rig).Ball("Root_M", 0.26f);
        // Each leg takes two limbs, the lower one thinner. The strings must match the skeleton's
        // bone names, including the spelling "MidleLeg".
        foreach (var side in "LR")
            ragdoll.Limb($"UpperLeg_{side}", $"MidleLeg_{side}", 0.06f).Limb($"MidleLeg_{side}", $"Toes_{side}", 0.05f);
        return kit.Finish(robot, ragdoll.Root);
    }

    public static Node Laser(RobotLaser.ShootDirectionType fires = default, params float[] patrol)
    {
        var kit = Frame(nameof(RobotLaser), CombatRobots.LaserBones, CombatRobots.Laser, patrol);
        // Hangs from the head bone, so the beam follows the head's pose. It starts inactive and is
        // turned a quarter about y relative to the head.
        var lens =
            new Node("Lens") { Active = false, LocalPosition = new(0, 0.15f, 0.26f), LocalAngles = new(0, -90, 0) };
        var robot = new RobotLaser
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            twoHpProperty = AddBar(kit, kit.Rig["HeadEnd_M"]),
            stunEffect = AddStars(kit),
            shootDirectionType = fires,
            laser = LaserTemplate.AddTo(kit.Rig["Head_M"].AddChild(lens), checkInTip: false),
            prepareSfx = RobotSounds.Charge,
            walkSfx = RobotSounds.Step,
            workerSfx = RobotSounds.Motor,
        };
        var listener = kit.Rig.Model.Add(new RobotLaserAnimationListener { robotLaser = robot });
        // This robot's clips fire through "Shoot" rather than the "Impact" event that OnImpact
        // binds.
        kit.Animator.On("Shoot", robot.Shoot).On("Step", listener.PlayWalkSfx);
        return kit.Finish(robot);
    }

    public static Node Gunner(params float[] patrol)
    {
        var kit =
            Frame(nameof(RobotHandEnergy), CombatRobots.GunnerBones, CombatRobots.Gunner, patrol, clips: "RobotGunner");
        var cannon = kit.Rig["Elbow_R"];
        // The barrel runs along the elbow's -y. The end point lies one unit further the same way,
        // so start and end give the direction of the shot.
        var muzzle = cannon.AddChild("Muzzle", -Vector3.UnitY * CombatRobots.CannonLength);
        var robot = new RobotHandEnergy
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            twoHpProperty = AddBar(kit, kit.Rig["HeadEnd_M"]),
            stunEffect = AddStars(kit),
            shootStartPoint = muzzle,
            shootEndPoint = muzzle.AddChild("Ahead", -Vector3.UnitY),
            aimEffect = muzzle.AddChild(new Node("Glow") { Active = false }).Add(new ParticleEffect(Gathering)),
            aimSfx = RobotSounds.Charge,
            shootSfx = RobotSounds.Shot,
            workerSfx = RobotSounds.Motor,
        };
        // The axis must stay the one that the muzzle lies on, or the solver would aim a different
        // line from the one that is fired.
        kit.Node.Add(new AimSolver { Bones = [kit.Rig["Shoulder_R"]], Barrel = cannon, Axis = -Vector3.UnitY });
        kit.Node.Add(new RangerProperty());
        // Needs a PulledProperty on the node already, so this has to come after Frame.
        kit.Node.Get<PulledProperty>().onPreparePull = robot.OnPreparePull;
        return kit.Finish(robot, Ragdoll.ForHumanoid(kit.Rig, girth: 1.3f));
    }

    /// <summary>
    /// The stars hang from the character's node, not from a bone, so they keep their height when
    /// the head moves. They start inactive.
    /// </summary>
    private static ParticleEffect AddStars(EnemyKit kit) => kit.Node
        .AddChild(new Node("Stars") { Active = false, LocalPosition = Vector3.UnitY * kit.Height })
        .Add(new ParticleEffect(BossEffects.Dizzy));

    /// <summary>
    /// Adds the bar of two segments. However the hero arrives, it sits on the robot's head, below the bar.
    /// </summary>
    private static TwoHpProperty AddBar(EnemyKit kit, Node seat)
    {
        // The bar's centre is 0.55 above the highest bone. Half its plate is about 0.09 high, so
        // its top is near 0.64, below the warning at 0.92.
        var bar = kit.Point("Hits", 0, kit.Height + 0.55f);

        // The warning goes above the bar, which it would otherwise cover just when the bar matters.
        kit.AttentionPoint.LocalPosition = kit.AttentionPoint.LocalPosition with { Y = kit.Height + 0.92f };
        bar.LocalScale = new Vector3(BarScale);
        bar.Add(new UiRoot { InWorld = true, StaysUpright = true });
        var plate = bar.AddImage("Plate", Spot.Middle(0, 0, 156, 54), Plates.Pill).Node;
        plate.AddImage("First", Spot.Middle(-CellOffset, 0, CellWidth, 38), Plates.HitCell);
        bool[] flips = [false, true];
        // Pairs both flags in every combination: (false, false), (false, true), (true, false),
        // (true, true). All four use the same seat, and front and back share the array.
        BondPosition[] seats =
            [.. flips.SelectMany(enemy => flips.Select(form => new BondPosition(enemy, form, seat)))];
        // The property is given just the second cell's image; the first is added to the plate
        // without being passed on.
        return bar.Add(new TwoHpProperty
        {
            hp2Image = plate.AddImage("Second", Spot.Middle(CellOffset, 0, CellWidth, 38), Plates.HitCell),
            stunFrontBondPositions = seats,
            stunBackBondPositions = seats,
            subBondPositions = [.. flips.Select(flip => new SubBondPosition(flip, kit.Chest))],
        });
    }
}
