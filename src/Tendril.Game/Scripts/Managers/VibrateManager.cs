using Tendril.Services.Haptics;

namespace Managers;

/// <summary>Plays haptic presets, if there is a device for them and the player wants them.</summary>
public sealed class VibrateManager : Component
{
    public static VibrateManager Instance => World.Current.Get<VibrateManager>();

    public void Vibrate(HapticPreset preset)
    {
        if (Vars.setting_VibrateEnable.Value) World.Find<IHaptics>()?.Play(preset);
    }

    protected override void OnCreate() => World.Provide(this);
}
