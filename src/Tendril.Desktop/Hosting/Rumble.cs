/*
 * Opens the first haptic device once and plays each preset on it as a strength and a length, or
 * does nothing where no device can rumble.
 */
using SDL;
using Tendril.Services.Haptics;
using static SDL.SDL3;

namespace Tendril.Desktop.Hosting;

/// <summary>Knocks with the machine's first haptic device, if it has one that can rumble.</summary>
public sealed unsafe class Rumble : IHaptics, IDisposable
{
    private readonly SDL_Haptic* _device;
    /// <summary>
    /// Kept apart from the device, because one that opens but can't rumble must still be closed.
    /// </summary>
    private readonly bool _canRumble;

    public Rumble()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC)) return;
        using var devices = SDL_GetHaptics();
        if (devices is { Count: > 0 }) _device = SDL_OpenHaptic(devices[0]);
        _canRumble = _device is not null && SDL_InitHapticRumble(_device);
    }

    public void Play(HapticPreset preset)
    {
        // Presets other than light and medium get full strength for 110 milliseconds.
        var (strength, milliseconds) = preset switch
        {
            HapticPreset.LightImpact => (0.3f, 30u),
            HapticPreset.MediumImpact => (0.6f, 60u),
            _ => (1f, 110u),
        };
        if (_canRumble) SDL_PlayHapticRumble(_device, strength, milliseconds);
    }

    public void Dispose()
    {
        if (_device is not null) SDL_CloseHaptic(_device);
    }
}
