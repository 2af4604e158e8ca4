using Tendril.Services.Haptics;

namespace Managers;

/// <summary>Plays haptic presets, if there is a device for them and the player wants them.</summary>
public sealed class VibrateManager : Component
{
    /// <summary>The player's vibration switch.</summary>
    public required Reference<bool> game_VibrateEnable;

    public static VibrateManager Instance => World.Current.Get<VibrateManager>();

    public void Vibrate(HapticPreset preset)
    {
        if (game_VibrateEnable.Value) World.Find<IHaptics>()?.Play(preset);
    }

    protected override void OnCreate() => World.Provide(this);
}
