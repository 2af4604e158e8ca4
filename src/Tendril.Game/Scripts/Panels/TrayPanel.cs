/*
 * Moves a container from 1000 units below its resting place up to it, once the safe area has been
 * applied.
 */
using Utils;

namespace Panels;

/// <summary>A screen whose controls slide in from below on a tray.</summary>
public abstract class TrayPanel : Panel
{
    private const float SlideDistance = 1000;

    public required SafeArea safeArea;

    private Vector2? _containerPos;

    protected async Job SlideIn(UiRect container, float duration)
    {
        if (!safeArea.apply) await Until(() => safeArea.apply);
        // Remembered once, so a slide cut short by reopening can't leave a lower position as the
        // new rest.
        var rest = _containerPos ??= container.AnchoredPosition;
        container.Node.KillTweens();
        container.AnchoredPosition = rest - Vector2.UnitY * SlideDistance;
        container.SlideTo(rest, duration).Eased(Ease.OutBack);
    }
}
