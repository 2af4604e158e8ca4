/*
 * Builds two boss nodes on one skeleton, with different meshes and behaviours. Each builder starts
 * a BossKit, fills the boss component with points and bones from its body and rig, and ends with
 * Finish. Clip events go through a BruteAnimationListener on the model, which holds the boss, so
 * the boss has to be created before the listener and its bindings. The gunner also builds a cannon
 * at each shoulder, and takes volley data where the dozer takes a patrol.
 */
using Characters.Enemies;
using OvikOutline;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Weapons;

namespace Tendril.Content.Templates;

/// <summary>The two bosses on the walking chassis.</summary>
public static class BruteTemplates
{
    private const float ChargeSpeed = 5;
    private const float MissileSpeed = 5;

    public static Node Dozer(int hits, float[] patrol)
    {
        var kit = new BossKit(nameof(VorarErudar), BruteModel.Skeleton, BruteModel.Dozer, 0.72f, hits);
        var (body, rig) = (kit.Body, kit.Body.Rig);
        var boss = new VorarErudar
        {
            chest = body.Chest,
            attentionPoint = body.AttentionPoint,
            impactPoint = kit.Point("Impact point", 1, 0.7f),
            leftFoot = rig["Toes_L"],
            rightFoot = rig["Toes_R"],
            stunEffect = BossKit.Effect(kit.Point("Stars", 0, 1.6f), BossEffects.Dizzy),
            wallImpactSfx = BossSounds.Crash,
            stunSfx = BossSounds.Daze,
            runSfx = BossSounds.Stomp,
        };
        // Events are bound by nameof, so the clip's event must carry exactly the listener method's
        // name; renaming a method alone breaks the match.
        var listener = rig.Model.Add(new BruteAnimationListener { boss = boss });
        body.Animator
            .On(nameof(listener.PlayRunLeftFootFx), listener.PlayRunLeftFootFx)
            .On(nameof(listener.PlayRunRightFootFx), listener.PlayRunRightFootFx);
        kit.Patrols(patrol, ChargeSpeed, delay: 0);
        return kit.Finish(boss, BossSounds.Engine, BossSounds.Dent);
    }

    public static Node Gunner(int hits, float[] volleys)
    {
        var kit = new BossKit(nameof(BruteRanger), BruteModel.Skeleton, BruteModel.Gunner, 0.65f, hits);
        var (body, rig) = (kit.Body, kit.Body.Rig);
        var boss = new BruteRanger
        {
            chest = body.Chest,
            attentionPoint = body.AttentionPoint,
            guns = [Cannon(rig, "Shoulder_L"), Cannon(rig, "Shoulder_R")],
            missiles = [kit.Missile(MissileSpeed), kit.Missile(MissileSpeed)],
            shootDeltaRotates = volleys,
            leftHand = rig["Toes_L"],
            aimSfx = BossSounds.Crash,
            shootSfx = GuardSounds.Launch,
        };
        var listener = rig.Model.Add(new BruteAnimationListener { boss = boss });
        body.Animator.On(nameof(listener.PlayAimSfx), listener.PlayAimSfx);
        return kit.Finish(boss, BossSounds.Engine, BossSounds.Dent);
    }

    // The mount lies on its side, so that turning the gun about y raises it.
    private static BruteGun Cannon(Rig rig, string shoulder)
    {
        var pivot = rig.Skeleton[shoulder].Position;
        // Gives +x for a shoulder at positive x and -x for one at negative x. A shoulder at x = 0
        // would give a zero vector, with no direction to face, so the bones must lie off the
        // middle.
        var outward = Vector3.UnitX * MathF.Sign(pivot.X);
        var mount = rig.Anchor("Mount", "Chest_M", pivot);
        mount.LocalRotation = Rotations.Facing(outward, Vector3.Cross(outward, -Vector3.UnitY));

        var gun = mount.AddChild("Cannon");
        gun.Show(BruteModel.Cannon);
        gun.Add(new MeshOutline());
        // Along z the box runs from 0.35 - 0.425 = -0.075 to 0.775, so it starts just behind the
        // pivot and lies mostly ahead of it.
        gun.Add(new BoxCollider { Size = new Vector3(0.45f, 0.45f, 0.85f), Center = Vector3.UnitZ * 0.35f });
        gun.Add(new Body());
        // The quarter turn and double scale belong to the tip alone; whatever hangs from it
        // inherits both.
        var tip = gun.AddChild("Tip", Vector3.UnitZ * BruteModel.CannonLength);
        (tip.LocalAngles, tip.LocalScale) = (Vector3.UnitX * 90, new Vector3(2));
        return gun.Add(new BruteGun { tip = tip, tail = gun, shootEffect = BossKit.Effect(tip, Blasts.Muzzle) });
    }
}
