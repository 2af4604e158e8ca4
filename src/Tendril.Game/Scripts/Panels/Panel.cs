namespace Panels;

/// <summary>The base of every screen.</summary>
public class Panel : Component
{
    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;
}
