namespace Characters;

/// <summary>An effect on one of the hero's forms that shows only for skins whose liquid has its colour.</summary>
public sealed class VevevFormEffect : Component
{
    public EffectType effectType;
}
