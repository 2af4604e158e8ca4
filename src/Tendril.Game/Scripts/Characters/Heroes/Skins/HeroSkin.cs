namespace Characters.Skins;

/// <summary>How the hero, its tentacles and its forms look, and what it takes to get that look.</summary>
public sealed class HeroSkin
{
    public int id;
    public HeroSkinType type;

    /// <summary>The skin offer gives it without an advertisement.</summary>
    public bool isFree;

    /// <summary>The stage at which it is offered; 0 for never.</summary>
    public int levelAlert;

    /// <summary>The stage from which the shop can unlock it.</summary>
    public int levelRequire;

    /// <summary>A picture of the whole figure, kept with the skin; nothing shows it.</summary>
    public Picture? image;

    public required Material skin;
    public Texture? skinItemSprite;
    public Texture? skinItemLockedSprite;
    public HeroHeadType headType;
    public Material? heroHeadMaterial;
    public HeroDecorType decorType;
    public Material? decorMaterial;
    public bool hasTongue = true;
    public bool hasRing;
    public HeroEffectType effectType;
    public EffectType vevevLiquidExplosion = EffectType.VevevLiquidExplosion_Black;
    public EffectType vevevLiquidExplosionDirection = EffectType.VevevLiquidExplosionDirection_Black;
    public required Material vevevSnakeMaterial;
    public required Material vevevLiquidMaterial;
    public required Material vevevBondMaterial;
    public required Material tentacleMaterial;
    public required Material maceMaterial;
}
