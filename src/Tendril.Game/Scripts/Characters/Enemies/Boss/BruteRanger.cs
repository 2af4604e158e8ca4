/*
 * Runs a boss's firing cycle as one coroutine: rest, aim, load, then a volley for each entry of
 * shootDeltaRotates. OnStart records the mounted gun angles and starts the cycle through Attack,
 * and AddDamage starts it again from the rest. DoAttack hands each angle to Shoot, waits until the
 * missiles are spent and has Prepare ready them for the next volley. guns, missiles and
 * _oldGunRotations are matched by index, so their order must agree.
 */
using Managers;
using Weapons;

namespace Characters.Enemies;

/// <summary>A boss that stands still and sweeps the room with volleys from its arm cannons.</summary>
public sealed class BruteRanger : BossEnemy
{
    private const float RestTime = 2;
    private const float AimTime = 1.458f;
    private const float LoadTime = 0.5f;
    private const float RecoilTime = 0.625f;
    private const float ReloadTime = 0.2f;
    private const float ShotShakeTime = 0.1f;
    private const float AimShakeTime = 0.2f;

    public BruteGun[] guns = [];

    /// <summary>For each volley, how many degrees the guns turn from where they were mounted.</summary>
    public float[] shootDeltaRotates = [];

    public required Node leftHand;

    /// <summary>One for each gun, in the same order.</summary>
    public ExplosionMissile[] missiles = [];

    public Sound[] aimSfx = [];
    public Sound[] shootSfx = [];

    private Routine? _attackRoutine;
    private List<Vector3> _oldGunRotations = [];

    public override void CancelActions() => _attackRoutine?.Stop();

    public override void AddDamage()
    {
        base.AddDamage();
        Attack();
    }

    public void PlayAimSfx()
    {
        Rumble(aimSfx, AimShakeTime);
        VfxManager.Instance.GetEffect(leftHand.Position, EffectType.TentacleCollision);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _oldGunRotations = [.. guns.Select(gun => gun.Node.LocalAngles)];
        Attack();
    }

    protected override void OnDead()
    {
        base.OnDead();
        foreach (var gun in guns) gun.Drop(EnemyWeapon.DefaultDropForce);
    }

    private void Attack()
    {
        // Two cycles running at once would fire and prepare the same missiles, so the old one
        // stops first.
        CancelActions();
        if (guns.Length > 0) _attackRoutine = StartRoutine(DoAttack());
    }

    private IEnumerator<Wait> DoAttack()
    {
        while (true)
        {
            yield return Wait.Seconds(RestTime);
            // AddDamage calls Attack whether or not the hit killed, so a cycle begun after death
            // ends here.
            if (isDead) yield break;
            ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Aim));
            // The dial fills over 1.458 + 0.5 = 1.958 seconds, the sum of the two waits below, so
            // it is full at the first volley.
            bossProperty.RunCountDown(AimTime + LoadTime);
            PlayIfVisible(bossProperty.idleSfx);
            yield return Wait.Seconds(AimTime);
            ChangeAnimationState("Loading");
            yield return Wait.Seconds(LoadTime);

            foreach (var angle in shootDeltaRotates)
            {
                Shoot(angle);
                if (IsVisible) CameraManager.Instance.Shake(1, ShotShakeTime);
                yield return Wait.Seconds(RecoilTime);
                ChangeAnimationState("Loading");
                // The missiles are reused, so the next volley waits for all of them to be spent.
                // With the fixed waits, volleys are at least 0.625 + 0.2 = 0.825 seconds apart.
                yield return Wait.Until(() => Array.TrueForAll(missiles, static missile => missile.isDestroy));
                yield return Wait.Seconds(ReloadTime);
                Prepare();
            }

            bossProperty.CancelActions();
            ChangeAnimationState("Loading");
            yield return Wait.Seconds(LoadTime);
            ChangeAnimationState(nameof(AnimationType.Idle));
        }
    }

    private void Shoot(float shootRotate)
    {
        ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Shoot));
        for (var i = 0; i < guns.Length; i++)
        {
            // Turns from the recorded angle, so the deltas don't add up: with 10 and then 20, a
            // gun mounted at 90 stands at 80 and then at 70. The turn must come before the tip and
            // the direction are read for the missile.
            guns[i].Node.LocalAngles = _oldGunRotations[i] - Vector3.UnitY * shootRotate;
            PlayIfVisible(shootSfx);
            guns[i].Shoot();
            missiles[i].Node.Position = guns[i].GetGunTipPosition();
            missiles[i].Shoot(guns[i].GetDirection().WithZ(0));
        }
    }

    private void Prepare()
    {
        foreach (var missile in missiles) missile.Prepare();
    }
}
