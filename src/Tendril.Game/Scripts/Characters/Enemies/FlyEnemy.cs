/*
 * Runs a flying bomb in two stages, patrol and dive. OnStart sets off the patrol and, beside it,
 * CheckAndAttack, which looks for the hero at intervals and calls Attack on the first sighting.
 * Attack cancels the patrol and starts Dive, which flashes the danger look and moves the enemy in
 * a straight line to a wall. The blast is separate from both stages: OnTriggerEntered sets it off
 * on contact at any time while the enemy lives.
 */
using Characters.Enemies.EnemyProperties;
using Managers;
using Tendril.Services.Haptics;
using Utils;
using Weapons;

namespace Characters.Enemies;

/// <summary>
/// The kamikaze: it patrols the air until it sees the hero, dives, and blows up on whatever it touches.
/// </summary>
public sealed class FlyEnemy : Enemy, ITriggerListener
{
    public const float BlastRadius = 1.25f;

    private const float WatchDelay = 1;
    private const float WatchInterval = 0.25f;
    private const float AlertTime = 0.5f;
    private const float DiveFactor = 6;
    private const float WarningRange = 2.5f;
    private const float WarningAngle = 30;
    private const float FlashInterval = 0.05f;
    private const float PropForce = 10000;
    private const float PropForceRadius = 10;
    private const int TornParts = 3;

    public required float speed;
    public FlyEnemyProp[] props = [];
    public required Material normalMaterial;
    public required Material dangerMaterial;

    private FlyableProperty _flyableProperty = null!;
    private SkinProperty _skinProperty = null!;
    private Tween? _attackTweener;
    private Routine? _attackRoutine;
    private Routine? _dangerRoutine;

    private static Hero? CurrentHero => LevelManager.Instance.currentHero.IfExists();

    public override void CancelActions()
    {
        _attackTweener?.Kill();
        _flyableProperty.CancelActions();
        _attackRoutine?.Stop();
        _dangerRoutine?.Stop();
        // The flash can be stopped on a lit step, so the normal look is put back here, after the
        // routine has ended and can no longer change it.
        ShowDanger(false);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!isDead && !IsHeroSenses(other)) Explosion();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _flyableProperty = Bind<FlyableProperty>();
        _skinProperty = Bind<SkinProperty>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Kinematic, the body is moved by the tweens and not by gravity; as a trigger, the
        // collider reports a touch to OnTriggerEntered instead of bumping into things.
        Rigidbody.IsKinematic = Collider.IsTrigger = true;
        _flyableProperty.CheckToMove();
        CheckAndAttack().Forget();
    }

    protected override void OnDead()
    {
        base.OnDead();
        foreach (var prop in props) prop.Drop(EnemyWeapon.DefaultDropForce);
    }

    private async Job CheckAndAttack()
    {
        await Until(() => GameManager.Instance.startLevel);
        await After(WatchDelay);
        while (!isDead && !Check()) await After(WatchInterval);
        // The loop also ends when the enemy dies, so a sighting has to be told from a death.
        if (!isDead) Attack();
    }

    /// <summary>
    /// The ray is cast last, only when the cheaper conditions hold.
    /// </summary>
    private bool Check() =>
        IsVisible
        && CurrentHero is { } hero
        && hero.IsAvailableToKill()
        && SeesChestOf(hero);

    // The space round the hero in which it notices bombs only senses: met first on the way in, it would hide the
    // hero from every look and set the kamikaze off beyond the blast's reach.
    private static bool IsHeroSenses(Collider collider) => collider.Node.Find<HeroCollisionWarning>() is not null;

    // Every other trigger, such as a guard's reach, stands in the way.
    private bool SeesChestOf(Hero hero)
    {
        // The first hit that is not the hero's senses decides, so the answer depends on the hits
        // being ordered from near to far. If nothing is hit, the pattern fails and the hero counts
        // as unseen.
        var eye = chest.Position;
        var hits = World.Physics.RaycastAll(
            eye, hero.GetChestTransform().Position - eye, float.PositiveInfinity, World.Shared<List<RayHit>>());
        return hits.Find(hit => !IsHeroSenses(hit.Collider)) is { Collider.Tag: Tags.Player };
    }

    private void Attack()
    {
        // The patrol's tween must be gone before the dive starts its own, or two moves would pull
        // at the same node.
        CancelActions();
        _attackRoutine = StartRoutine(Dive());
    }

    private IEnumerator<Wait> Dive()
    {
        Attention();
        yield return Wait.Seconds(AlertTime);
        if (CurrentHero is not { } hero) yield break;
        // The hero's position is read once, after the alert, so the dive does not follow a hero
        // who moves away later.
        var (from, target) = (chest.Position.WithZ(0), hero.Node.Position);
        // The dive ends at the first wall on the line toward the hero, not at the hero, so a bomb
        // that touches nothing on the way flies on past that spot.
        if (Util.GetRaycastHit(from, target - from, Layers.Wall) is not { } wall) yield break;

        Flip(wall.Point.X <= Node.Position.X);
        _dangerRoutine = StartRoutine(Flash());
        // A speed of 0.5 dives at 3 units a second, so a wall 6 units off is reached in 2 seconds.
        _attackTweener = Node.MoveTo(wall.Point, wall.Distance / (speed * DiveFactor)).Eased(Ease.Linear);
        ChangeAnimationState(nameof(AnimationType.Attack));
        // The heading is fixed for the whole dive. Once the chest is within WarningRange of the
        // old target, the hero is warned only if still within WarningAngle of that heading; one
        // who has stepped well aside is not.
        var moveDir = wall.Point - Node.Position;
        while (Vector3.Distance(chest.Position, target) > WarningRange) yield return Wait.NextFrame;
        if (hero.Exists() && Vectors.Angle(moveDir, hero.Node.Position - Node.Position) < WarningAngle)
            hero.SetCollisionWarning(true);
    }

    private IEnumerator<Wait> Flash()
    {
        // The loop has no end of its own; CancelActions stops it through _dangerRoutine.
        for (var lit = true; ; lit = !lit)
        {
            ShowDanger(lit);
            yield return Wait.Seconds(FlashInterval);
        }
    }

    private void ShowDanger(bool lit)
    {
        _skinProperty.UseSkin(lit ? dangerMaterial : normalMaterial);
        foreach (var prop in props)
        {
            if (lit) prop.SetMaterial(dangerMaterial);
            else prop.ResetMaterial();
        }
    }

    private void Explosion()
    {
        SoundManager.Instance.PlaySfx(Sfx.BombExplosion);
        VfxManager.Instance.GetEffect(chest.Position, EffectType.BombExplosion);
        VibrateManager.Instance.Vibrate(HapticPreset.MediumImpact);
        CameraManager.Instance.Shake(0.4f, 0.2f);

        // The hero falls first, so that a blast that takes it along with the last enemy is no win.
        var victims =
            World.Physics.OverlapSphere(Node.Position, BlastRadius).Select(Util.GetCharacter).OfType<Character>();
        // False sorts before true, which puts the hero first. ToList finishes the search before
        // the first death can change what it finds.
        foreach (var victim in victims.OrderBy(victim => victim is not Hero).ToList())
        {
            if (victim.isDead) continue;
            victim.SetDead();
            victim.DismemberedBody(TornParts);
        }

        // If the bomb is among the victims, its OnDead has already dropped the props by now, so
        // the push acts on loose pieces.
        foreach (var prop in props) prop.Node.Get<Body>().AddExplosionForce(PropForce, chest.Position, PropForceRadius);
    }
}
