using Characters.Enemies.EnemyProperties;
using Managers;

namespace Characters.Enemies;

/// <summary>An enemy that takes several hits, each of which breaks off its cycle of announced attacks.</summary>
public abstract class BossEnemy : Enemy, IBossProperty
{
    private (Hero? Hero, int Release) _lastHit;

    public BossProperty bossProperty { get; private set; } = null!;

    /// <summary>Whether it hurts a hero in its way.</summary>
    public virtual bool IsCharging => false;

    /// <summary>Counts one hit.</summary>
    public virtual void AddDamage()
    {
        bossProperty.AddDamage();
        CancelActions();
    }

    public virtual async Job Hit()
    {
        if (LevelManager.Instance.currentHero is not { } hero) return;
        var isInFront = (hero.Node.Position.X - Node.Position.X) * Facing.X >= 0;
        await ChangeAndWaitAnimationState(isInFront ? "Hit Front" : "Hit Behind");
        ChangeAnimationState(nameof(AnimationType.Idle));
    }

    /// <summary>
    /// Whether the touch of the hero, by its body or its snake's, meets a blow of the boss's own, which answers it
    /// instead of taking a hit: a charge runs down a hero in its way.
    /// </summary>
    public virtual bool Counters(Hero hero, Collider toucher)
    {
        var isInTheWay = IsCharging && toucher.Tag == Tags.Player
            && (hero.Node.Position.X - Node.Position.X) * Facing.X > 0;
        if (isInTheWay && GameManager.Instance.startLevel) hero.TakeDamage(damage, Facing);
        return isInTheWay;
    }

    /// <summary>A touch of the hero's has counted as a hit.</summary>
    public virtual void TakeHit(Hero hero, Collider toucher)
    {
        VfxManager.Instance.GetEffect(HitWordPosition(), EffectType.HitText);
        AddDamage();
    }

    /// <summary>Spends the hero's latest release on a hit, unless it has scored one already.</summary>
    public bool ClaimHit(Hero hero)
    {
        var hit = (hero, hero.Releases);
        if (isDead || hero.isDead || hero.Releases == 0 || hit == _lastHit) return false;
        _lastHit = hit;
        return true;
    }

    public override void Flip(bool val) => bossProperty.Flip(val);

    protected override void OnCreate()
    {
        base.OnCreate();
        bossProperty = Node.FindBelow<BossProperty>()!;
        bossProperty.SetEnemy(this);
    }

    protected override void OnDead()
    {
        base.OnDead();
        bossProperty.CancelActions();
        bossProperty.Node.Active = false;
        SoundManager.Instance.PlaySfx(bossProperty.dieSfx);
    }

    protected static void Show(ParticleEffect effect)
    {
        effect.Node.Active = true;
        effect.Play();
    }

    /// <summary>A noise that shakes the cameras, if the boss is in view.</summary>
    protected void Rumble(IReadOnlyList<Sound> sounds, float time, float intensity = 1, float volume = 1)
    {
        PlayIfVisible(sounds, volume);
        if (IsVisible) CameraManager.Instance.Shake(intensity, time);
    }
}
