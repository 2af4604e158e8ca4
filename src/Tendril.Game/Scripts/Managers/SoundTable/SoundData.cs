/// <summary>The sound table. Rows that share a name are its variants.</summary>
public sealed class SoundData
{
    public Sound[] clickSfx = [];
    public SfxData[] sfxData = [];
    public HeroSfxData[] heroSfxData = [];
    public AllySfxData[] allySfxData = [];
}
