namespace Tendril.Engine.Timing;

/// <summary>The cancellation source of someone whose every new action ends the waits of the last one.</summary>
public sealed class RenewableCancellation
{
    private CancellationTokenSource _source = new();

    public CancellationToken Token => _source.Token;

    public void CancelAndRenew()
    {
        var old = _source;
        _source = new CancellationTokenSource();
        old.Cancel();
    }
}
