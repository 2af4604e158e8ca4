namespace Tendril.Engine.Audio;

/// <summary>A record of a sound that was started.</summary>
public readonly record struct PlayedSound(Sound Sound, float Volume, long Frame);
