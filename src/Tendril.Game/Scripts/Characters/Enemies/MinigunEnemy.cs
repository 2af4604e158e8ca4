/*
 * Runs a gunner's fight on top of RangedEnemy. OnDetect halts the patrol and raises the gun,
 * OnDetecting keeps it on the hero, and the inherited Attack cancels all that and runs AttackAt.
 * That routine fires the burst, lowers the gun, then plays the reload clips before the patrol
 * resumes. _aiming covers the raising of the gun and _reloading the time after the burst, when
 * IsReady answers false.
 */
using Characters.Enemies.EnemyProperties;
using Managers;
using Weapons;

namespace Characters.Enemies;

/// <summary>A heavy guard who patrols, aims, fires a burst and then has to cool his gun.</summary>
public sealed class MinigunEnemy : RangedEnemy
{
    private const float BraceTime = 0.25f;
    private const float ShotInterval = 0.15f;
    private const float RecoilTime = 0.5f;
    private const float LowerTime = 0.35f;

    /// <summary>
    /// A float compared with a whole shot index, so 2.5 fires three shots, at indices 0, 1 and 2.
    /// </summary>
    public required float bulletsCount;
    public required ParticleEffect hairEffect;
    public required Sfx shootSfx;
    public required ParticleEffect shootEffect;
    public required Node gunTip;
    public required Node gunTail;
    public required Renderer skinRenderer;
    public required Material normalMaterial;
    public required Material overheatMaterial;

    /// <summary>What he fans the hot gun with.</summary>
    public required EnemyWeapon paper;

    /// <summary>Told whenever the gun overheats or cools.</summary>
    public Action<bool>? onOverHeat;

    private MovableProperty _movableProperty = null!;
    private AimSolver _aimIK = null!;
    private AimTracker _aim = null!;
    private bool _reloading;
    private List<Material> _initMaterials = [];
    /// <summary>
    /// Position of normalMaterial in the skin's list, or -1 if the skin doesn't use it; the
    /// overheated list then equals the initial one.
    /// </summary>
    private int _indexGunMaterial;
    private List<Material> _overHeatMaterials = [];
    private bool _aiming;

    public override IReadOnlyList<string> BodyPartNames => ["ShoulderL_L", "Head_M"];

    private Vector3 gunTipPosition => gunTip.Position;

    /// <summary>
    /// Taken from tail to tip, so shots follow the barrel as it is posed at that moment, not the
    /// position handed to the attack.
    /// </summary>
    private Vector3 shootDirection => (gunTip.Position - gunTail.Position).Normalized();

    public override bool IsReady() => !_reloading;

    public override void OnDetect(Vector3 targetPosition)
    {
        CancelActions();
        _aim.JumpTo(targetPosition);
        Attention();
        ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Aim));
        _aiming = true;
        _aim.Raise(Animator.Current.Length).OnComplete(() => _aiming = false);
    }

    public override void OnDetecting(Vector3 targetPosition)
    {
        // The line waits until the gun is up, but the aim follows the hero even while it rises.
        if (!_aiming) _aim.DrawProjectTileLine();
        _aim.Follow(targetPosition);
    }

    public override void CancelActions()
    {
        base.CancelActions();
        _movableProperty.CancelActions();
        _aim.ClearLine();
        // A limp body must not be steered by the aim. Otherwise the aim stays on, because OnDetect
        // and Attack cancel first and then aim again.
        if (RagDollEnable) _aim.SwitchOff();
    }

    public void SetPaperActive(bool val) => paper.Node.Active = val;

    public void SetOverHeat(bool val)
    {
        var materials = val ? _overHeatMaterials : _initMaterials;
        // Clearing empties the renderer's own list, so both sources must be separate copies, as
        // OnCreate makes them.
        skinRenderer.Materials.Clear();
        skinRenderer.Materials.AddRange(materials);
        onOverHeat?.Invoke(val);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _aimIK = Node.Get<AimSolver>();
        _aim = new AimTracker(this, _aimIK, gunTail, gunTip);
        _movableProperty = Bind<MovableProperty>();
        _initMaterials = [.. skinRenderer.Materials];
        _indexGunMaterial = _initMaterials.IndexOf(normalMaterial);
        _overHeatMaterials = [.. _initMaterials];
        if (_indexGunMaterial >= 0) _overHeatMaterials[_indexGunMaterial] = overheatMaterial;
        paper.SetEnemy(this);
        SetPaperActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _movableProperty.CheckToMove();
    }

    protected override void OnDead()
    {
        base.OnDead();
        hairEffect.Node.Active = shootEffect.Node.Active = false;
        // The paper counts as in his hand only while its node is active, so a hidden one isn't
        // dropped.
        if (paper.Node.Active) paper.Drop(EnemyWeapon.DefaultDropForce);
    }

    protected override IEnumerator<Wait> AttackAt(Vector3 targetPosition)
    {
        _aim.JumpTo(targetPosition);
        Attention();
        yield return Wait.Seconds(BraceTime);
        for (var shot = 0; shot < bulletsCount; shot++)
        {
            // The half isn't rounded: with 5 bullets the limit is 2.5, so indices 3 and 4 fire
            // hot. The call repeats for each of those shots, and onOverHeat is told each time.
            if (shot >= bulletsCount / 2) SetOverHeat(true);
            yield return Wait.Seconds(ShotInterval);
            Shoot();
        }

        yield return Wait.Seconds(RecoilTime);
        yield return _aim.Lower(LowerTime);
        _aim.SwitchOff();
        (_rangerProperty.isAttacking, _reloading) = (false, true);
        // The watcher's isAttacking is already clear here, so _reloading alone marks him as busy
        // until both clips have played.
        if (PlayThrough("Reload") is not { } reload) yield break;
        yield return reload;
        if (PlayThrough("Finish") is not { } finish) yield break;
        yield return finish;
        _reloading = false;
        ChangeAnimationState(nameof(AnimationType.Idle));
        _movableProperty.CheckToMove();
    }

    private void Shoot()
    {
        // Each shot of a burst asks for the same state, so a duplicate has to be accepted for the
        // clip to play again.
        ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Shoot), 0);
        var bullet = EnemyWeaponManager.Instance.GetReadyBullet();
        bullet.SetDamage(this, damage);
        bullet.Shoot(gunTipPosition.XY(), shootDirection.XY());
        SoundManager.Instance.PlaySfx(shootSfx);
        shootEffect.Play();
    }
}
