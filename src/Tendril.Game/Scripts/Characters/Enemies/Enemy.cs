using Characters.Enemies.EnemyProperties;
using Managers;
using Tendril.Services.Haptics;
using Tentacles;
using Weapons;

namespace Characters.Enemies;

/// <summary>The base of every hostile creature: its facing, attention mark, weapon and the way it dies.</summary>
public abstract class Enemy : Character, IStabbable
{
    private const float BlowPush = 5;
    private const float StabPush = 10;
    private const float HitBlast = 20;
    private const float LimbTorque = 1000;
    private const float GruntChance = 0.5f;

    private static readonly Vector3 HitWordOffset = new(0, 1, -2);

    public EnemyWeapon? enemyWeapon;
    public required Node attentionPoint;
    public float damage = 1;

    /// <summary>The normal and the flipped facing, in degrees; empty for a kind that doesn't turn.</summary>
    public Vector3[] faceRotations = [];

    public bool isFlip;

    /// <summary>The kind's own death sounds; without any it dies like a guard.</summary>
    public Sound[] dieSfx = [];

    private ParticleEffect? attentionEffect;
    private bool _slowMotionWhenDie;

    /// <summary>The way along x that the enemy faces.</summary>
    public Vector3 Facing => isFlip ? -Vector3.UnitX : Vector3.UnitX;

    public override void TakeDamage(float dmg, Vector3? damageDirection = null)
    {
        if (isDead) return;
        hp -= dmg;
        VibrateManager.Instance.Vibrate(HapticPreset.LightImpact);
        if (hp > 0) return;
        SetDead();
        if (damageDirection is { } direction) AddAffectToRagDollBody(direction * BlowPush);
    }

    /// <summary>
    /// Whether the blow that the enemy commits to may reach the hero: so for every kind that answers the hero, but
    /// not always for those that fire on their own clock or at the end of a patrol.
    /// </summary>
    public virtual bool CanReachHero(Hero? hero) => true;

    public override void EnableRagDoll()
    {
        base.EnableRagDoll();
        Rigidbody.IsKinematic = true;
    }

    public void OnStab(Vector3 direction)
    {
        if (isDead) return;
        SetDead();
        AddAffectToRagDollBody(direction * StabPush);
    }

    public Vector3 GetTarget() => chest.Position;

    public bool IsAvailable() => !isDead && IsVisible;

    public int GetOrder() => 1;

    public virtual void Flip(bool val)
    {
        isFlip = val;
        if (faceRotations.Length > 0) Node.Angles = faceRotations[val ? 1 : 0];
    }

    public virtual void DropWeapon() => enemyWeapon?.Drop(EnemyWeapon.DefaultDropForce);

    /// <summary>Stops the kind's patrol and its running attack cycle.</summary>
    public virtual void CancelActions() { }

    /// <summary>Is grabbed: hangs from its hips and passes through the stage.</summary>
    public void GoLimp()
    {
        EnableRagDoll();
        CancelActions();
        GetRootRagdollRigidbody().IsKinematic = true;
        foreach (var part in GetRagdollColliders()) (part.IsTrigger, part.Node.Layer) = (true, Layers.Dead);
    }

    /// <summary>Is yanked: loses its weapon and throws its limbs about.</summary>
    public void Flail()
    {
        DropWeapon();
        foreach (var body in GetRagdollRigidbodies()) body.AddTorque(Dice.Rules.InCube(-LimbTorque, LimbTorque));
    }

    /// <summary>Shows the attention mark at the attention point, placed on screen by <see cref="AttentionMark"/>.</summary>
    public void Attention() => attentionEffect = AttentionMark.Show(this);

    public void AddAffectAfterHit(Vector3 affectPos)
    {
        AddAffectToRagDollBody(HitBlast, affectPos);
        VfxManager.Instance.GetEffect(HitWordPosition(), EffectType.HitText);
        VibrateManager.Instance.Vibrate(HapticPreset.LightImpact);
    }

    /// <summary>Where the word of a blow on the enemy appears: a unit over its feet, in front of the stage.</summary>
    public Vector3 HitWordPosition() => Node.Position + HitWordOffset;

    /// <summary>Where the enemy must stand for its chest to be at <paramref name="pos"/>.</summary>
    public Vector3 GetChestPositionByTransformPosition(Vector3 pos) => pos + Node.Position - chest.Position;

    public void SetHp(float val) => hp = val;

    /// <summary>Makes the death slow time and be heard even off screen.</summary>
    public void SetSlowMotionWhenDie(bool slowMotionWhenDie) => _slowMotionWhenDie = slowMotionWhenDie;

    protected override void OnCreate()
    {
        enemyWeapon?.SetEnemy(this);
        if (faceRotations.Length > 0) isFlip = IsTurnedTo(faceRotations[1]);
        base.OnCreate();
    }

    protected override void OnStart() => ChangeAnimationState(nameof(AnimationType.Idle));

    protected override void OnDead()
    {
        if (AttentionMark.IsShownFor(attentionEffect, this)) attentionEffect!.Node.Active = false;
        CancelActions();
        DropWeapon();
        if (!_slowMotionWhenDie && !IsVisible) return;
        TimeManager.Instance.SlowMotionWhenCharacterDie(strict: true).Forget();
        PlayDieSfx();
    }

    protected override void DisableRagDoll()
    {
        base.DisableRagDoll();
        Rigidbody.IsKinematic = false;
    }

    protected virtual void PlayDieSfx()
    {
        var sounds = SoundManager.Instance;
        if (dieSfx.Length > 0) sounds.PlaySfxDelay(dieSfx, DieSfxDelay).Forget();
        else sounds.PlaySfxDelay(Sfx.HumanEnemyDead, DieSfxDelay).Forget();
    }

    /// <summary>Now and then, when it can be seen, plays one of the sounds.</summary>
    protected void PlayIdleSfx(Sound[] idleSfx)
    {
        if (Dice.Looks.Chance(GruntChance)) PlayIfVisible(idleSfx);
    }

    /// <summary>Plays one of the sounds, if the enemy can be seen.</summary>
    protected void PlayIfVisible(IReadOnlyList<Sound> sounds, float volume = 1) =>
        SoundManager.Instance.PlaySfxIfVisible(sounds, Collider, volume);

    /// <summary>Finds a property on the enemy's own node and makes this enemy its owner.</summary>
    protected T Bind<T>() where T : EnemyProperty
    {
        var property = Node.Get<T>();
        property.SetEnemy(this);
        return property;
    }
}
