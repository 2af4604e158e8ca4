/*
 * Builds a patrolling boss that strikes with a shock wave around itself. Two trigger spheres with
 * one centre do the work: the smaller carries the AttackZone, the larger the ShockWave and its
 * particles. The boss gets both components as they are added to their spheres, so the spheres must
 * exist before it does.
 */
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>The diving suit with gongs for hands.</summary>
public static class RoraTemplate
{
    private const float Middle = 0.9f;

    /// <summary>A little inside the wave, so that it never claps at what it can't reach.</summary>
    private const float ZoneRadius = BossEffects.WaveRadius - 0.15f;

    public static Node Build(int hits, float[] patrol)
    {
        var kit = new BossKit(nameof(Rora), DiverModel.Skeleton, DiverModel.Mesh, 0.5f, hits);
        // Both spheres are centred 0.9 above the feet, so the zone stays 0.15 inside the wave in
        // every direction. Moving one without the other would lose that margin.
        var (zone, wave) = (Sphere(kit, "Attack zone", ZoneRadius), Sphere(kit, "Wave", BossEffects.WaveRadius));
        wave.Add(new ParticleEffect(BossEffects.Wave));
        kit.Patrols(patrol, speed: 0.9f, delay: 1);
        kit.Body.Sounds("Step", BossSounds.Stomp);
        var boss = new Rora
        {
            chest = kit.Body.Chest,
            attentionPoint = kit.Body.AttentionPoint,
            runSpeed = 3.5f,
            attackZone = zone.Add(new AttackZone()),
            shockWave = wave.Add(new ShockWave()),
            roraRoarSfx = BossSounds.Roar,
            roraClapSfx = BossSounds.Gong,
        };
        return kit.Finish(boss, BossSounds.Growl, BossSounds.Hurt);
    }

    /// <summary>
    /// The collider is a trigger, so the sphere detects overlaps without pushing bodies away.
    /// </summary>
    private static Node Sphere(BossKit kit, string name, float radius)
    {
        var node = kit.Body.Point(name, 0, Middle);
        node.Tag = Tags.CollisionWarning;
        node.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        return node;
    }
}
