namespace Panels;

/// <summary>A screen that ends a stage.</summary>
public sealed class LosePanel : Panel
{
    public void ShowMrec() => Events.event_MrecShow.Raise(new Tarvo.MrecShow());
}
