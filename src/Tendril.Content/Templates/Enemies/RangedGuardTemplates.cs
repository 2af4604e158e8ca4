/*
 * Builds the node trees of four armed guards. Each public method makes an EnemyKit from a skeleton
 * and a mesh, puts the weapon in its hold, fills an enemy component with nodes taken from the kit,
 * and returns what kit.Finish makes of that enemy. Weapons come before enemies, because the
 * enemy's initializer refers to the held weapon. Bazooka and Minigun share Arm, which mounts a Gun
 * and aims the spine by it; Gun and Bomb hold simpler weapons and act through kit.OnImpact
 * instead.
 */
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>The guards who shoot and throw.</summary>
public static class RangedGuardTemplates
{
    /// <summary>
    /// Handed to kit.Hold for the bomb alone; the other weapons leave the mass argument out.
    /// </summary>
    private const float BombMass = 1.1f;

    /// <summary>
    /// The rifle is a plain EnemyWeapon, so it bypasses Arm and gets no AimSolver; the direction of
    /// fire comes from the shoots argument. With no patrol values given, kit.Patrols receives an
    /// empty array.
    /// </summary>
    public static Node Gun(GunEnemy.ShootDirectionType shoots, params float[] patrol)
    {
        var kit = new EnemyKit(nameof(GunEnemy), GunGuard.Build.Skeleton, GunGuard.Mesh, "GunGuard");
        var rifle = kit.Hold(new EnemyWeapon(), GunGuard.Rifle);
        var enemy = new GunEnemy
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            enemyWeapon = rifle,
            shootDirectionType = shoots,
            startPoint = kit.Point("Start point", 0.3f, 0.65f),
            frontPoint = kit.Point("Front point", 1, 0.65f),
            attackSfx = Sfx.Ak47Shoot,
            attackVfx = rifle.Node.AddChild(Flash(0.07f, 0.52f).Node).Get<ParticleEffect>(),
        };
        kit.Patrols(patrol);
        kit.Grabbable();
        // The handler is a method of the enemy, so this has to follow its creation; the shot is
        // tied to the kit's impact callback, not fired from here.
        kit.OnImpact(enemy.Shoot);
        return kit.Finish(enemy);
    }

    public static Node Bazooka()
    {
        var kit = new EnemyKit(nameof(BazookaEnemy), BazookaGuard.Build.Skeleton, BazookaGuard.Mesh, "BazookaGuard");
        // One node serves as both muzzle flash and gun tip. Flash and Breech get the same height,
        // so the line from tail (0, 0.1, -0.1) to tip (0, 0.1, 0.4) runs straight along the gun's
        // Z; changing one height alone would tilt the aim.
        var flash = Flash(0.1f, 0.4f);
        var gun = new Gun { tip = flash.Node, tail = Breech(0.1f), shootEffects = [flash] };
        var enemy = new BazookaEnemy
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            enemyWeapon = Arm(kit, gun, BazookaGuard.Bazooka),
            aimSfx = GuardSounds.Cock,
            shootSfx = GuardSounds.Launch,
            idleSfx = GuardSounds.Mutter,
            dieSfx = GuardSounds.Scream,
        };
        kit.Grabbable().onPreparePull = enemy.OnPreparePull;
        return kit.Finish(enemy);
    }

    public static Node Minigun(params float[] patrol)
    {
        var kit = new EnemyKit(nameof(MinigunEnemy), MinigunGuard.Build.Skeleton, MinigunGuard.Mesh, "MinigunGuard");

        // The shoulder that a blast tears off him goes by the name of his torn parts; clips know bones by place.
        kit.Rig["Shoulder_L"].Name = "ShoulderL_L";
        // Height 0 here must match Breech(0) below, for the same level line from tail to tip.
        var flash = Flash(0, 0.5f);
        // The same two instances go to the gun, the housing and the enemy, so a change to either
        // material shows wherever it is worn.
        var (cool, hot) = (new Material(), new Material { Color = Palette.Orange, Emission = Palette.Crimson });
        var barrels = new Node("Barrels") { LocalAngles = new Vector3(90, 0, 0) };
        // Show has to come before the gun is filled in, since the gun fetches the MeshRenderer
        // from this node.
        barrels.Show(MinigunGuard.Barrels);
        var gun = new Minigun
        {
            tip = flash.Node,
            tail = Breech(0),
            barrelMeshRenderer = barrels.Get<MeshRenderer>(),
            normalMaterial = cool,
            overheatMaterial = hot,
        };
        // Arm gives the gun its node and mesh, so the barrels can be attached and the housing's
        // renderer fetched only after it.
        Arm(kit, gun, MinigunGuard.Minigun).Node.AddChild(barrels);
        var housing = gun.Node.Get<MeshRenderer>();
        housing.Material = cool;
        // Gun and enemy share the tip, the tail and both materials. The gun heats through
        // onOverHeat, which calls its SetOverHeat, while the enemy holds the housing as its
        // skinRenderer.
        var enemy = new MinigunEnemy
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            enemyWeapon = gun,
            bulletsCount = 6,
            hairEffect = Flame(kit.Rig["Head_M"], new Vector3(0, 0.34f, 0), 0.5f),
            shootSfx = Sfx.Ak47Shoot,
            shootEffect = flash,
            gunTip = gun.tip,
            gunTail = gun.tail,
            skinRenderer = housing,
            normalMaterial = cool,
            overheatMaterial = hot,
            onOverHeat = gun.SetOverHeat,
            paper = kit.Hold(new EnemyWeapon(), MinigunGuard.Paper, "Wrist_L"),
        };
        var relay = kit.Rig.Model.Add(new AngerAnimationListener { enemy = enemy });
        // The strings are the event names the animator listens for. Because nameof supplies three
        // of them, renaming a relay method also changes the event name that the clips must raise.
        kit.Animator.On(nameof(relay.SetPaperActive), relay.SetPaperActive)
            .On(nameof(relay.SetPaperInActive), relay.SetPaperInActive)
            .On(nameof(relay.SetGunNormal), relay.SetGunNormal)
            .On("SpinUp", () => gun.PlayBarrelEffect(true))
            .On("SpinDown", () => gun.PlayBarrelEffect(false));
        kit.Sounds("SpinUp", GuardSounds.Cock);
        kit.Patrols(patrol);
        kit.Grabbable();
        return kit.Finish(enemy);
    }

    public static Node Bomb()
    {
        var kit = new EnemyKit(nameof(BombEnemy), BombGuard.Build.Skeleton, BombGuard.Mesh, "BombGuard");
        // Both are made loose because the Bomb's initializer needs them; they can join the bomb's
        // node only after kit.Hold has given it one.
        var (fuse, trail) = (new Node("Fuse"), EnemyKit.Trail());
        var bomb = kit.Hold(new Bomb { slowWireEffect = fuse, trailRenderer = trail }, BombGuard.Bomb, mass: BombMass);
        Flame(bomb.Node.AddChild(fuse), Vector3.UnitZ * 0.3f, 0.35f);
        bomb.Node.Add(trail);
        bomb.Node.Tag = Tags.EnemyWeapon;
        var enemy = new BombEnemy
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            enemyWeapon = bomb,
            faceRotations = [new(0, -90, 0), new(0, 90, 0)],
        };
        // Added by hand, since this guard does not pass through Arm, which adds it for the
        // gunners.
        kit.Node.Add(new RangerProperty());
        kit.Grabbable();
        kit.OnImpact(enemy.Throw);
        return kit.Finish(enemy);
    }

    /// <summary>
    /// The gun's tip and tail must be set before the call, as both are attached here. Hold comes
    /// first because it gives the gun the node they hang on. The solver then bends spine and chest,
    /// taking the tail as the barrel.
    /// </summary>
    private static Gun Arm(EnemyKit kit, Gun gun, Prop prop)
    {
        kit.Hold(gun, prop).Node.AddChild(gun.tip);
        gun.Node.AddChild(gun.tail);
        kit.Node.Add(new AimSolver { Bones = [kit.Rig["Spine_M"], kit.Rig["Chest_M"]], Barrel = gun.tail });
        kit.Node.Add(new RangerProperty());
        return gun;
    }

    private static Node Breech(float up) => new("Breech") { LocalPosition = new Vector3(0, up, -0.1f) };

    /// <summary>
    /// Returns the effect rather than the node; callers reach the muzzle through its Node property.
    /// </summary>
    private static ParticleEffect Flash(float up, float ahead) =>
        new Node("Muzzle") { LocalPosition = new Vector3(0, up, ahead), LocalAngles = new Vector3(90, 0, 0) }
            .Add(new ParticleEffect(Blasts.Muzzle));

    private static ParticleEffect Flame(Node parent, Vector3 at, float size) =>
        parent.AddChild(new Node("Flame") { LocalPosition = at, LocalScale = new Vector3(size) })
            .Add(new ParticleEffect(Streams.Burning));
}
