namespace Characters.Skins;

/// <summary>The effects that a skin can switch on.</summary>
public enum HeroEffectType
{
    None,
    Redemption,
}
