/*
 * Builds a turret from a fixed mount, a turning head with barrel and tip, a separate body that
 * takes hits, and two loose plates. The Turret component on the root receives these parts,
 * together with its range, bullet count, materials and sounds. It is created after the head, tip
 * and body because it refers to them, and the body's trigger event is connected last because it
 * calls the turret.
 */
using Blocks;
using OvikOutline;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Utils;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>The turret, standing on its origin and looking up.</summary>
public static class TurretTemplate
{
    /// <summary>
    /// Shared by the head and the body, so the hit sphere stays centred on the point the head turns
    /// about.
    /// </summary>
    private static readonly Vector3 Pivot = new(0, 0.42f, 0);
    /// <summary>
    /// In the head's own space, where the barrel runs along X. With the head turned up, the tip
    /// stands at 0.42 + 0.62 = 1.04.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0.62f, 0, 0);

    public static Node Build(float range, int bullets)
    {
        var node = HazardTemplates.Fixture(nameof(Turret), HazardModels.TurretMount);
        node.Tag = Tags.CollisionWarning;
        var head = node.AddChild(HazardTemplates.Fixture("Head", HazardModels.TurretHead));
        (head.LocalPosition, head.LocalAngles) = (Pivot, new Vector3(0, 0, 90));
        head.Add(new TurretOutlineModifier());
        var tip = head.AddChild("Tip", Muzzle);
        // Has its own node because the root carries another tag and the range trigger; hits on the
        // sphere must be told apart by the Turret tag.
        var body = node.AddChild(new Node("Body") { Tag = Tags.Turret, LocalPosition = Pivot });
        foreach (var x in new[] { -0.22f, 0.22f }) AddPlate(node.AddChild("Plate", new Vector3(x, 0.2f, -0.1f)));
        // The range goes to the component and the rangeCollider gets no radius here. The flash is
        // turned back by 90 degrees so that its Y points along the barrel.
        var turret = node.Add(new Turret
        {
            range = range,
            bulletsCount = bullets,
            center = body,
            mainCollider = body.Add(new SphereCollider { IsTrigger = true, Radius = 0.34f }),
            rangeCollider = node.Add(new SphereCollider { IsTrigger = true }),
            lineRenderer = node.AddChild("Range").Add(new LineRenderer { Width = 0.09f, TileLength = 0.4f }),
            redRangeMaterial = ProjectileTemplates.Dashed(Palette.Red),
            // An idle ring is only a map of the reach; at half strength it no longer crosses a dock as loudly as
            // the red of a turret that has seen the hero.
            greenRangeMaterial = ProjectileTemplates.Dashed(Color.Hex(0xA6FF7A).WithAlpha(0.45f)),
            shootEffect = tip.AddChild(new Node("Flash") { Active = false, LocalAngles = new(0, 0, -90) })
                .Add(new ParticleEffect(Blasts.Muzzle)),
            barrelContainer = head,
            barrel = head.AddChild(HazardTemplates.Fixture("Barrel", HazardModels.TurretBarrel)),
            tipPoint = tip,
            tailPoint = head,
            detectSfx = HazardSounds.TurretDetect,
            prepareSfx = HazardSounds.TurretPrepare,
        });
        body.Add(new OnCollisionEvent { onTriggerEnterEvent = turret.OnMainTriggerEnter });
        return node;
    }

    /// <summary>
    /// The plates hang on the root, so they do not turn with the head. Each has a solid collider, a
    /// mass and an EnemyWeapon of its own.
    /// </summary>
    private static void AddPlate(Node plate)
    {
        plate.Show(HazardModels.TurretPlate);
        plate.Add(new MeshOutline()).UseBlack(2);
        plate.Add(new BoxCollider { Size = new Vector3(0.2f) });
        plate.Add(new Body { Mass = 4 });
        plate.Add(new EnemyWeapon());
    }
}
