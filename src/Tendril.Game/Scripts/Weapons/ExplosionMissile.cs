/*
 * Flies a missile in a straight line to the first wall ahead and bursts it there, or sooner if its
 * trigger meets the player. Shoot starts a tween that ends in Explosion, and OnTriggerEntered
 * calls the same method, so both endings share one path. SetFlying switches the collider and
 * effects between flight and burst, and Prepare marks the missile ready again.
 */
using Characters;
using Characters.Enemies;
using Managers;
using Tendril.Services.Haptics;
using Utils;

namespace Weapons;

/// <summary>A boss's reusable missile. It bursts on a wall or the hero and kills all but bosses.</summary>
public sealed class ExplosionMissile : Component, ITriggerListener
{
    private const float GrowTime = 0.2f;
    private const int TornLimbs = 3;
    private const float KillShake = 0.4f;
    private const float KillShakeTime = 0.2f;

    public required ParticleEffect activeEffect;
    public required ParticleEffect explosionEffect;
    public required Sound explosionSfx;
    public required float speed;
    public float radius = 1;

    private Vector3 _activeScale;
    private Tween? _moveTweener;
    private Collider _collider = null!;

    public bool isDestroy { get; private set; }
    public bool isReady { get; private set; }
    public bool isShooting { get; private set; }

    public void Prepare() => (isDestroy, isReady, isShooting) = (false, true, false);

    public void Shoot(Vector3 dir)
    {
        var start = Node.Position.WithZ(0);
        // With no wall ahead the flight has no end point, so the call returns before any state
        // changes.
        if (Util.GetRaycastHit(start, dir.WithZ(0), Layers.Wall) is not { } wall) return;
        (isDestroy, isReady, isShooting) = (false, false, true);

        // Its owner may turn or teleport while it flies.
        Node.MoveUnder(LevelManager.Instance.currentDynamicObjects!.Node);
        (Node.Position, Node.Up) = (start, -dir);
        _collider.SkipSweep();
        SetFlying(true);
        activeEffect.Node.LocalScale = Vector3.Zero;
        activeEffect.Node.ScaleTo(_activeScale, GrowTime);
        // The time is distance over speed: a wall 12 units off at speed 6 is reached in 2 seconds.
        _moveTweener = Node.MoveTo(wall.Point, wall.Distance / speed).Eased(Ease.Linear).OnComplete(Explosion);
    }

    public void Explosion()
    {
        (isDestroy, isShooting) = (true, false);
        SoundManager.Instance.PlaySfxIfVisible([explosionSfx], _collider);
        SetFlying(false);
        foreach (var collider in World.Physics.OverlapSphere(Node.Position, radius))
        {
            // Passes over colliders without a character, the dead, bosses and a hero who is
            // spared.
            if (Util.GetCharacter(collider) is not ({ isDead: false } victim and not (BossEnemy or Hero { IsSpared: true })))
                continue;
            victim.SetDead();
            victim.DismemberedBody(TornLimbs);
            VibrateManager.Instance.Vibrate(HapticPreset.LightImpact);
            CameraManager.Instance.Shake(KillShake, KillShakeTime);
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.Player) Explosion();
    }

    protected override void OnCreate()
    {
        _collider = Node.Get<Collider>();
        // Kept because each shot starts the effect at zero scale and grows it back to this.
        _activeScale = activeEffect.Node.LocalScale;
    }

    private void SetFlying(bool flies)
    {
        // Stops the earlier flight, so that a missile burst by the player does not travel on to
        // the wall.
        _moveTweener?.Kill();
        _collider.Enabled = activeEffect.Node.Active = flies;
        explosionEffect.Node.Active = !flies;
        (flies ? activeEffect : explosionEffect).Play();
    }
}
