/*
 * Supplies an EnemyWeaponManager with the methods that make its bullets, rockets, energy bullets
 * and aim lines. NewManager passes the methods themselves, so a node is built only when one is
 * called. The three shots start from Shot, which gives an inactive node with mesh, outline and
 * trigger, then add a trail and their own component. Meshes and the aim line's material are static
 * and shared between the results, whereas each trail gets a new material.
 */
using Managers;
using OvikOutline;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>The pooled shots and the line that announces them. All are slow and large enough to be dodged.</summary>
public static class ProjectileTemplates
{
    /// <summary>
    /// Three fifths white and the rest clear, so the colour given to Dashed tints the dashes alone;
    /// it repeats to run along a line of any length.
    /// </summary>
    private static readonly Texture Dashes =
        new(32, 4, uv => uv.X < 0.6f ? Color.White : Color.White.WithAlpha(0)) { Repeats = true };

    // Pale dashes in a red band, which show against any sky.
    private static readonly Texture Warning = new(32, 16, uv =>
        uv.X < 0.55f && MathF.Abs(uv.Y - 0.5f) < 0.2f ? Palette.Cream : Palette.Red.WithAlpha(0.8f))
    { Repeats = true };

    // Every aim line wears it, and each world scrolls its own copy of it.
    private static readonly Material AimLineLook = Material.Translucent(Color.White, Warning);

    /// <summary>
    /// Drawn a little larger than its trigger: 0.085 against 0.07, and 0.17 against 0.14 for the
    /// plasma.
    /// </summary>
    private static readonly Mesh Slug = Ball(Palette.Orange, 0.085);
    private static readonly Mesh Plasma = Ball(Palette.Red, 0.17);

    /// <summary>
    /// Modelled upright with its nose at a height of 0.3, then turned as a whole so that the nose
    /// points along Z. New parts belong inside the group, or they miss that turn.
    /// </summary>
    private static readonly Mesh Warhead = Model.Sculpt(m => m.Group(rocket =>
    {
        rocket.Cylinder(Palette.White, 0.085, 0.24);
        rocket.Lathe(Palette.Red, [(0.095, 0.1), (0.085, 0.18), (0.045, 0.26), (0, 0.3)]);
        rocket.Extrude(Palette.Red, [(0.07, 0), (0.07, -0.12), (0.17, -0.2), (0.17, -0.1)], 0.025).Around(4);
        rocket.Ellipsoid(Paint.Glowing(Palette.Yellow), (0.06, 0.13, 0.06)).At(0, -0.2);
    }).Along(0, 0, 1));

    public static EnemyWeaponManager NewManager() => new()
    {
        bulletTemplate = Bullet,
        rocketTemplate = Rocket,
        energyBulletTemplate = EnergyBullet,
        projectileLineTemplate = AimLine,
    };

    /// <summary>A dashed line that can be scrolled.</summary>
    public static Material Dashed(Color color) => Material.Translucent(color, Dashes);

    private static Bullet Bullet()
    {
        var node = Shot(nameof(Bullet), Slug, radius: 0.07f);
        AddTrail(node, Palette.Yellow, 0.13f, lifetime: 0.08f);
        // Set here rather than in Shot, because the rocket keeps the outline as Shot leaves it.
        node.Get<MeshOutline>().UseBlack(2);
        return node.Add(new Bullet { speed = 6.5f });
    }

    private static Rocket Rocket()
    {
        var node = Shot(nameof(Rocket), Warhead, radius: 0.11f);
        // Unlike the other shots, the rocket is handed its trail, so AddTrail runs inside the
        // initializer and its result is kept.
        return node.Add(new Rocket
        {
            speed = 5,
            explosionRadius = 0.7f,
            trailRenderer = AddTrail(node, Palette.White, 0.18f, 0.3f),
        });
    }

    private static EnergyBullet EnergyBullet()
    {
        var node = Shot(nameof(EnergyBullet), Plasma, radius: 0.14f);
        AddTrail(node, Palette.Pink, 0.3f, lifetime: 0.16f);
        node.Get<MeshOutline>().UseBlack(2);
        return node.Add(new EnergyBullet { speed = 4.5f, explosionSfx = HazardSounds.EnergyBurst });
    }

    private static ProjectileLine AimLine()
    {
        // Does not use Shot: the line has no mesh, outline or trigger, and its node is active from
        // the start.
        var node = new Node(nameof(ProjectileLine));
        node.Add(new LineRenderer
        {
            Width = 0.09f,
            TileLength = 0.3f,
            Material = AimLineLook,
        });
        return node.Add(new ProjectileLine());
    }

    private static Mesh Ball(Color color, double radius) => Model.Sculpt(m =>
    {
        m.Sphere(Paint.Glowing(color), radius);
        // The pale core sticks out at the back: its far side lies at 0.6 + 0.62 = 1.22 radii,
        // beyond the outer ball's 1. Centred, it would be hidden inside.
        m.Sphere(Paint.Glowing(Palette.Cream), radius * 0.62).At(0, 0, -radius * 0.6);
    });

    private static Node Shot(string name, Mesh mesh, float radius)
    {
        // Nothing in these methods activates the node; whoever takes the shot into use has to.
        var node = new Node(name) { Active = false };
        node.Show(mesh);
        node.Add(new MeshOutline());
        node.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        return node;
    }

    private static TrailRenderer AddTrail(Node node, Color color, float width, float lifetime) =>
        node.Add(new TrailRenderer
        {
            Width = width,
            Lifetime = lifetime,
            Material = Material.Translucent(color.WithAlpha(0.8f)),
        });
}
