/// <summary>One variant of a <see cref="HeroSfx"/>.</summary>
public sealed record HeroSfxData(HeroSfx sfx, Sound audioClip);
