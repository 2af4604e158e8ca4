/*
 * Builds four guards with shields or fire on a common pattern: kit, held gear, attack zone, enemy
 * component, then grabbing or throwing, and Finish. Three of them strike through the clip's
 * "Impact" event. The fire guard instead carries a flame whose trigger box does the damage, so his
 * template binds no impact. The patrol is optional data, and the plain shield guard takes none.
 */
using Blocks;
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>The guards who stand behind a shield or a fire.</summary>
public static class MeleeGuardTemplates
{
    private const float Reach = 0.95f;
    private const float FlameLength = 0.6f;

    public static Node Shield()
    {
        var kit = new EnemyKit(nameof(ShieldEnemy), ShieldGuard.Build.Skeleton, ShieldGuard.Mesh, "ShieldGuard");
        var enemy = new ShieldEnemy
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            enemyWeapon = kit.Hold(new EnemyWeapon(), ShieldGuard.Shield),
            attackZone = kit.Reach(Reach),
        };
        // Includes Grabbable, so calling both would add a second PulledProperty.
        kit.Throwable();
        kit.OnImpact(enemy.OnAttackImpact);
        return kit.Finish(enemy);
    }

    public static Node ShieldBaton(params float[] patrol)
    {
        var kit = new EnemyKit(nameof(ShieldBatonEnemy), HornedGuard.Build.Skeleton, HornedGuard.Mesh, "HornedGuard");
        var enemy = new ShieldBatonEnemy
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            enemyWeapon = kit.Hold(new EnemyWeapon(), HornedGuard.Club),
            attackZone = kit.Reach(Reach),
            damagePoint = kit.DamagePoint(),
        };
        // The result is not kept: the shield hangs from the left wrist, while the club is the
        // weapon the enemy knows.
        kit.Hold(new EnemyWeapon(), HornedGuard.Shield, "Wrist_L");
        kit.Node.Add(new SkinProperty
        {
            renderers = [kit.Renderer],
            materials = [new() { Palette = [Palette.Red] }, new() { Palette = [Palette.Crimson] }],
        });
        kit.Patrols(patrol);
        kit.Throwable();
        kit.OnImpact(enemy.OnAttackImpact);
        kit.Sounds("Swing", GuardSounds.Swing);
        return kit.Finish(enemy);
    }

    public static Node Repel(params float[] patrol)
    {
        var kit = new EnemyKit(nameof(ShieldBatonEnemyRepel), RiotGuard.Build.Skeleton, RiotGuard.Mesh, "RiotGuard");
        var enemy = new ShieldBatonEnemyRepel
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            shield = kit.Hold(new EnemyWeapon(), RiotGuard.Shield),
            attackZone = kit.Reach(Reach),
            damagePoint = kit.DamagePoint(),
            repelPoint = kit.Point("Repel point", 0.6f, 0.5f),
        };
        kit.Patrols(patrol);
        // Grabbable alone, so this guard can be pulled but gets no ThrowableProperty, unlike the
        // others here.
        kit.Grabbable();
        kit.OnImpact(enemy.OnImpact);
        return kit.Finish(enemy);
    }

    public static Node Fire(params float[] patrol)
    {
        var kit = new EnemyKit(nameof(FireEnemy), FireGuard.Build.Skeleton, FireGuard.Mesh, "FireGuard");
        // The quarter turn about x lays the node's y axis forward. The flame and its box therefore
        // run from 0.42 to 0.42 + 0.6 = 1.02 ahead of his middle, 0.48 above the feet.
        var fire = kit.Point("Fire", 0.42f, 0.48f);
        (fire.Tag, fire.LocalAngles) = (Tags.CollisionWarning, new Vector3(90, 0, 0));
        fire.Add(new ParticleEffect(Streams.FlameJet(FlameLength)));
        // Uses the same length as the particles, so the area that burns keeps up with the flame
        // that is seen.
        var size = new Vector3(0.25f, FlameLength, 0.25f);
        fire.Add(new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.UnitY * FlameLength / 2 });
        // His zone reaches 0.95 + 0.6 = 1.55 from his middle, further than the other guards' by
        // the length of the flame.
        var enemy = new FireEnemy
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            enemyWeapon = kit.Hold(new EnemyWeapon(), FireGuard.Torch),
            props = [kit.Hold(new EnemyWeapon(), FireGuard.Tank, "Chest_M")],
            attackZone = kit.Reach(Reach + FlameLength),
            fireEffect = fire,
        };
        // Added after the enemy because it needs him in its ignore list, which keeps his own flame
        // from hurting him.
        fire.Add(new DamageZone { ignoreCharacters = [enemy] });
        kit.Patrols(patrol);
        kit.Throwable();
        return kit.Finish(enemy);
    }
}
