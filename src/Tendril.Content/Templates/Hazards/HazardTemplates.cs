/*
 * Builds the stage's spikes, saws, flames, lasers, lightning and red zones as node trees. Fixture
 * makes a visible, outlined part, AddZone gives it a trigger box with a damage component, and Arm
 * hooks that component to the end of the hero's invulnerability. Saw calls Arm directly because
 * its volume is a sphere, while Laser and RedZone get their beams from LaserTemplate. The caller
 * places the returned node.
 */
using Blocks;
using OvikOutline;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Screens;
using Tendril.Content.Sounds;

namespace Tendril.Content.Templates;

/// <summary>
/// The hazards. Each is built on its origin, pointing up; their zones are a little smaller than they look.
/// </summary>
public static class HazardTemplates
{
    private const float SawSpeed = -540;
    /// <summary>
    /// World size of one picture unit. AddShimmer scales its node by this after RedZone has divided
    /// by it, so a zone 4 wide is drawn 400 units wide and still covers 4.
    /// </summary>
    private const float UiUnit = 0.01f;
    private const float StripeWidth = 36;

    public static Node Spikes(float length)
    {
        var node = Fixture(nameof(Spikes), HazardModels.Spikes(length));
        // The box is 0.1 short at each end and stops at 70% of the spikes' height. A length of 2
        // gives a width of 1.8; a length of 0.2 or less would leave no width.
        AddZone(node, new DamageZone(), length - 0.2f, 0, HazardModels.SpikeHeight * 0.7f);
        return node;
    }

    public static Node Saw(float radius)
    {
        var node = new Node(nameof(Saw));
        // The blade is its own child so that its scale and spin do not reach the root, whose
        // collider is sized in world terms: radius 1 gives 0.85.
        var blade = node.AddChild(Fixture("Blade", HazardModels.Saw));
        blade.LocalScale = new Vector3(radius);
        blade.Add(new RotatableBlock { speed = SawSpeed });
        node.Add(new SphereCollider { IsTrigger = true, Radius = radius * 0.85f });
        Arm(node, new DamageZone());
        node.Add(new AudioLoopBlock { audioSource = node.Add(SoundSource.Looping(HazardSounds.Blade, 0.6f)) });
        return node;
    }

    public static Node Flame(float length)
    {
        var node = Fixture(nameof(Flame), HazardModels.Burner);
        node.AddChild("Jet", Vector3.UnitY * HazardModels.NozzleHeight)
            .Add(new ParticleEffect(Streams.FlameJet(length)));
        // The zone's top is measured from the origin but the jet starts at the nozzle, so the box
        // ends one nozzle height short of the jet's length. The length must exceed NozzleHeight,
        // or the box has no height.
        AddZone(node, new Flame(), 0.26f, HazardModels.NozzleHeight, length);
        node.Add(new AudioLoopBlock { audioSource = node.Add(SoundSource.Looping(HazardSounds.Burner)) });
        return node;
    }

    public static Node Laser(float cycle)
    {
        var node = Fixture(nameof(Laser), HazardModels.Emitter);
        // A beam leaves along its node's right; the quarter turn about Z makes that point up.
        LaserTemplate.AddTo(
            node.AddChild(new Node("Beam") { LocalPosition = Vector3.UnitY * 0.3f, LocalAngles = new(0, 0, 90) }),
            cycle);
        return node;
    }

    /// <summary>Two electrodes that face each other across <paramref name="length"/>.</summary>
    public static Node Lightning(float length, float cycle)
    {
        // Height of an electrode's tip above its base. Dashes, bolts and zone all run from tip to
        // length - tip, so a length of 3 gives 0.3 to 2.7, and the length must be more than 0.6.
        const float tip = 0.3f;
        var node = Fixture(nameof(Lightning), HazardModels.Electrode);
        var far = node.AddChild(Fixture("Far electrode", HazardModels.Electrode));
        (far.LocalPosition, far.LocalAngles) = (Vector3.UnitY * length, new Vector3(0, 0, 180));

        // While the bolts are off, this shows where they will be.
        node.Add(new LineRenderer
        {
            IsLocal = true,
            Width = 0.05f,
            TileLength = 0.2f,
            Material = ProjectileTemplates.Dashed(Palette.Orange.WithAlpha(0.8f)),
        })
            .SetPoints(new Vector3(0, tip, 0.5f), new Vector3(0, length - tip, 0.5f));
        // The far electrode is turned upside down, so going up by tip in its space means going
        // down in the stage: the target lands at length - tip.
        var target = far.AddChild("Tip", Vector3.UnitY * tip);

        // A broad, soft band behind the two thin bolts, so the live arc reads at a glance on the brightest sky.
        var glow = node.AddChild("Bolt", new Vector3(0, tip, 0.3f)).Add(Streams.Bolt(target));
        (glow.Width, glow.Stray, glow.Material) = (0.3f, 0.06f, Material.Translucent(Palette.Orange.WithAlpha(0.35f)));
        // Two bolts share one target: a wider orange one and a thinner cream one.
        foreach (var (color, width) in new[] { (Palette.Orange, 0.09f), (Palette.Cream, 0.06f) })
        {
            var bolt = node.AddChild("Bolt", Vector3.UnitY * tip).Add(Streams.Bolt(target));
            (bolt.Width, bolt.Material) = (width, Material.Tube(color, outlineWidth: 1.5f));
        }

        node.Add(SoundSource.Looping(HazardSounds.Arc));
        // AddZone runs inside the initializer and returns the zone, so the trap holds the very
        // component that the trigger box carries.
        node.Add(new LightningTrap
        {
            damageZone = AddZone(node, new DamageZone(), 0.16f, tip, length - tip),
            chargeSfx = HazardSounds.LaserCharge,
            dischargeSfx = HazardSounds.Discharge,
        });
        node.Add(new LightningBridge { cycle = cycle });
        return node;
    }

    /// <summary>An area around the origin, watched by an eye that the stage file mounts.</summary>
    public static Node RedZone(Vector2 size, Node eye)
    {
        var node = new Node(nameof(RedZone)) { Tag = Tags.CollisionWarning };
        // Both sides lose 0.15, so a 4 by 2 area hurts over 3.85 by 1.85, while the shimmer is
        // drawn at full size.
        node.Add(new BoxCollider { IsTrigger = true, Size = (size - new Vector2(0.15f)).WithZ(1) });
        AddShimmer(node.AddChild("Shimmer", Vector3.UnitZ * 0.6f), size / UiUnit);
        // The eye becomes a child of this zone and keeps the local position it came with, so each
        // zone needs an eye of its own. The beam hangs on the eye and moves with it.
        var beam = node.AddChild(eye).AddChild("Beam", new Vector3(0, 0.2f, -0.3f));
        var zone = node.Add(new RedZone { laser = LaserTemplate.AddWatcherTo(beam) });
        node.Listen(Events.event_StartLevel, zone.OnStartLevel);
        node.Listen(Events.event_HeroInvulnerableFinish, zone.HandleDamageTriggerCollider);
        return node;
    }

    public static Node Eye() => Fixture(nameof(Eye), HazardModels.Eye);

    /// <summary>
    /// Puts no tag and no collider on the node; callers add those where they need them.
    /// TurretTemplate builds its parts with it too.
    /// </summary>
    internal static Node Fixture(string name, Mesh mesh)
    {
        var node = new Node(name);
        node.Show(mesh);
        node.Add(new MeshOutline()).UseBlack(2);
        return node;
    }

    // Tagged so that the sight of turrets and guards passes through it.
    private static T AddZone<T>(Node node, T zone, float width, float bottom, float top) where T : DamageZone
    {
        var volume = node.AddChild(new Node("Zone") { Tag = Tags.CollisionWarning });
        // The box reaches from bottom to top on Y: 0.3 and 2.7 give a height of 2.4 around a
        // centre of 1.5.
        volume.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new(width, top - bottom, 0.6f),
            Center = new(0, (bottom + top) / 2, 0),
        });
        return Arm(volume, zone);
    }

    // A hazard is no place to rest: a hero who is still in it when its blink ends is hurt again.
    private static T Arm<T>(Node volume, T zone) where T : DamageZone
    {
        // Returns the zone it was given, so a caller can keep it with its own type.
        volume.Listen(Events.event_HeroInvulnerableFinish, zone.HandleDamageTriggerCollider);
        return volume.Add(zone);
    }

    private static void AddShimmer(Node node, Vector2 size)
    {
        // Six units less than the picture in each direction, which leaves a margin around the rim.
        var area = Shape.Box(0, 0, size.X - 6, size.Y - 6, 10);
        // A signed distance to diagonal bands that repeat every 72 units of X + Y: it is 18 at a
        // sum of 0 and -18 at 36, so half of each period is filled. C#'s % keeps the sign of its
        // left side; adding 9000, an exact multiple of 72, keeps that side positive without
        // shifting the bands.
        var stripes = new Shape(
            point => MathF.Abs((point.X + point.Y + 9000) % (2 * StripeWidth) - StripeWidth) - StripeWidth / 2);
        var picture = Picture.Drawn(size.X, size.Y, d => d
            .Fill(area, Palette.Red.WithAlpha(0.26f))
            .Fill(area & stripes, Palette.Red.WithAlpha(0.24f))
            .Fill(area.Rim(5), Palette.Red));
        node.LocalScale = new Vector3(UiUnit);
        node.Add(new UiRoot { InWorld = true });
        node.AddImage("Area", Spot.Middle(0, 0, size.X, size.Y), picture)
            .Node.Add(new Shine { Duration = 1.1f, Pause = 0.5f });
    }
}
