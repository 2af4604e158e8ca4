/*
 * Builds a flying guard who moves between nodes, carries dynamite and trails an exhaust jet from
 * his chest. The kit is told that he flies, which turns off gravity on his body. The exhaust is
 * created before the enemy, and a kill listener ties the two together afterwards.
 */
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>The flying guard who blows himself up.</summary>
public static class KamikazeTemplate
{
    private static readonly EffectRecipe Exhaust = Streams.FlameJet(0.7f);

    public static Node Build(params Node[] patrol)
    {
        var kit = new EnemyKit(nameof(FlyEnemy), Kamikaze.Build.Skeleton, Kamikaze.Mesh, "Kamikaze", flies: true);
        // Half a turn about z points the nozzle's y axis down. The scale shrinks the jet too: 0.7
        // * 0.45 = 0.315.
        var nozzle = new Node("Exhaust")
        {
            LocalPosition = new(0, -0.24f, -0.19f),
            LocalAngles = new(0, 0, 180),
            LocalScale = new(0.45f),
        };
        var exhaust = kit.Chest.AddChild(nozzle).Add(new ParticleEffect(Exhaust));
        var enemy = new FlyEnemy
        {
            chest = kit.Chest,
            attentionPoint = kit.AttentionPoint,
            speed = 0.7f,
            props = [kit.Hold(new FlyEnemyProp(), Kamikaze.Dynamite)],
            normalMaterial = kit.Renderer.Material!,
            dangerMaterial = new Material { Emission = Palette.Red },
            dieSfx = GuardSounds.Scream,
        };
        kit.Node.Add(new FlyableProperty { movingPoints = patrol, speed = 0.8f, wait = 3 });
        kit.Node.Add(new SkinProperty { renderers = [kit.Renderer] });
        // Checks this enemy's own flag at each kill event, so the death of another leaves his jet
        // burning.
        kit.Node.Listen(Events.event_KillEnemy, () => exhaust.Enabled = !enemy.isDead);
        return kit.Finish(enemy);
    }
}
