using Blocks;
using Characters.Enemies;
using Characters.Skins;
using Characters.ThirdParties;
using Managers;

namespace Characters;

/// <summary>The flying snake that the hero becomes to lunge sideways at an enemy or to strike down on one.</summary>
public sealed partial class VevevSnakeForm : VevevForm<VevevSnakeForm>, ITriggerListener
{
    private const float TouchDamage = 1;
    private const float TouchForce = 30;

    public IReadOnlyList<VevevFormEffect> snakeEffects = [];
    public required IReadOnlyList<Tail> tails;
    public required Node rings;
    public required Collider damageCollider;
    public required IReadOnlyList<Sound> appearSfx;
    public required IReadOnlyList<Sound> biteSfx;
    public required IReadOnlyList<Sound> squishSfx;

    private Tween? _moveTweener;
    private Enemy? _targetEnemy;
    private bool _attack;

    public bool IsAttacking => _attack;

    /// <summary>Names the enemy that the bite is for, which the snake's touch therefore spares.</summary>
    public void SetTargetEnemy(Enemy targetEnemy) => _targetEnemy = targetEnemy;

    /// <summary>Breaks off whatever attack is running, without its callbacks.</summary>
    public void Withdraw()
    {
        if (!_attack) return;
        CancelActions();
        _moveTweener?.Kill();
        SetAttack(false);
    }

    public override void UseSkin(HeroSkin heroSkin)
    {
        base.UseSkin(heroSkin);
        foreach (var renderer in renderers) renderer.Material = heroSkin.vevevSnakeMaterial;
        foreach (var effect in snakeEffects) effect.Node.Active = effect.effectType == heroSkin.vevevLiquidExplosion;
        rings.Active = heroSkin.hasRing;
    }

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (!_attack) return;
        ThirdParty.Touch(other, Node.Position);
        BreakableObject.Of(other)?.Break();
        if (other.Tag == Tags.Enemy && other.Node.Find<Enemy>() is { } enemy) Ram(enemy);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAttack(false);
    }

    private static void PlayAny(IReadOnlyList<Sound> sounds) => SoundManager.Instance.PlaySfx(sounds);

    private void Ram(Enemy enemy)
    {
        if (enemy == _targetEnemy) return;
        enemy.TakeDamage(TouchDamage);
        SoundManager.Instance.PlaySfx(HeroSfx.HitEnemy);
        if (enemy.isDead) enemy.AddAffectToRagDollBody(TouchForce, Node.Position);
    }

    // Placed before it is shown, so that the tails and the trigger don't sweep over from the last attack.
    private void Appear(Vector3 position)
    {
        CancelActions();
        Node.Position = position;
        SetAttack(true);
        SetTailsActive(true);
        PlayAny(appearSfx);
        TimeManager.Instance.DisableSlowMotion();
        animator.Speed = 1;
    }

    private void SetAttack(bool val) => _attack = animator.Node.Active = damageCollider.Enabled = val;

    private void SetTailsActive(bool val)
    {
        foreach (var tail in tails) tail.Node.Active = val;
    }
}
