/// <summary>One variant of an <see cref="AllySfx"/>.</summary>
public sealed record AllySfxData(AllySfx sfx, Sound audioClip);
