/*
 * Marks the segment spent at once and drains its image afterwards, so a second hit during the
 * drain already finds the next active segment.
 */
namespace Ui.Boss;

/// <summary>One segment of a boss's health bar.</summary>
public sealed class BossHpItem : Component
{
    private const float DrainTime = 0.1f;

    private Image _image = null!;
    private bool _active = true;

    public bool IsActive() => _active;

    public void Disable()
    {
        _active = false;
        Node.Tween(_image.FillAmount, 0, DrainTime, fill => _image.FillAmount = fill).Eased(Ease.Linear);
    }

    public void Clear()
    {
        // A drain still running would empty the refilled image again.
        Node.KillTweens();
        (_active, _image.FillAmount) = (true, 1);
    }

    protected override void OnCreate() => _image = Node.Get<Image>();
}
