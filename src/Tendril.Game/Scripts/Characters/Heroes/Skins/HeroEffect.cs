namespace Characters.Skins;

/// <summary>An effect that skins of its type switch on.</summary>
public sealed class HeroEffect : Component
{
    public HeroEffectType type;
}
