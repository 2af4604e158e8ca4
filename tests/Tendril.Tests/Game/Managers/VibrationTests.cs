/*
 * Checks that VibrateManager passes a preset to the haptics service only while the player's
 * setting is on, with Rumble recording what reaches it.
 */
using Managers;
using Tendril.Playtest.Driving;
using Tendril.Services;
using Tendril.Services.Haptics;

namespace Tendril.Tests.Game.Managers;

public class VibrationTests
{
    [Fact]
    public void VibrationFollowsThePlayersSwitch()
    {
        var rumble = new Rumble();
        using var game = GameDriver.Start(new GameSetup { Services = new GameServices { Haptics = rumble } });
        // The setting still has its starting value, which lets this one through.
        VibrateManager.Instance.Vibrate(HapticPreset.HeavyImpact);
        Vars.setting_VibrateEnable.Value = false;
        VibrateManager.Instance.Vibrate(HapticPreset.LightImpact);

        Assert.Equal([HapticPreset.HeavyImpact], rumble.Played);
    }

    private sealed class Rumble : IHaptics
    {
        public List<HapticPreset> Played { get; } = [];

        public void Play(HapticPreset preset) => Played.Add(preset);
    }
}
