namespace Characters.Skins;

/// <summary>A prop that plays its one clip and is gone.</summary>
public sealed class Drone : Component
{
    private readonly RenewableCancellation _flight = new();

    public async Job PlayAndHide()
    {
        // An earlier flight that was cut short must not end this one.
        _flight.CancelAndRenew();
        Node.Active = true;
        var animator = Node.Get<Animator>();
        animator.CrossFade(animator.Clips.All[0].Name);
        await After(animator.Current.Length, _flight.Token);
        Node.Active = false;
    }
}
