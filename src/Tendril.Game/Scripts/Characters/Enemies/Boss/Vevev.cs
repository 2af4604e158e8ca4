/*
 * Alternates a walk with an attack: onMoveFinish calls Attack, and DoAttack ends by asking the
 * MovableProperty to move again. At the swing, CheckToKillHero tests whether the main tentacle can
 * spear the hero, and Lash sends the others towards the walls. Delayed shots, retractions and the
 * impaling run outside the attack routine and hang on the token of _tokenSource, so CancelActions
 * has to renew that as well as stop the routine. After a spearing the routine ends without asking
 * for a new walk.
 */
using Characters.Enemies.EnemyProperties;
using Managers;
using Utils;
using Weapons;

namespace Characters.Enemies;

/// <summary>A boss that lashes out all round at the end of each walk, and spears a hero that it can see.</summary>
public sealed class Vevev : BossEnemy
{
    private const float PrepareTime = 0.333f;
    private const float HoldTime = 1.5f;
    private const float SwingTime = 0.1f;
    private const float LashTime = 1.6f;
    private const float LongestLag = 0.25f;
    private const float SlowestLash = 1;
    private const float FastestLash = 3;
    private const float SpearSpeed = 2;
    private const float ImpaleTime = 1.5f;
    private const float VoiceVolume = 0.7f;
    private const float LashShakeTime = 0.2f;
    private const float DeathForce = 10;

    public required Node tentaclesPoint;
    public required Vector2[] tentaclesDirections;
    public required Tentacle mainTentacle;
    public Joint[] dismemberedTentaclesJoints = [];
    public Sound[] chargeSfx = [];
    public Sound[] attackSfx = [];
    public Sound[] walkSfx = [];
    public Sound[] wallImpactSfx = [];

    private readonly RenewableCancellation _tokenSource = new();
    private Tentacle[] _tentacles = [];
    private MovableProperty _movableProperty = null!;
    private Routine? _attackRoutine;

    public override void CancelActions()
    {
        _attackRoutine?.Stop();
        _tokenSource.CancelAndRenew();
        _movableProperty.CancelActions();
        foreach (var tentacle in _tentacles) tentacle.Clear();
        mainTentacle.Clear();
    }

    public override void AddDamage()
    {
        base.AddDamage();
        _movableProperty.CheckToMove();
    }

    /// <summary>
    /// Gives null once the boss or the point is destroyed, so a caller can still ask then.
    /// </summary>
    public Vector3? GetTentaclePosition() => IsDestroyed || tentaclesPoint.IsDestroyed ? null : tentaclesPoint.Position;

    public void PlayWalkSfx() => PlayIfVisible(walkSfx);

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        _movableProperty.onMoveStart = () => PlayIfVisible(bossProperty.idleSfx);
        _movableProperty.onMoveFinish = Attack;
        var tentacles = Node.FindAllBelow<Tentacle>();
        foreach (var tentacle in tentacles) tentacle.SetEnemy(this);
        // The main tentacle is left out because it has its own timing: CheckToKillHero shoots it
        // and Impale pulls it back.
        _tentacles = [.. tentacles.Where(tentacle => tentacle != mainTentacle)];
    }

    protected override void OnStart()
    {
        base.OnStart();
        _movableProperty.CheckToMove();
    }

    protected override void OnDead()
    {
        base.OnDead();
        if (LevelManager.Instance.currentHero is { } hero)
            AddAffectToRagDollBody(DeathForce, hero.GetChestTransform().Position);
        foreach (var joint in dismemberedTentaclesJoints) joint.Destroy();
    }

    private static void AddTentacleEffect(Vector3 position) =>
        VfxManager.Instance.GetEffect(position, EffectType.TentacleCollision);

    private void Attack()
    {
        // Besides the routine, this voids delayed calls left from the last attack, so that a late
        // EndShoot can't pull in a tentacle that this one has shot.
        CancelActions();
        _attackRoutine = StartRoutine(DoAttack());
    }

    private IEnumerator<Wait> DoAttack()
    {
        ChangeAnimationStateAcceptDuplicate("Prepare Attack");
        // The dial takes 0.333 + 1.5 + 0.1 = 1.933 seconds, the sum of the three waits up to the
        // swing.
        bossProperty.RunCountDown(PrepareTime + HoldTime + SwingTime);
        yield return Wait.Seconds(PrepareTime);
        ChangeAnimationState("Hold");
        PlayIfVisible(chargeSfx, VoiceVolume);
        yield return Wait.Seconds(HoldTime);
        PlayIfVisible(attackSfx, VoiceVolume);
        ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Attack));
        yield return Wait.Seconds(SwingTime);

        mainTentacle.Clear();
        var killHero = CheckToKillHero();
        // Zip pairs by position and stops at the shorter list: with six tentacles and four
        // directions, the last two tentacles don't lash.
        foreach (var (tentacle, direction) in _tentacles.Zip(tentaclesDirections)) Lash(tentacle, direction);
        Rumble(wallImpactSfx, LashShakeTime);
        yield return Wait.Seconds(LashTime);

        foreach (var tentacle in _tentacles) AfterLag(tentacle.EndShoot);
        ChangeAnimationState(nameof(AnimationType.Idle));
        if (killHero) yield break;
        _movableProperty.CheckToMove();
        bossProperty.ResetCountDown();
    }

    private void Lash(Tentacle tentacle, Vector2 direction)
    {
        // A direction in which the ray meets no wall gives the tentacle no end point, so it sits
        // this attack out.
        if (Util.GetRaycastHit(chest.Position, direction.WithZ(0), Layers.Wall) is not { } wall) return;
        tentacle.Clear();
        tentacle.onShootComplete = () => AddTentacleEffect(wall.Point);
        AfterLag(() => tentacle.Shoot(wall.Point, Dice.Looks.Range(SlowestLash, FastestLash)));
    }

    /// <summary>
    /// Draws a new lag of 0 to 0.25 seconds for each call, so the tentacles don't all move at once.
    /// </summary>
    private void AfterLag(Action action) =>
        this.ActionDelay(action, Dice.Looks.Range(0, LongestLag), _tokenSource.Token).Forget();

    private bool CheckToKillHero()
    {
        if (LevelManager.Instance.currentHero is not { } hero || !IsVisible || !GameManager.Instance.startLevel)
            return false;

        // The triggers by which characters sense each other are no cover.
        var start = tentaclesPoint.Position;
        if (hero.SightOf(start, float.PositiveInfinity, Tags.CollisionWarning) is not { } struck) return false;
        var toHero = hero.GetChestTransform().Position - start;
        // The line to the hero's chest is carried on to a wall, which is where the spear ends,
        // while the effect appears at the point where the sight line struck the hero. If no wall
        // is found, the hero is spared.
        if (Util.GetRaycastHit(start, toHero, Layers.Wall) is not { } wall) return false;

        mainTentacle.Shoot(wall.Point, SpearSpeed);
        mainTentacle.onShootComplete = () => AddTentacleEffect(struck.Point);
        Impale(hero).Forget();
        return true;
    }

    private async Job Impale(Hero hero)
    {
        hero.SetDead();
        // Keeps the body's root in place while the spear holds it: 1.5 seconds, and then
        // RetractTime while the tentacle pulls back.
        hero.GetRootRagdollRigidbody().IsKinematic = true;
        await After(ImpaleTime, _tokenSource.Token);
        mainTentacle.EndShoot();
        await After(Tentacle.RetractTime, _tokenSource.Token);

        // A revive may have replaced the hero meanwhile.
        if (hero.Exists()) hero.GetRootRagdollRigidbody().IsKinematic = false;
    }
}
