using Managers;
using Utils;

namespace Characters.Enemies.EnemyProperties;

/// <summary>Watches for the hero from afar, lets its enemy aim for a while and then orders the shot.</summary>
public sealed class RangerProperty : EnemyProperty<IRanger>
{
    public float range = 5;

    /// <summary>Seconds after an attack before the next detection can begin.</summary>
    public float attackCountDown = 1.5f;

    /// <summary>Seconds from the first sight to the attack.</summary>
    public float detectTime = 1.5f;

    public bool isAttacking;
    public bool active = true;

    private Vector3? targetPosition;
    private float attackCountDownTimer;
    private float detectTimer;
    private bool detect;

    private static Hero? CurrentHero => LevelManager.Instance.currentHero.IfExists();

    public bool CheckToAttack() =>
        !isAttacking
        && implement.IsReady()
        && attackCountDownTimer > attackCountDown
        && CurrentHero is { isDead: false } hero
        && enemy.IsVisible
        && Sees(hero);

    private bool Sees(Hero hero)
    {
        var toHero = (hero.GetChestTransform().Position - enemy.chest.Position).WithZ(0);
        return toHero.Length() <= range
            && Util.GetNearestColliderByRaycast(enemy.chest.Position.WithZ(0), toHero, range, Tags.CollisionWarning)
                is { Tag: Tags.Player };
    }

    protected override void OnAwake() => attackCountDownTimer = attackCountDown;

    protected override void OnFrame()
    {
        // A grabbed enemy is a ragdoll, and neither aims nor fires.
        if (!active || enemy.RagDollEnable || !GameManager.Instance.startLevel || CurrentHero is not { } hero) return;
        attackCountDownTimer += Clock.Delta;
        if (CheckToAttack()) targetPosition = hero.GetChestTransform().Position;
        else if (detect) implement.OnMissing(targetPosition);
        else targetPosition = null;
        if (targetPosition is { } target) Detect(target);
    }

    // Once begun, a detection always ends in an attack, aimed at where the hero was last seen.
    private void Detect(Vector3 target)
    {
        detectTimer += Clock.Delta;
        if (detect) implement.OnDetecting(target);
        else implement.OnDetect(target);
        detect = detectTimer < detectTime;
        if (detect) return;
        attackCountDownTimer = detectTimer = 0;
        implement.Attack(target);
    }
}
