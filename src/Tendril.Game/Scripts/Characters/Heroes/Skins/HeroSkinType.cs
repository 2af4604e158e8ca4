namespace Characters.Skins;

/// <summary>How rare a skin is, which is also its tab in the shop.</summary>
public enum HeroSkinType
{
    Common,
    Rare,
    Epic,
}
