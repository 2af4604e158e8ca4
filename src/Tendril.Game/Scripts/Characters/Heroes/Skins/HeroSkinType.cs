namespace Characters.Skins;

/// <summary>How rare a skin is.</summary>
public enum HeroSkinType
{
    Common,
    Rare,
    Epic,
}
