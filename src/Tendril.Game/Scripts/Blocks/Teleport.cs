using Characters;
using Managers;

namespace Blocks;

/// <summary>A pad that shrinks the hero into a ball and sends it to another pad.</summary>
public sealed class Teleport : Component, ITriggerListener
{
    private const float ShrinkTime = 0.2f;

    // Not quite nothing: bones and colliders can't be worked out at a scale of zero.
    private static readonly Vector3 Speck = new(0.01f);

    public Teleport? targetTeleport;

    /// <summary>What a hero that arrives at this pad bounces toward.</summary>
    public required Node landingPoint;

    /// <summary>Of the ball, in units a second.</summary>
    public float speed = 2;

    private Tween? _moveTweener;
    private Tween? _ballEffectMoveTweener;
    private Node? _ball;
    private Routine? _moveRoutine;
    private bool _active = true;

    public Vector3 GetLandingPoint() => landingPoint.Position;

    public void SetActive(bool active) => _active = active;

    public void Move(Hero hero)
    {
        Cancel();
        if (targetTeleport is { } target) _moveRoutine = StartRoutine(Send(hero, target));
    }

    public void Cancel()
    {
        _moveRoutine?.Stop();
        _ballEffectMoveTweener?.Kill();
        _moveTweener?.Kill();
        if (_ball.Exists()) _ball.Active = false;
        _ball = null;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (_active && Hero.ReadyToTravel(other) is { } hero) Move(hero);
    }

    // The ball is the effect pool's, and would fly on into the next stage.
    protected override void OnDestroy() => Cancel();

    private IEnumerator<Wait> Send(Hero hero, Teleport target)
    {
        TimeManager.Instance.DisableSlowMotion();
        Flash(Sfx.TeleportIn);
        hero.CancelActions();
        var control = hero.TakeControl(trip: true);
        hero.SetIsTeleporting(true);
        var shrinking = hero.Node.ScaleTo(Speck, ShrinkTime).OnComplete(() => hero.Node.Active = false);
        _moveTweener = hero.Node.MoveTo(Node.Position, ShrinkTime);
        _ball = VfxManager.Instance.GetEffect(Node.Position, EffectType.TeleportBall)?.Node;
        yield return Wait.Until(() => !shrinking.IsRunning);

        target._active = false;
        var destination = target.Node.Position;
        var flightTime = Vector3.Distance(Node.Position, destination) / speed;
        _ballEffectMoveTweener = _ball?.MoveTo(destination, flightTime).Eased(Ease.Linear);
        var flight = _moveTweener = hero.Node.MoveTo(destination, flightTime).Eased(Ease.Linear);
        yield return Wait.Until(() => !flight.IsRunning);

        _ball?.Active = false;
        _ball = null;
        control.Dispose();
        target.Receive(hero);
    }

    private void Receive(Hero hero)
    {
        Flash(Sfx.TeleportOut);

        // The bounce leaves from the small hero. It cancels whatever holds the controls, and with them the regrow, so
        // the pad takes them only once the bounce is under way.
        hero.Node.LocalScale = Speck;
        hero.MoveAfterTeleport((GetLandingPoint() - Node.Position).Normalized()).Forget();
        var control = hero.TakeControl(trip: true);
        hero.Node.LocalScale = Speck;
        hero.Node.ScaleTo(hero.GetInitScale(), ShrinkTime).OnComplete(control.Dispose).OnComplete(() => _active = true);
    }

    private void Flash(Sfx sound)
    {
        VfxManager.Instance.PlayShockWave(Node);
        SoundManager.Instance.PlaySfx(sound);
    }
}
