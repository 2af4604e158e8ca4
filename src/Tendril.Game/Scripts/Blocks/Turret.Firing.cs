/*
 * Aims the turret at the hero and fires in bursts. While the turret is armed, OnFrame calls Watch,
 * which runs the timers for the pause, the detection and the weight of the aim. A detection opens
 * with OnDetect, turns the barrel in OnDetecting and ends in Attack, which starts Burst. Burst
 * resets the timers and flags, and no detection can begin while _attacking is set.
 */
using Characters;
using Managers;
using Utils;
using Weapons;

namespace Blocks;

public sealed partial class Turret
{
    private const float ShotInterval = 0.25f;
    private const float RecoilDistance = 0.15f;
    private const float RecoilTime = 0.2f;

    public int bulletsCount = 3;

    /// <summary>Seconds from the start of a burst before the next detection can begin.</summary>
    public float attackCountDown = 1.5f;

    /// <summary>Seconds of aiming before a burst.</summary>
    public float detectTime = 1.5f;

    public required ParticleEffect shootEffect;
    public required Node barrelContainer;
    public required Node barrel;
    public required Node tipPoint;
    public required Node tailPoint;
    public Sound[] detectSfx = [];

    /// <summary>Played so that it ends as the burst begins.</summary>
    public required Sound prepareSfx;

    /// <summary>
    /// The point that the barrel aims at. It trails behind the place where the hero was seen.
    /// </summary>
    private Node _target = null!;
    private ProjectileLine? _projectileLine;
    private Routine? _attackRoutine;
    private Routine? _barrelAttackEffectRoutine;
    private Tween? _barrelAttackEffectTweener;
    private Vector3 _barrelPos;
    private Vector3 _barrelAttackPos;
    private Vector3? _targetPosition;
    private float _attackCountDownTimer;
    private float _detectTimer;
    private float _targetWeightTimer;
    private float _prepareLength;
    private bool _detect;
    private bool _attacking;
    private bool _prepare;

    public Vector3 shootDirection => (tipPoint.Position - tailPoint.Position).Normalized();

    // Once begun, a detection runs to its end and fires at where the hero was last seen.
    private void Watch(Hero hero)
    {
        // This also counts during a burst, because Burst zeroes it at the start. With the defaults
        // a burst takes 0.25 + 3 × 0.25 = 1 s, so the next detection can begin about 0.5 s later.
        _attackCountDownTimer += Clock.Delta;
        if (CheckToAttack(hero)) _targetPosition = hero.GetChestTransform().Position;
        else if (_detectTimer > 0 && _detectTimer < detectTime) OnMissing();
        else _targetPosition = null;
        if (_targetPosition is not { } target) return;

        _detectTimer += Clock.Delta;
        if (_detect) OnDetecting(target);
        else OnDetect();
        if (_detectTimer >= detectTime) Attack();
        else if (!_prepare && _detectTimer + _prepareLength >= detectTime) OnPrepare();
    }

    private bool CheckToAttack(Hero hero)
    {
        if (_destroy || _attacking || _attackCountDownTimer <= attackCountDown || !hero.Exists()) return false;
        if (!CameraManager.Instance.CheckObjectIsVisible(mainCollider)) return false;
        // Depth is dropped, so range is measured in the plane. The hero must also be the nearest
        // collider that the ray reports, so a wall in between hides it.
        var toHero = (hero.GetChestTransform().Position - center.Position).WithZ(0);
        return toHero.Length() <= range
            && Util.GetNearestColliderByRaycast(
                center.Position.WithZ(0), toHero, range, Tags.CollisionWarning, Tags.Turret) is { Tag: Tags.Player };
    }

    private void OnDetect()
    {
        _detect = true;
        // The last burst's routine may still be waiting for its bullet, and would turn the circle
        // green in the middle of this detection.
        CancelActions();
        _projectileLine = EnemyWeaponManager.Instance.GetReadyProjectileLine();
        DrawProjectTileLine(_projectileLine);
        SetRangeLineColor(red: true);
        SoundManager.Instance.PlaySfx(detectSfx);
    }

    private void OnDetecting(Vector3 target)
    {
        if (_projectileLine is not null) DrawProjectTileLine(_projectileLine);
        _targetWeightTimer += Clock.Delta;
        var toTarget = _target.Position - tailPoint.Position;
        barrelContainer.Angles = Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(toTarget.Y, toTarget.X));
        // The weight climbs towards 1 over detectTime, so the aim is sluggish at first and tight
        // at the end. At 0.75 s of 1.5 s, a frame closes half of the gap that is left.
        _target.Position = Vector3.Lerp(_target.Position, target, Math.Clamp(_targetWeightTimer / detectTime, 0, 1));
    }

    /// <summary>
    /// OnDetecting adds the same step back later in the frame, so above zero the weight stands
    /// still while the hero is out of sight.
    /// </summary>
    private void OnMissing() => _targetWeightTimer = Math.Max(_targetWeightTimer - Clock.Delta, 0);

    private void OnPrepare()
    {
        _prepare = true;
        SoundManager.Instance.PlaySfx(prepareSfx);
    }

    private void DrawProjectTileLine(ProjectileLine line) => line.DrawToWall(tipPoint.Position, shootDirection);

    private void Attack()
    {
        CancelActions();
        _attackRoutine = StartRoutine(Burst());
    }

    private void CancelActions()
    {
        _attackRoutine?.Stop();
        shootEffect.Node.Active = false;
    }

    private IEnumerator<Wait> Burst()
    {
        (_prepare, _detect, _attacking) = (false, false, true);
        _attackCountDownTimer = _detectTimer = _targetWeightTimer = 0;
        yield return Wait.Seconds(ShotInterval);
        // Watch doesn't reach OnDetecting during a burst, so the barrel keeps its last angle and
        // the shots share one direction.
        ClearProjectileLine();
        Bullet? bullet = null;
        for (var shot = 0; shot < bulletsCount; shot++)
        {
            bullet = EnemyWeaponManager.Instance.GetReadyBullet();
            bullet.SetDamage(damage);
            bullet.Shoot(tipPoint.Position.XY(), shootDirection.XY());
            _barrelAttackEffectRoutine?.Stop();
            _barrelAttackEffectRoutine = StartRoutine(BarrelAttackEffect());
            yield return Wait.Seconds(ShotInterval);
        }

        // A new detection need not wait for the last bullet to land; only the circle's colour
        // does. If bulletsCount is zero, bullet stays null and the loop ends at once.
        _attacking = false;
        while (bullet is { isReady: false }) yield return Wait.NextFrame;
        SetRangeLineColor(red: false);
    }

    private IEnumerator<Wait> BarrelAttackEffect()
    {
        const float Half = RecoilTime / 2;
        shootEffect.Node.Active = true;
        shootEffect.Play();
        SoundManager.Instance.PlaySfx(Sfx.Ak47Shoot);
        // A recoil that was cut short leaves the barrel off its place, so each starts from rest. A
        // full one takes 0.2 s, less than the 0.25 s between shots.
        barrel.LocalPosition = _barrelPos;
        _barrelAttackEffectTweener?.Kill();
        _barrelAttackEffectTweener = barrel.MoveLocalTo(_barrelAttackPos, Half).Eased(Ease.Linear);
        yield return Wait.Seconds(Half);
        _barrelAttackEffectTweener.Kill();
        _barrelAttackEffectTweener = barrel.MoveLocalTo(_barrelPos, Half).Eased(Ease.Linear);
        yield return Wait.Seconds(Half);
    }

    // The line is pooled: once given back, it may be someone else's.
    private void ClearProjectileLine()
    {
        _projectileLine?.Clear();
        _projectileLine = null;
    }
}
