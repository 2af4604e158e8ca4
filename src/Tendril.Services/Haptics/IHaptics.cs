namespace Tendril.Services.Haptics;

/// <summary>A device that the player can feel.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}
