/*
 * Shows one pip as empty, half or full by switching two images, of which one at most is active. An
 * unknown status throws before either image changes.
 */
namespace Ui.Stat;

/// <summary>One pip of a stat.</summary>
public sealed class StatPropertyProgressItem : Component
{
    public required Image halfImage;
    public required Image fullImage;

    public void SetStatus(StatProgressStatus status) => (halfImage.Node.Active, fullImage.Node.Active) = status switch
    {
        StatProgressStatus.None => (false, false),
        StatProgressStatus.Half => (true, false),
        StatProgressStatus.Full => (false, true),
        _ => throw new ArgumentOutOfRangeException(nameof(status), status, null),
    };
}
