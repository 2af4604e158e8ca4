namespace Characters.Skins;

/// <summary>A prop that plays its one clip and is gone.</summary>
public sealed class Drone : Component
{
    private readonly RenewableCancellation _flight = new();
    private Animator? _animator;

    /// <summary>Shows the drone for the length of its first clip. Without a clip it just stays shown.</summary>
    public async Job PlayAndHide()
    {
        // An earlier flight that was cut short must not end this one.
        _flight.CancelAndRenew();
        Node.Active = true;
        if (_animator?.Clips.All is not [var clip, ..]) return;
        _animator.CrossFade(clip.Name);
        await After(clip.Length, _flight.Token);
        Node.Active = false;
    }

    protected override void OnCreate() => _animator = Node.Find<Animator>();
}
