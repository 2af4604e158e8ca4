/// <summary>One variant of a <see cref="Sfx"/>.</summary>
public sealed record SfxData(Sfx sfx, Sound audioClip);
