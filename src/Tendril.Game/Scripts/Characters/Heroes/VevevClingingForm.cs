namespace Characters;

/// <summary>A form that sits on a point of an enemy and follows it.</summary>
public abstract class VevevClingingForm<T> : VevevForm<T> where T : VevevClingingForm<T>
{
    protected Node? _follow;

    /// <summary>The form is shown on an enemy.</summary>
    protected bool _appear;

    /// <summary>Vanishes at once, cutting short whatever it was playing.</summary>
    public void Withdraw()
    {
        CancelActions();
        cachedTransform.KillTweens();
        Hide();
    }

    protected void Appear(Node follow)
    {
        (_follow, _appear) = (follow, true);
        cachedTransform.Position = follow.Position;
        animator.Node.Active = true;
    }

    protected void Hide() => _appear = animator.Node.Active = false;

    protected override void OnStart()
    {
        base.OnStart();
        Hide();
    }

    protected override void OnFrame()
    {
        if (_appear && _follow.Exists()) cachedTransform.Position = _follow.Position;
    }
}
