using Managers;

namespace Ui;

/// <summary>A button that toggles a setting. Its own picture is the look of "on", and fades out for "off".</summary>
public sealed class SettingSwitch : Component
{
    public required Variable<bool> boolReference;

    private Image _image = null!;

    public void ChangeStatus()
    {
        SetStatus(boolReference.Value = !boolReference.Value);
        SoundManager.Instance.PlayClickSound();
        Events.event_SettingChange.Raise();
    }

    /// <summary>Shows a value without changing the setting.</summary>
    public void SetStatus(bool value) => _image.Alpha = value ? 1 : 0;

    protected override void OnCreate()
    {
        _image = Node.Get<Image>();
        Node.Get<Button>().Clicked += ChangeStatus;
    }

    protected override void OnStart() => SetStatus(boolReference.Value);
}
