/*
 * Connects the game's effect slots with the recipes that draw them. NewManager builds a VfxManager
 * and fills its vfxData through NewData, which takes some recipes ready-made from the effect
 * classes and has the liquid splashes made from the colours in Liquids. The ready-made recipes are
 * shared static objects, so every manager gets the same ones. Liquids is public, so other code can
 * look up the colour that belongs to a skin's splash.
 */
using Managers;
using Tendril.Content.Models;
using static EffectType;

namespace Tendril.Content.Effects;

/// <summary>Says which recipe each pooled effect plays.</summary>
public static class EffectTable
{
    /// <summary>The colours of the hero's liquid, by the splash that a skin names.</summary>
    public static IReadOnlyDictionary<EffectType, Color> Liquids { get; } = new Dictionary<EffectType, Color>
    {
        [VevevLiquidExplosion_Default] = Palette.Teal,
        [VevevLiquidExplosion_Black] = Color.Hex(0x45406E),
        [VevevLiquidExplosion_Red] = Palette.Red,
        [VevevLiquidExplosion_Gray] = Palette.Steel,
        [VevevLiquidExplosion_White] = Palette.White,
        [VevevLiquidExplosion_Yellow] = Palette.Yellow,
        [VevevLiquidExplosion_Purple] = Color.Hex(0xA455F2),
    };

    /// <summary>
    /// Gives a new manager with new data on each call. The shock wave values go to the manager
    /// itself rather than into its table of recipes.
    /// </summary>
    public static VfxManager NewManager() => new()
    {
        vfxData = NewData(),
        shockWaveSpeed = 0.6f,
        shockWaveMaxRadius = 0.28f,
        shockWaveMaxAmplitude = 0.018f,
        shockWaveWaveSize = 0.04f,
    };

    /// <summary>
    /// Each liquid fills two slots, a round burst and a jet, from the same Liquids entry, so the
    /// pair matches in colour. A key that is missing there throws. A new colour therefore needs an
    /// entry, both slots, and an EffectType whose directed member directly follows the round one,
    /// as SkinDesign.ToSkin counts on.
    /// </summary>
    private static VfxData NewData() => new()
    {
        bloodExplosion = Impacts.Knockout,
        robotBloodExplosion = Impacts.Scrap,
        tentacleCollisionEffect = Impacts.Slam,
        tentacleSmallCollisionEffect = Impacts.Tap,
        bombExplosionEffect = Blasts.Bomb,
        bulletCollisionEffect = Impacts.Ricochet,
        lightningExplosionEffect = Blasts.Lightning,
        teleportBallEffect = Streams.Warp,
        energyBulletMuzzleEffect = Blasts.EnergyMuzzle,
        energyBulletExplosionEffect = Blasts.Energy,
        featherExplosionEffect = Impacts.Feathers,
        vevevLiquidExplosion_Default = Splashes.Round(Liquids[VevevLiquidExplosion_Default]),
        vevevLiquidExplosionDirection_Default = Splashes.Jet(Liquids[VevevLiquidExplosion_Default]),
        vevevLiquidExplosion_Black = Splashes.Round(Liquids[VevevLiquidExplosion_Black]),
        vevevLiquidExplosionDirection_Black = Splashes.Jet(Liquids[VevevLiquidExplosion_Black]),
        vevevLiquidExplosion_Red = Splashes.Round(Liquids[VevevLiquidExplosion_Red]),
        vevevLiquidExplosionDirection_Red = Splashes.Jet(Liquids[VevevLiquidExplosion_Red]),
        vevevLiquidExplosion_Gray = Splashes.Round(Liquids[VevevLiquidExplosion_Gray]),
        vevevLiquidExplosionDirection_Gray = Splashes.Jet(Liquids[VevevLiquidExplosion_Gray]),
        vevevLiquidExplosion_White = Splashes.Round(Liquids[VevevLiquidExplosion_White]),
        vevevLiquidExplosionDirection_White = Splashes.Jet(Liquids[VevevLiquidExplosion_White]),
        vevevLiquidExplosion_Yellow = Splashes.Round(Liquids[VevevLiquidExplosion_Yellow]),
        vevevLiquidExplosionDirection_Yellow = Splashes.Jet(Liquids[VevevLiquidExplosion_Yellow]),
        vevevLiquidExplosion_Purple = Splashes.Round(Liquids[VevevLiquidExplosion_Purple]),
        vevevLiquidExplosionDirection_Purple = Splashes.Jet(Liquids[VevevLiquidExplosion_Purple]),
        attentionText = Pops.Attention,
        hitText = Pops.Hit,
        missText = Pops.Miss,
    };
}
