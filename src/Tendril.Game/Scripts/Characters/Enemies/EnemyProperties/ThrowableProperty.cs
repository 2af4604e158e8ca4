/*
 * Takes an enemy from grab to throw. PrepareToPull makes it limp, one of the two pulls puts its
 * node under the hand's, and either Throw hands a target to Fly, which moves the hips there and
 * lets Land kill the enemy on arrival. StartPull raises isPulling and nothing in this class lowers
 * it; isThrowing is up only between Fly and Land. IsFree reads both, so other code can tell a held
 * enemy from one on its feet.
 */
using Blocks;
using Managers;
using Utils;

namespace Characters.Enemies.EnemyProperties;

/// <summary>Lets an enemy be pulled into a hand and thrown at another enemy or a wall, where it dies.</summary>
public sealed class ThrowableProperty : EnemyProperty, IThrowableObject
{
    public const float ThrowSpeed = 12;

    private const float SettleTime = 0.1f;
    private const float EnemyShake = 1.5f;
    private const float WallShake = 0.4f;
    private const float ShakeTime = 0.2f;

    public Vector3 inHandLocalPosition;
    public Quaternion inHandLocalRotation = Quaternion.Identity;
    public required Node grapplePoint;
    public required TrailRenderer throwTrailRenderer;
    public Action? onPreparePull;
    public Action? onPull;
    public Action? onThrow;

    public bool isPulling { get; set; }

    public bool isThrowing { get; set; }

    public bool isCollided { get; set; }

    /// <summary>Whether the enemy is alive, on its feet and in nobody's hands.</summary>
    public bool IsFree => !enemy.RagDollEnable && !isPulling && !isThrowing;

    private Body Hips => enemy.GetRootRagdollRigidbody();

    public bool IsBoss() => enemy is BossEnemy;

    public Node GetGrappleTransform() => grapplePoint;

    public void PrepareToPull()
    {
        enemy.GoLimp();
        onPreparePull?.Invoke();
    }

    /// <summary>
    /// The move is given SettleTime more than the wait, so it is still under way when it is killed.
    /// With a time of 0.3 it runs for 0.3 of its 0.4 seconds, covering three quarters of the way,
    /// and SettleInHand closes the rest in 0.1 seconds.
    /// </summary>
    public async Job Pull(Node parent, float time, CancellationToken cancellationToken, Vector3? targetPosition = null)
    {
        onPull?.Invoke();
        StartPull();
        var pull = Node.MoveTo(targetPosition ?? parent.Position, time + SettleTime).Eased(Ease.Linear);
        await After(time, cancellationToken);
        pull.Kill();
        // Reparenting comes before settling because the in-hand position and rotation are local to
        // the hand.
        Node.MoveUnder(parent);
        SettleInHand(SettleTime);
    }

    /// <summary>
    /// Here the enemy joins the hand first and so follows it during the first wait, then takes as
    /// long again to settle: a time of 0.2 makes a job of 0.4 seconds. Unlike Pull, it does not
    /// raise onPull.
    /// </summary>
    public async Job PullWhenHeroRoll(Node parent, float time, CancellationToken cancellationToken)
    {
        StartPull();
        Node.MoveUnder(parent);
        await After(time, cancellationToken);
        SettleInHand(time).Eased(Ease.Linear);
        await After(time, cancellationToken);
    }

    public Job Throw(Enemy? targetEnemy, CancellationToken token)
    {
        // With the target gone nothing is thrown: the enemy stays in the hand and no flag changes.
        if (!targetEnemy.Exists()) return Job.Completed;
        foreach (var part in enemy.GetRagdollColliders()) part.IsTrigger = part.Enabled = true;
        return Fly(targetEnemy.chest.Position, targetEnemy, token);
    }

    public Job Throw(Vector3 direction, CancellationToken token)
    {
        Hips.IsKinematic = false;
        var hips = Hips.Node.Get<Collider>();
        hips.IsTrigger = hips.Enabled = true;

        // With no wall to fly to, the enemy dies where it is.
        var wall = Util.GetRaycastHit(grapplePoint.Position, direction, Layers.Wall);
        return Fly(wall?.Point ?? Hips.Position, victim: null, token);
    }

    public void DropWhenHeroDead()
    {
        LeaveHand();
        enemy.SetDead();
    }

    protected override void OnAwake() => throwTrailRenderer.Enabled = false;

    private void StartPull()
    {
        isPulling = throwTrailRenderer.Enabled = true;
        enemy.Flail();
    }

    private Tween SettleInHand(float time)
    {
        Node.TurnLocalTo(inHandLocalRotation, time);
        return Node.MoveLocalTo(inHandLocalPosition, time);
    }

    private void LeaveHand()
    {
        // A pull or settle still running would go on steering the node toward the hand after it
        // has been let go.
        Node.KillTweens();
        if (LevelManager.Instance.currentDynamicObjects is { } container) Node.MoveUnder(container.Node);
    }

    private Job Fly(Vector3 target, Enemy? victim, CancellationToken token)
    {
        isThrowing = throwTrailRenderer.Enabled = true;
        onThrow?.Invoke();
        LeaveHand();
        SoundManager.Instance.PlaySfx(Sfx.Throw);
        // The distance is measured from the hips because they are what flies: 6 units at speed 12
        // take 0.5 seconds, which is also how long the returned job waits.
        var time = Vector3.Distance(Hips.Position, target) / ThrowSpeed;
        Hips.Node.MoveTo(target, time).Eased(Ease.Linear).OnComplete(() => Land(victim));
        return After(time, token);
    }

    private void Land(Enemy? victim)
    {
        isThrowing = false;
        enemy.SetDead();
        victim.IfExists()?.SetDead();
        // The trail stays enabled for its own lifetime, so that the streak already drawn can fade
        // out.
        this.ActionDelay(() => throwTrailRenderer.Enabled = false, throwTrailRenderer.Lifetime).Forget();
        // Only a throw at a wall passes null, so a victim that vanished during the flight still
        // gets the stronger shake.
        CameraManager.Instance.Shake(victim is null ? WallShake : EnemyShake, ShakeTime);
    }
}
