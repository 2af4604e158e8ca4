using Characters.Enemies.EnemyProperties;
using Managers;

namespace Characters.ThirdParties;

/// <summary>A neutral creature: it harms nobody, dies at any blow or touch, and doesn't count toward the win.</summary>
public abstract class ThirdParty : Character
{
    private const float TouchPush = 30;

    public Renderer[] renderers = [];
    public Material[] materials = [];

    /// <summary>The normal and the flipped facing, in degrees.</summary>
    public Vector3[] faceRotations = [];

    public bool isFlip;

    private bool _slowMotionWhenDie;

    public override void TakeDamage(float dmg, Vector3? damageDirection = null)
    {
        SetDead();
        if (damageDirection is { } direction) AddAffectToRagDollBody(direction);
    }

    /// <summary>The hero, in either form, has touched a collider: a creature dies of it.</summary>
    public static void Touch(Collider other, Vector3 from)
    {
        if (other.Tag != Tags.ThirdParty) return;
        SoundManager.Instance.PlaySfx(HeroSfx.HitEnemy);
        other.Node.Find<ThirdParty>()?.DieOfTouch(from);
    }

    /// <summary>Dies at the touch of the hero or its ally, and is flung away from them.</summary>
    public void DieOfTouch(Vector3 from)
    {
        SetSlowMotionWhenDie(true);
        SetDead();
        AddAffectToRagDollBody(TouchPush, from);
    }

    /// <summary>Makes the death slow time and be heard even off screen.</summary>
    public void SetSlowMotionWhenDie(bool slowMotionWhenDie) => _slowMotionWhenDie = slowMotionWhenDie;

    public void Flip(bool val)
    {
        isFlip = val;
        if (faceRotations.Length > 0) Node.Angles = faceRotations[val ? 1 : 0];
    }

    public void UseRandomSkin() => SkinProperty.UseRandomSkin(renderers, materials);

    public void UseSkin(Material material) => SkinProperty.UseSkin(renderers, material);

    protected override void OnCreate()
    {
        if (faceRotations.Length > 0) isFlip = IsTurnedTo(faceRotations[1]);
        base.OnCreate();
    }

    protected override void OnDead()
    {
        Rigidbody.IsKinematic = true;
        if (!_slowMotionWhenDie && !IsVisible) return;
        TimeManager.Instance.SlowMotionWhenCharacterDie(strict: false).Forget();
        PlayDieSfx();
    }

    protected virtual void PlayDieSfx() => SoundManager.Instance.PlaySfxDelay(Sfx.HumanEnemyDead, DieSfxDelay).Forget();
}
