namespace Characters.Skins;

/// <summary>One look of the hero.</summary>
public sealed class HeroSkin
{
    public int id;
    public int levelAlert;
    public EffectType vevevLiquidExplosion;
    public EffectType vevevLiquidExplosionDirection;
}
