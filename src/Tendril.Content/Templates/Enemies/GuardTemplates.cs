/*
 * Builds two guards from EnemyKit: one without an attack zone, sitting or idle, and one who
 * patrols and strikes. Both hold a weapon and can be grabbed. For the baton guard, the zone marks
 * where he can strike, and the clip's "Impact" event calls his attack method, so damage follows
 * the animation's timing.
 */
using Characters.Enemies;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>The guards who come first: one on his break and one with a baton.</summary>
public static class GuardTemplates
{
    /// <summary>
    /// Measured from the guard's middle. Reach starts the zone at the collider's radius, so this
    /// must be larger than that radius.
    /// </summary>
    private const float BatonReach = 0.9f;
    private const float SeatedHeight = 0.75f;

    public static Node Harmless(bool sits = false)
    {
        var kit =
            new EnemyKit(nameof(HarmlessEnemy), HarmlessGuard.Build.Skeleton, HarmlessGuard.Mesh, "HarmlessGuard");
        // The centre moves with the height: 0.75 / 2 = 0.375 keeps the capsule's bottom at the
        // feet. Changing the height alone would lift or sink it.
        if (sits) (kit.Collider.Height, kit.Collider.Center) = (SeatedHeight, Vector3.UnitY * SeatedHeight / 2);
        kit.Grabbable();
        var enemy = new HarmlessEnemy
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            enemyWeapon = kit.Hold(new EnemyWeapon(), HarmlessGuard.Mug),
            animationType = sits ? HarmlessEnemy.AnimationType.Sit : HarmlessEnemy.AnimationType.Idle,
            idleSfx = GuardSounds.Mutter,
            dieSfx = GuardSounds.Scream,
        };
        return kit.Finish(enemy, Ragdoll.ForHumanoid(kit.Rig, girth: 1.3f));
    }

    /// <summary>
    /// With fewer than two values he stands still.
    /// </summary>
    public static Node Baton(params float[] patrol)
    {
        var kit = new EnemyKit(nameof(BatonEnemy), BatonGuard.Build.Skeleton, BatonGuard.Mesh, "BatonGuard");
        var enemy = new BatonEnemy
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            enemyWeapon = kit.Hold(new EnemyWeapon(), BatonGuard.Baton),
            attackZone = kit.Reach(BatonReach),
            damagePoint = kit.DamagePoint(),
            idleSfx = GuardSounds.Mutter,
            dieSfx = GuardSounds.Scream,
            missAttackSfx = GuardSounds.BatonBlow,
        };
        kit.Patrols(patrol);
        kit.Grabbable();
        kit.OnImpact(enemy.OnAttackImpact);
        kit.Sounds("Swing", GuardSounds.Swing);
        return kit.Finish(enemy);
    }
}
