/*
 * Builds the node of a boss that moves among given points and shoots from points at a fixed
 * height. The points come from the kit first, since both the boss's fields and its effects refer
 * to them, and Finish then closes the template. The caller supplies the move points and whether
 * the boss is a ranger.
 */
using Characters.Enemies;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Templates;

/// <summary>The hooded lantern.</summary>
public static class RevuvorTemplate
{
    /// <summary>
    /// Shared by the hand, heart, chest and shoot point. Because hand and shoot point differ in
    /// distance ahead (0.6 and 1) but not in height, the line between them is level.
    /// </summary>
    private const float ShotHeight = 0.95f;
    private const float MissileSpeed = 3;

    public static Node Build(int hits, Node[] movePoints, bool ranger = true)
    {
        var kit = new BossKit(nameof(Revuvor), LanternModel.Skeleton, LanternModel.Mesh, 0.45f, hits);
        var (hand, heart) = (kit.Point("Hand", 0.6f, ShotHeight), kit.Point("Heart", 0, ShotHeight));
        var boss = new Revuvor
        {
            // Not on a bone, so that the shots fly level whatever the pose.
            chest = kit.Point("Chest", 0, ShotHeight),
            attentionPoint = kit.Body.AttentionPoint,
            ranger = ranger,
            movePoints = movePoints,
            hand = hand,
            shootPos = kit.Point("Shoot point", 1, ShotHeight),
            explosionMissile = kit.Missile(MissileSpeed),
            shootEffect = BossKit.Effect(hand, Blasts.EnergyMuzzle),
            lightningExplosionEffect = BossKit.Effect(heart, Blasts.Lightning),
            lightningExplosionSfx = BossSounds.Thunder,
            shootSfx = BossSounds.Wail,
            teleportSfx = WorldSounds.TeleportOut,
        };
        kit.Body.Sounds("Crackle", BossSounds.Crackle);
        return kit.Finish(boss, BossSounds.Wail, BossSounds.Dent);
    }
}
