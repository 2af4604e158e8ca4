/*
 * Flies the ball to its place with Move, then webs, hauls and releases a combo's victims with
 * GrabObjects. Both wait through Delay, whose token Hide cancels, so a caller can break off either
 * one.
 */
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Managers;

namespace Characters.Allies;

/// <summary>The ball of silk that the ally throws in a combo. It webs the enemies and hauls them together.</summary>
public sealed class SilkWebGrabber : Component
{
    private const float BounceTime = 0.15f;

    public float moveDuration = 0.2f;
    public float shootDuration = 0.3f;
    public float pullDuration = 0.4f;

    private readonly RenewableCancellation _tokenSource = new();
    private List<SilkWeb> _silkWebs = [];
    private Tween? _moveTweener;

    public Job Move(Vector3 start, Vector3 end)
    {
        _moveTweener?.Kill();
        (Node.Position, Node.Active) = (start, true);
        _moveTweener = Node.MoveTo(end, moveDuration).Eased(Ease.Linear);
        return Delay(moveDuration);
    }

    public async Job GrabObjects(StabbingCombo stabbingCombo)
    {
        Node.Active = true;
        var (catchPosition, victims) = (stabbingCombo.catchPoint.Position, stabbingCombo.pulledProperties);
        ClearSilkWeb();
        foreach (var (slot, victim) in victims.Index())
        {
            if (victim.enemy.isDead || victim.enemy.RagDollEnable) continue;
            victim.PrepareToPull();
            // Webs are matched to victims by slot. A victim beyond the last web gets none but is
            // still hauled.
            _silkWebs.ElementAtOrDefault(slot)?.Shoot(Node, victim.grapplePoint);
        }

        SoundManager.Instance.PlaySfx(AllySfx.ShootToPull);
        await Delay(shootDuration);
        // The hauls start together, and the results keep the victims' order, which the Zip below
        // relies on.
        var bounces = Array.ConvertAll(victims, victim => Pull(victim, catchPosition));
        await Delay(pullDuration);

        VfxManager.Instance.GetEffect(catchPosition, EffectType.TentacleSmallCollision);
        ClearSilkWeb();
        Node.Active = false;
        foreach (var (victim, bounce) in victims.Zip(bounces)) victim.DropEnemy(bounce, BounceTime).Forget();

        // With the defaults this is 0.2 s, enough for the 0.15 s bounce to end before the caller
        // goes on.
        await Delay(pullDuration / 2);
    }

    public void ClearSilkWeb()
    {
        foreach (var web in _silkWebs) web.Clear();
    }

    /// <summary>Ends a running throw or grab.</summary>
    public void Hide()
    {
        _moveTweener?.Kill();
        // Cancelling ends the waits, and renewing gives the next throw a live token. The tween
        // doesn't use the token, so it is killed separately.
        _tokenSource.CancelAndRenew();
        ClearSilkWeb();
        Node.Active = false;
    }

    protected override void OnCreate() => _silkWebs = Node.FindAllBelow<SilkWeb>();

    /// <summary>Hauls a living victim in, and gives the way that it will bounce back.</summary>
    private Vector3 Pull(PulledProperty victim, Vector3 catchPosition)
    {
        // A victim may die while the webs fly. The zero keeps its slot in the results.
        if (victim.enemy.isDead) return Vector3.Zero;
        var target = victim.enemy.GetChestPositionByTransformPosition(catchPosition);
        victim.Pull(target, pullDuration);
        // Points from the catch point back to the victim: a chest at (3, 0) and a target at (0, 0)
        // give (1, 0).
        return (victim.enemy.chest.Position - target).Normalized();
    }

    private Job Delay(float seconds) => After(seconds, _tokenSource.Token);
}
