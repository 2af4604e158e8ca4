using Characters.Skins;
using Tendril.Content.Models;

namespace Tendril.Content.Data;

/// <summary>The hero's skins.</summary>
public static class HeroSkins
{
    /// <summary>New records on every call, because their materials belong to one world.</summary>
    public static HeroSkin[] Common() => [First()];

    private static HeroSkin First()
    {
        var hide = HeroColors.Base.ToMaterial();
        return new HeroSkin
        {
            id = 1,
            isFree = true,
            decorType = HeroDecorType.Base,
            skin = hide,
            maceMaterial = hide,
            vevevSnakeMaterial = hide,
            vevevLiquidMaterial = hide,
            vevevBondMaterial = hide,
            tentacleMaterial = Material.Tube(Palette.Teal),
            vevevLiquidExplosion = EffectType.VevevLiquidExplosion_Default,
            vevevLiquidExplosionDirection = EffectType.VevevLiquidExplosionDirection_Default,
        };
    }
}
