namespace Panels;

/// <summary>A screen, shown and hidden by name through the panel registry.</summary>
public class Panel : Component
{
    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;
}
