using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Managers;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Screens;
using Tendril.Content.Sounds;
using Ui.Boss;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>What the bosses' templates share: the health bar and timer, the hero's touch and missiles.</summary>
public sealed class BossKit
{
    /// <summary>So many that no damage adds up to it: only counted hits, stabs and blasts kill a boss.</summary>
    private const float CharacterHp = 1e6f;

    private const float GaugeClearance = 0.38f;
    private const float WarningLift = 1.25f;
    private const float GaugeScale = 1f / 180;
    private const float SegmentWidth = 66;
    private const float MissileRadius = 0.2f;

    // A dial kept in view stays over its boss's body, not at the screen's edge for a boss out of sight.
    private const float DialReach = 1f;

    private static readonly Picture Timer = Picture.Drawn(128, 128, d => d
        .Inked(Shape.Circle(0, 0, 55), Palette.Orange, Palette.Red)
        .Fill(Shape.Box(0, 11, 16, 48, 7) | Shape.Circle(0, -28, 9), Palette.White));

    private readonly int _hits;

    public BossKit(string name, Skeleton skeleton, Mesh mesh, float radius, int hits)
    {
        Body = new EnemyKit(name, skeleton, mesh, name);
        Body.Collider.Radius = radius;
        // Above the timer's dial, which would otherwise show through the warning as a dark blot.
        Body.AttentionPoint.LocalPosition += Vector3.UnitY * WarningLift;
        _hits = hits;
    }

    public EnemyKit Body { get; }

    /// <summary>A point that turns with the boss, whose own node never does.</summary>
    public Node Point(string name, float ahead, float up) => Body.Rig.Model.AddChild(name, new Vector3(0, up, ahead));

    /// <summary>An effect that is off until it is asked for.</summary>
    public static ParticleEffect Effect(Node parent, EffectRecipe recipe) =>
        parent.AddChild(new Node("Effect") { Active = false }).Add(new ParticleEffect(recipe));

    /// <summary>Lets a cloud out of a point at each "Puff" of its clips.</summary>
    public void Puffs(Node vent)
    {
        var cloud = Effect(vent, BossEffects.Exhaust);
        Body.Animator.On("Puff", () =>
        {
            cloud.Node.Active = true;
            cloud.Play();
        });
    }

    public void Patrols(float[] points, float speed, float delay)
    {
        var patrol = Body.Patrols(points);
        (patrol.speed, patrol.delay) = (speed, delay);
    }

    public ExplosionMissile Missile(float speed)
    {
        var node = Body.Node.AddChild("Missile");
        node.Add(new SphereCollider { IsTrigger = true, Radius = MissileRadius, Enabled = false });
        return node.Add(new ExplosionMissile
        {
            activeEffect = Effect(node, BossEffects.Missile),
            explosionEffect = Effect(node, Blasts.Bomb),
            explosionSfx = WorldSounds.Explosion[0],
            speed = speed,
        });
    }

    public Node Finish(BossEnemy boss, Sound[] idle, Sound[] hurt, Body? ragdoll = null)
    {
        var gauge = Body.Point("Gauge", 0, Body.Height + GaugeClearance);
        gauge.LocalScale = new Vector3(GaugeScale);
        gauge.Add(new UiRoot { InWorld = true, StaysUpright = true });
        var timer = gauge.AddPicture("Timer", Timer, y: 98);
        (timer.FillMode, timer.FillAmount) = (FillMode.Radial, 0);

        // The wedge alone reads as a broken badge; the rest of the dial shows how long is left. It is solid, so its
        // rim stays whole and no stage shows through half of it.
        timer.UnfilledTint = Color.Hex(0x5C5C8C);

        // A boss at the wall of an arena wider than the view would have its wind-up shown half past the edge.
        timer.Node.Add(new KeptInView
        {
            Home = timer.Node.LocalPosition,
            Radius = Timer.Size.X / 2 * GaugeScale,
            Reach = DialReach,
            Cover = InGameScreen.Cover.Marks,
        });
        gauge.Add(new BossProperty
        {
            hp = _hits,
            bossHp = HealthBar(gauge),
            countDownImage = timer,
            idleSfx = idle,
            hurtSfx = hurt,
            dieSfx = BossSounds.Death,
            mainModel = Body.Rig.Model,
        });
        boss.SetHp(CharacterHp);
        Body.Node.Add(new BossTouch { boss = boss });
        return Body.Finish(boss, ragdoll ?? Ragdoll.ForHumanoid(Body.Rig, girth: 1.4f));
    }

    private BossHp HealthBar(Node gauge)
    {
        var bar = gauge.AddImage("Health", Spot.Middle(0, 0, _hits * SegmentWidth + 16, 54), Plates.Pill).Node;
        return bar.Add(new BossHp { bossHpItems = [.. Enumerable.Range(0, _hits).Select(Segment)] });

        // The first to drain is the rightmost.
        BossHpItem Segment(int index)
        {
            var spot = Spot.Middle(((_hits - 1) / 2f - index) * SegmentWidth, 0, SegmentWidth - 3, 40);
            return bar.AddImage("Segment", spot, Plates.HitCell).Node.Add(new BossHpItem());
        }
    }
}
