namespace Characters;

/// <summary>A form that sits on a point of an enemy, and goes when that does.</summary>
public abstract class VevevClingingForm<T> : VevevForm<T> where T : VevevClingingForm<T>
{
    private Node? _follow;

    protected bool _appear => _follow is not null;

    /// <summary>Vanishes at once.</summary>
    public void Withdraw()
    {
        CancelActions();
        Node.KillTweens();
        ClingTo(null);
    }

    protected void ClingTo(Node? follow)
    {
        (_follow, animator.Node.Active) = (follow, follow is not null);
        if (follow is not null) Node.Position = follow.Position;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ClingTo(null);
    }

    protected override void OnAfterFrame()
    {
        if (_follow.Exists()) Node.Position = _follow.Position;
        else if (_appear) Withdraw();
    }
}
