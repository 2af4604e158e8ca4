using Tarvo;

namespace Panels;

/// <summary>A screen, shown and hidden by name through the panel registry.</summary>
public class Panel : Component
{
    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;

    /// <summary>
    /// Asks for a medium rectangle over the placeholder: its middle in display pixels, its scale in z.
    /// </summary>
    protected static MrecShow MrecOver(UiRect placeholder, string placement) =>
        new(placeholder.Centre.WithZ(placeholder.Node.Scale.X), placement);
}
