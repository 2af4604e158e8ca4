using Managers;
using Tendril.Content.Models;

namespace Tendril.Content.Effects;

/// <summary>Says which recipe each pooled effect plays.</summary>
public static class EffectTable
{
    private static readonly Color Tar = Color.Hex(0x45406E);
    private static readonly Color Violet = Color.Hex(0xA455F2);

    public static VfxManager NewManager() => new()
    {
        vfxData = NewData(),
        shockWaveSpeed = 0.6f,
        shockWaveMaxRadius = 0.28f,
        shockWaveMaxAmplitude = 0.018f,
        shockWaveWaveSize = 0.04f,
    };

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
        vevevLiquidExplosion_Default = Splashes.Round(Palette.Teal),
        vevevLiquidExplosionDirection_Default = Splashes.Jet(Palette.Teal),
        vevevLiquidExplosion_Black = Splashes.Round(Tar),
        vevevLiquidExplosionDirection_Black = Splashes.Jet(Tar),
        vevevLiquidExplosion_Red = Splashes.Round(Palette.Red),
        vevevLiquidExplosionDirection_Red = Splashes.Jet(Palette.Red),
        vevevLiquidExplosion_Gray = Splashes.Round(Palette.Steel),
        vevevLiquidExplosionDirection_Gray = Splashes.Jet(Palette.Steel),
        vevevLiquidExplosion_White = Splashes.Round(Palette.White),
        vevevLiquidExplosionDirection_White = Splashes.Jet(Palette.White),
        vevevLiquidExplosion_Yellow = Splashes.Round(Palette.Yellow),
        vevevLiquidExplosionDirection_Yellow = Splashes.Jet(Palette.Yellow),
        vevevLiquidExplosion_Purple = Splashes.Round(Violet),
        vevevLiquidExplosionDirection_Purple = Splashes.Jet(Violet),
        attentionText = Pops.Attention,
        hitText = Pops.Hit,
        missText = Pops.Miss,
    };
}
