namespace Tendril.Services.Haptics;

/// <summary>How hard the device knocks.</summary>
public enum HapticPreset
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
