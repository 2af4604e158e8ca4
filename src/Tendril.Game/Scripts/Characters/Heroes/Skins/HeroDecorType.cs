namespace Characters.Skins;

/// <summary>The decorations that a skin can wear.</summary>
public enum HeroDecorType
{
    None,
    TrooperVevev,
    Base,
    Tarvo,
    Rockstar,
    Zavod,
}
