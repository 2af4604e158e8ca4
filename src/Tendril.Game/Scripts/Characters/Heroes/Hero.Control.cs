using Blocks;
using Characters.Enemies.EnemyProperties;
using Tentacles;

namespace Characters;

// Control always comes back. An action that takes it from the player says `using var control = TakeControl();`, and
// however that action ends (it finishes, leaves early, fails or is cut short by CancelActions) ReturnControl runs.
public sealed partial class Hero
{
    private readonly RenewableCancellation _tokenSource = new();
    private Tween? _tweener;
    private ControlHold? _hold;
    private PulledProperty? _grabbed;

    /// <summary>Ends the running action: its flight, its waits, its tentacles and its hold on the controls.</summary>
    public void CancelActions()
    {
        _inSpecialAttack = false;

        var flightToLift = _tweener is { IsRunning: true } ? _targetElevator : null;
        _tweener?.Kill();
        if (flightToLift is not null) GetOffLift(flightToLift);
        _tokenSource.CancelAndRenew();
        TentaclesManager.Instance.Clear();
        ReturnControl();
    }

    /// <summary>
    /// A flight to a lift rides with the lift from its take-off. Cut off before it lands, the hero must not go on riding
    /// a lift that it isn't on: in the air it stays where it is, and on the surface that it hasn't left yet it goes back
    /// to what carries that surface.
    /// </summary>
    private void GetOffLift(Elevator lift)
    {
        var underfoot = placeType == PlaceType.Air ? null : LiftUnderfoot;
        if (underfoot == lift) return;
        if (underfoot is null) Node.MoveUnder(DynamicObjects);
        else underfoot.AddChild(Node);
    }

    /// <summary>A sewer or a teleport has the controls, and nothing else may give them back before it ends.</summary>
    public bool isOnTrip => _hold is { IsTrip: true };

    /// <summary>Switches aiming off and protects the hero until the hold is disposed or cancelled.</summary>
    /// <param name="trip">Whether the hold is a sewer's or a teleport's, which keeps the aim off to the end.</param>
    public IDisposable TakeControl(bool protects = true, bool trip = false)
    {
        AimController.Instance.DisableAim();
        _invulnerable |= protects;
        return _hold = new ControlHold(this, trip);
    }

    /// <summary>Waits seconds of game time, unless the action is cancelled first.</summary>
    public Job Delay(float seconds) => After(seconds, _tokenSource.Token);

    public Job WaitUntil(Func<bool> condition) => Until(condition, _tokenSource.Token);

    /// <summary>Leaves the hero whole, seen, aimable and open to harm, with nobody left dangling in its grip.</summary>
    private void ReturnControl()
    {
        if (_hold is null) return;
        _hold = null;
        if (IsDestroyed) return;
        VevevSnakeForm.Instance.Withdraw();
        EndBond();
        Node.Active = true;
        Node.LocalScale = _initLocalScale;
        Node.Position = Node.Position.WithZ(0);
        availableToTeleport = true;
        _moveInSewer = _isTeleporting = false;
        AimController.Instance.ActiveAim();
        HandleInvulnerableAfterInactive();
        ThrowGrabbed(Vector3.Zero, 0);
    }

    /// <summary>Takes hold of the target. Nothing frees a grabbed enemy, so from here on it is bound to die.</summary>
    private void GrabTarget()
    {
        _grabbed = _pulledEnemyProperty.IfExists();
        _grabbed?.PrepareToPull();
    }

    /// <summary>Cancels every action, and gives back the enemy in the grip, which the cancel would have let die.</summary>
    private PulledProperty? CancelActionsKeepingTheGrip()
    {
        (var held, _grabbed) = (_grabbed, null);
        CancelActions();
        return held;
    }

    private void ThrowGrabbed(Vector3 direction, float force)
    {
        var grabbed = _grabbed.IfExists();
        _grabbed = null;
        grabbed?.TakeDamage(direction, force);
    }

    // A cancelled action unwinds a frame late, when its successor may hold the controls: only the latest hold counts.
    private sealed class ControlHold(Hero hero, bool isTrip) : IDisposable
    {
        public bool IsTrip => isTrip;

        public void Dispose()
        {
            if (hero._hold == this) hero.ReturnControl();
        }
    }
}
