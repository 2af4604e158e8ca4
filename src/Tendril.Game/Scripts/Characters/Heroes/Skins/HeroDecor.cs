namespace Characters.Skins;

/// <summary>A decoration that skins of its type wear.</summary>
public class HeroDecor : HeroProp
{
    public HeroDecorType type;

    /// <summary>The preview screens on which it shows. In a stage it always does.</summary>
    public HeroPropShowType showType;
}
