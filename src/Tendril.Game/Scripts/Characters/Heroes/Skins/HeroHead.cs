namespace Characters.Skins;

/// <summary>A head, or a piece of one, that skins of its type wear.</summary>
public sealed class HeroHead : HeroProp
{
    public HeroHeadType type;
}
