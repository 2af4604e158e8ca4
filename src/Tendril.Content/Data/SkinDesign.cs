using System.Collections.Concurrent;
using Characters.Skins;
using Tendril.Content.Models;

namespace Tendril.Content.Data;

/// <summary>A row of the skin table. <paramref name="Splash"/> is the round burst of its liquid.</summary>
public sealed record SkinDesign(int Id, HeroSkinType Rarity, HeroColors Colors, EffectType Splash)
{
    private static readonly ConcurrentDictionary<int, SkinPictures> Pictures = [];

    public HeroHeadType Head { get; init; }
    public HeroDecorType Decor { get; init; } = HeroDecorType.Base;
    public HeroEffectType Effect { get; init; }
    public bool HasTongue { get; init; } = true;
    public bool HasRing { get; init; }
    public bool IsFree { get; init; }

    /// <summary>The stage from which the shop sells it.</summary>
    public int SoldFrom { get; init; }

    /// <summary>The stage at which it is offered; 0 for never.</summary>
    public int OfferedAt { get; init; }

    /// <summary>A new record on every call, because its materials belong to one world.</summary>
    public HeroSkin ToSkin()
    {
        var hide = Colors.ToMaterial();
        var pictures = Pictures.GetOrAdd(Id, _ => Backlog.Postpone(() => new SkinPictures(this)));
        return new HeroSkin
        {
            id = Id,
            type = Rarity,
            isFree = IsFree,
            levelAlert = OfferedAt,
            levelRequire = SoldFrom,
            image = pictures.Figure,
            skinItemSprite = pictures.Card,
            skinItemLockedSprite = pictures.LockedCard,
            skin = hide,
            headType = Head,
            heroHeadMaterial = hide,
            decorType = Decor,
            decorMaterial = hide,
            hasTongue = HasTongue,
            hasRing = HasRing,
            effectType = Effect,
            vevevLiquidExplosion = Splash,

            // Each colour's directed burst follows its round one.
            vevevLiquidExplosionDirection = Splash + 1,
            vevevSnakeMaterial = hide,
            vevevLiquidMaterial = hide,
            vevevBondMaterial = hide,
            tentacleMaterial = Material.Tube(Colors.Hide, Colors.Stripes == Colors.Hide ? null : Bands(Colors.Stripes)),
            maceMaterial = hide,
        };
    }

    private static Texture Bands(Color color) =>
        new(16, 1, place => color.WithAlpha(place.X < 0.35f ? 1 : 0)) { Repeats = true };
}
