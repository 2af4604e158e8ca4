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

    private Node _target = null!;
    private ProjectileLine? _projectileLine;
    private Routine? _attackRoutine;
    private Vector3 _barrelPos;
    private Vector3 _targetPosition;
    private float _attackCountDownTimer;
    private float _detectTimer;
    private float _targetWeightTimer;
    private bool _detect;
    private bool _attacking;
    private bool _prepare;

    public Vector3 shootDirection => (tipPoint.Position - tailPoint.Position).Normalized();

    // Once begun, a detection runs to its end and fires at where the hero was last seen.
    private void Watch(Hero hero)
    {
        _attackCountDownTimer += Clock.Delta;
        if (CheckToAttack(hero)) _targetPosition = hero.GetChestTransform().Position;
        else if (_detect) OnMissing();
        else return;

        _detectTimer += Clock.Delta;
        if (_detect) OnDetecting();
        else OnDetect();
        if (_detectTimer >= detectTime) Attack();
        else if (!_prepare && _detectTimer + prepareSfx.Length >= detectTime) OnPrepare();
    }

    private bool CheckToAttack(Hero hero) =>
        !_attacking
        && _attackCountDownTimer > attackCountDown
        && hero.Exists()
        && CameraManager.Instance.CheckObjectIsVisible(mainCollider)
        && hero.IsInSight(center.Position, range, Tags.CollisionWarning, Tags.Turret);

    private void OnDetect()
    {
        _detect = true;
        CancelActions();
        _projectileLine = EnemyWeaponManager.Instance.GetReadyProjectileLine();
        _projectileLine.DrawToWall(tipPoint.Position, shootDirection);
        SetRangeLineColor(red: true);
        SoundManager.Instance.PlaySfx(detectSfx);
    }

    private void OnDetecting()
    {
        _projectileLine?.DrawToWall(tipPoint.Position, shootDirection);
        _targetWeightTimer += Clock.Delta;
        var toTarget = _target.Position - tailPoint.Position;
        barrelContainer.Angles = Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(toTarget.Y, toTarget.X));
        _target.Position =
            Vector3.Lerp(_target.Position, _targetPosition, Math.Min(_targetWeightTimer / detectTime, 1));
    }

    private void OnMissing() => _targetWeightTimer = Math.Max(_targetWeightTimer - Clock.Delta, 0);

    private void OnPrepare()
    {
        _prepare = true;
        SoundManager.Instance.PlaySfx(prepareSfx);
    }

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
        ClearProjectileLine();
        Bullet? bullet = null;
        for (var shot = 0; shot < bulletsCount; shot++)
        {
            bullet = EnemyWeaponManager.Instance.GetReadyBullet();
            bullet.SetDamage(damage);
            bullet.Shoot(tipPoint.Position.XY(), shootDirection.XY());
            Recoil();
            yield return Wait.Seconds(ShotInterval);
        }

        _attacking = false;
        while (bullet is { isReady: false }) yield return Wait.NextFrame;
        SetRangeLineColor(red: false);
    }

    private void Recoil()
    {
        shootEffect.Node.Active = true;
        shootEffect.Play();
        SoundManager.Instance.PlaySfx(Sfx.Ak47Shoot);
        barrel.KillTweens();
        barrel.LocalPosition = _barrelPos;
        barrel.MoveLocalTo(_barrelPos - Vector3.UnitX * RecoilDistance, RecoilTime / 2)
            .Eased(Ease.Linear)
            .Looped(2, LoopMode.Yoyo);
    }

    // The line is pooled: once given back, it may be someone else's.
    private void ClearProjectileLine()
    {
        _projectileLine?.Clear();
        _projectileLine = null;
    }
}
