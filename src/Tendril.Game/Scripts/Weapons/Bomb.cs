/*
 * Takes one bomb node through a repeating cycle: held, thrown, exploded and grown again. Throw
 * moves it from the hand to the stage's dynamic objects and gives it to physics; OnTriggerEntered
 * then bats it back at its Enemy or calls Explosion. Explosion hides the node, deals the damage
 * and schedules PrepareWeapon, which puts it back under its old parent. The flags tell these
 * stages apart, and Throw relies on its caller to have checked isReady.
 */
using Characters;
using Characters.Enemies;
using Characters.ThirdParties;
using Managers;
using Utils;

namespace Weapons;

/// <summary>A bomb that is thrown in an arc, can be batted back by a moving hero, and grows anew in the hand.</summary>
public sealed class Bomb : EnemyWeapon, ITriggerListener
{
    private const float AimHeight = 0.5f;
    private const float ThrowImpulsePerUnit = 3.5f;
    private const float ReturnImpulsePerUnit = 4.5f;
    private const float SpinDelay = 0.01f;
    private const float Spin = 90;
    private const float RearmDelay = 0.5f;
    private const float GrowTime = 0.5f;
    private const int TornParts = 3;

    public float explosionRadius = 1;

    /// <summary>The burning fuse.</summary>
    public required Node slowWireEffect;

    public required TrailRenderer trailRenderer;

    private float _damage;
    private Node _parent = null!;
    private Vector3 _localPosition;
    private Vector3 _localScale;
    private Vector3 _localEulerAngles;
    private bool _isThrowing;
    /// <summary>
    /// True from the blast until PrepareWeapon; meanwhile triggers, drops and further explosions
    /// are ignored.
    /// </summary>
    private bool _explosion;
    /// <summary>
    /// Set by a bat-back, after which the bomb can also go off on its own thrower.
    /// </summary>
    private bool _throwBack;

    /// <summary>Whether the bomb is in the hand and may be thrown.</summary>
    public bool isReady { get; private set; } = true;

    /// <summary>True from the throw until the blast or a bat-back.</summary>
    public bool isThrowing => _isThrowing;

    public void SetDamage(float damage) => _damage = damage;

    public Vector3 GetVelocity() => Rigidbody.Velocity;

    public void Throw(Vector3 targetPosition)
    {
        // Leaving before the flags change keeps the bomb in the hand and ready.
        if (LevelManager.Instance.currentDynamicObjects is not { } container) return;
        (_isThrowing, isReady) = (true, false);
        // Points left from an earlier flight would otherwise show once the trail is enabled.
        trailRenderer.Clear();
        trailRenderer.Enabled = true;
        Node.MoveUnder(container.Node);
        Node.Position = Node.Position.WithZ(0);
        // As triggers the colliders report to OnTriggerEntered instead of bouncing off; Hold had
        // disabled them.
        foreach (var collider in Colliders) collider.IsTrigger = collider.Enabled = true;
        Rigidbody.IsKinematic = false;
        LaunchAt(targetPosition, ThrowImpulsePerUnit);
        this.ActionDelay(AddSpin, SpinDelay).Forget();
    }

    public void Explosion()
    {
        // Several colliders can be touched in one flight; only the first touch may deal damage.
        if (_explosion) return;
        (_isThrowing, _explosion) = (false, true);
        Hold();
        trailRenderer.Enabled = false;
        Show(false);
        VfxManager.Instance.GetEffect(Node.Position, EffectType.BombExplosion);
        SoundManager.Instance.PlaySfx(Sfx.BombExplosion);
        Blast.Apply(Node.Position, explosionRadius, Hurt);
        TearCorpses();
        this.ActionDelay(PrepareWeapon, RearmDelay).Forget();
    }

    /// <summary>A bomb in flight flies on when its thrower dies; one in the hand falls.</summary>
    public override void Drop(float force)
    {
        if (_isThrowing || _explosion) return;
        trailRenderer.Enabled = false;
        base.Drop(force);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (IsDrop || _explosion) return;
        var character = Util.GetCharacter(other);
        // The moving hero has to be tested first, because the next branch explodes on a hero in
        // general.
        if (character is Hero hero && hero.IsMoving()) ThrowBack();
        else if (character is Hero || other.Tag == Tags.Breakable || other.Layer == Layers.Wall) Explosion();
        else if (character is Enemy && (character != Enemy || _throwBack)) Explosion();
    }

    protected override void OnStart()
    {
        (_parent, _localPosition, _localScale) = (Node.Parent!, Node.LocalPosition, Node.LocalScale);
        _localEulerAngles = Node.LocalAngles;
        trailRenderer.Enabled = false;
    }

    private void ThrowBack()
    {
        (_isThrowing, _throwBack) = (false, true);
        LaunchAt(Enemy!.Node.Position, ReturnImpulsePerUnit);
        SoundManager.Instance.PlaySfx(Sfx.Throw);
    }

    private void LaunchAt(Vector3 target, float impulsePerUnit)
    {
        Rigidbody.Velocity = Vector3.Zero;
        // The impulse grows with the distance. A target 4 units to the right at the bomb's height
        // gives (4, 0.5, 0) times 3.5, so (14, 1.75, 0) for a throw. Velocity is zeroed first so
        // that a bat-back doesn't add to the old flight.
        Rigidbody.AddImpulse((target + Vector3.UnitY * AimHeight - Node.Position).WithZ(0) * impulsePerUnit);
    }

    private void AddSpin()
    {
        // The bomb may have burst or been batted back during the delay.
        if (_isThrowing) Rigidbody.AddTorque(Vector3.UnitY * Dice.Rules.Range(-Spin, Spin));
    }

    private void Hurt(Character character)
    {
        if (character is Hero hero)
        {
            // A hero on the move takes no damage; one standing still is hit in the direction from
            // the bomb to the chest.
            if (!hero.IsMoving())
                hero.TakeDamage(_damage, (hero.GetChestTransform().Position - Node.Position).Normalized());
            return;
        }

        if (character is BossEnemy) return;
        character.TakeDamage(_damage);
        if (character.isDead) character.DismemberedBody(TornParts);
    }

    // The dead have only their limbs left to be found by, and lose three of them as the living do.
    private void TearCorpses()
    {
        // One corpse can have several body parts in reach, so Distinct keeps it from losing three
        // limbs for each of them. The list is completed before any body is torn.
        var corpses = World.Physics.OverlapSphere(Node.Position, explosionRadius)
            .Where(collider => collider.Tag == Tags.BodyPart)
            .Select(part => part.Node.FindAbove<Character>())
            .Where(character =>
                character is { isDead: true } and (Characters.Enemies.Enemy and not BossEnemy or ThirdParty))
            .Distinct()
            .ToList();
        foreach (var corpse in corpses) corpse!.DismemberedBody(TornParts);
    }

    private void PrepareWeapon()
    {
        // With the holder dead or absent the bomb stays hidden, and _explosion stays set.
        if (Enemy is not { isDead: false }) return;
        _explosion = _throwBack = false;
        Show(true);
        // The parent comes first, since the local pose below is relative to it.
        _parent.AddChild(Node);
        (Node.LocalPosition, Node.LocalAngles, Node.LocalScale) = (_localPosition, _localEulerAngles, Vector3.Zero);
        // Ready only when fully grown, about a second after the blast: 0.5 of delay and 0.5 of
        // growth.
        Node.ScaleTo(_localScale, GrowTime).Eased(Ease.OutBack).OnComplete(() => isReady = true);
    }

    private void Show(bool shown) => slowWireEffect.Active = Node.Get<MeshRenderer>().Enabled = shown;
}
