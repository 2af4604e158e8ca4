namespace Characters.Skins;

/// <summary>The heads that a skin can wear.</summary>
public enum HeroHeadType
{
    Base,
    TrooperVevev,
    FallenVevev,
    Hybrid,
    Crested,
    Rockstar,
}
