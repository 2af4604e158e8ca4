/*
 * Holds the hero's skins as plain design rows and turns them into the game's HeroSkin records.
 * Rows after the first get their main colours through Colors, may add stripes, mask or gear with a
 * with expression, and set their shop stages in an initializer. All gathers the rows, and Of
 * filters it by rarity and converts the matches with ToSkin. Rows and list are built once, while
 * Of makes new records each time. SkinDesign caches pictures by Id, so two rows must not share
 * one.
 */
using Characters.Skins;
using Tendril.Content.Models;
using static Characters.Skins.HeroSkinType;
using static EffectType;

namespace Tendril.Content.Data;

/// <summary>The hero's skins. Their ids are saved, and name their clips in Animations/Preview.</summary>
public static class HeroSkins
{
    /// <summary>
    /// ToSkin takes Splash + 1 as the directed burst, so a row must name the round member of a
    /// pair.
    /// </summary>
    public static SkinDesign First { get; } =
        new(1, Common, HeroColors.Base, VevevLiquidExplosion_Default) { IsFree = true };

    public static SkinDesign Angler { get; } = new(2, Common,
        Colors(0x7B5CF0, 0x452BA8, 0xD9CCFF, eye: 0x7DFFE0, lights: 0xFFF06B), VevevLiquidExplosion_Purple)
    { Head = HeroHeadType.Crested, IsFree = true, SoldFrom = 3, OfferedAt = 3 };

    /// <summary>
    /// Stripes that differ from the hide make ToSkin put a band texture on the tentacles. OfferedAt
    /// stays 0, so this skin is sold from stage 2 but never offered.
    /// </summary>
    public static SkinDesign Koi { get; } = new(3, Common,
        Colors(0xFFF6EE, 0xF0384A, 0xFFD9C7, eye: 0x5CC8FF, lights: 0xFFC94A) with
        { Stripes = Color.Hex(0xF0384A), Mask = Color.Hex(0xF0384A) }, VevevLiquidExplosion_White)
    { SoldFrom = 2 };

    /// <summary>
    /// Decor needs an explicit None, because a row that leaves it out gets Base.
    /// </summary>
    public static SkinDesign MoonJelly { get; } = new(4, Common,
        Colors(0xFF9CCB, 0xC05CE8, 0xFFF0FA, eye: 0x9DF3FF, lights: 0x9DF3FF), VevevLiquidExplosion_Purple)
    { Head = HeroHeadType.Hybrid, Decor = HeroDecorType.None, SoldFrom = 4, OfferedAt = 7 };

    /// <summary>
    /// Stripes and Mask repeat the fins' colour by value, so a new fin colour has to be entered
    /// three times.
    /// </summary>
    public static SkinDesign SeaKrait { get; } = new(5, Common,
        Colors(0xFFD42B, 0x2E2B4D, 0xFFF6C9, eye: 0xFFFFFF, lights: 0xFFD42B) with
        { Stripes = Color.Hex(0x2E2B4D), Mask = Color.Hex(0x2E2B4D) }, VevevLiquidExplosion_Yellow)
    { Head = HeroHeadType.Rockstar, SoldFrom = 8 };

    public static SkinDesign Nautilus { get; } = new(6, Common,
        Colors(0x8FA3C4, 0xC7603A, 0xFFF1D2, eye: 0x8CFF7A, lights: 0x8CFF7A) with
        { Gear = Palette.Brass }, VevevLiquidExplosion_Gray)
    { Head = HeroHeadType.TrooperVevev, Decor = HeroDecorType.TrooperVevev, SoldFrom = 11, OfferedAt = 14 };

    /// <summary>Goes nowhere without its pufferfish.</summary>
    public static SkinDesign Pilot { get; } = new(7, Rare,
        Colors(0x4DB8FF, 0x1F55D6, 0xFFFFFF, eye: 0xFFE14D, lights: 0xFFE14D) with
        { Stripes = Color.Hex(0x1F55D6), Gear = Palette.Yellow }, VevevLiquidExplosion_Default)
    { Decor = HeroDecorType.TrooperVevev, SoldFrom = 6, OfferedAt = 11 };

    /// <summary>Floats, and makes no fuss even when it is unlocked.</summary>
    public static SkinDesign Hush { get; } = new(8, Rare,
        Colors(0xEEF6FF, 0x9FE6F2, 0xFFFFFF, eye: 0xB89CFF, lights: 0xB89CFF) with
        { Mask = Color.Hex(0x5A5FA8) }, VevevLiquidExplosion_White)
    { Head = HeroHeadType.Hybrid, Decor = HeroDecorType.None, HasTongue = false, HasRing = true, SoldFrom = 12 };

    public static SkinDesign Riptide { get; } = new(9, Rare,
        Colors(0x5A3A9E, 0xFF3D9E, 0xF3E3FF, eye: 0x5CF2FF, lights: 0x5CF2FF) with
        { Mask = Color.Hex(0xF3E3FF), Gear = Palette.PaleSteel }, VevevLiquidExplosion_Purple)
    { Head = HeroHeadType.Rockstar, Decor = HeroDecorType.Rockstar, HasRing = true, SoldFrom = 15, OfferedAt = 18 };

    /// <summary>
    /// HasTongue is true unless a row clears it. The shop sells this skin from stage 20, six stages
    /// before the offer at 26.
    /// </summary>
    public static SkinDesign Sawfish { get; } = new(10, Rare,
        Colors(0x3550B5, 0x1C2455, 0xE3F0FF, eye: 0xFFFFFF, lights: 0x66E0FF) with
        { Mask = Color.Hex(0xE8364F), Gear = Color.Hex(0xE8364F) }, VevevLiquidExplosion_Black)
    { Decor = HeroDecorType.Zavod, HasTongue = false, SoldFrom = 20, OfferedAt = 26 };

    public static SkinDesign Gulper { get; } = new(11, Rare,
        Colors(0x7FD62E, 0x2B7A3B, 0xF2FFB8, eye: 0xFF5CB8, lights: 0xFF5CB8) with
        { Stripes = Color.Hex(0x2B7A3B) }, VevevLiquidExplosion_Yellow)
    { Head = HeroHeadType.Crested, SoldFrom = 24, OfferedAt = 33 };

    /// <summary>Grows a crown of coral.</summary>
    public static SkinDesign ReefKing { get; } = new(12, Epic,
        Colors(0xF04A63, 0x8F1747, 0xFFE3D1, eye: 0x7DFFE0, lights: 0x7DFFE0) with
        { Gear = Palette.Cream }, VevevLiquidExplosion_Red)
    { Head = HeroHeadType.FallenVevev, HasRing = true, SoldFrom = 22, OfferedAt = 22 };

    /// <summary>
    /// Epic rows have equal SoldFrom and OfferedAt, here 29, so the offer comes in the very stage
    /// in which the shop starts to sell.
    /// </summary>
    public static SkinDesign Wreck { get; } = new(13, Epic,
        Colors(0x6E8F86, 0x3B4A57, 0xE6EDD1, eye: 0xC6FF3D, lights: 0xC6FF3D) with
        { Stripes = Color.Hex(0xE6EDD1), Mask = Color.Hex(0x2A3340), Gear = Color.Hex(0xA8603A) },
        VevevLiquidExplosion_Gray)
    { Head = HeroHeadType.Crested, Decor = HeroDecorType.TrooperVevev, SoldFrom = 29, OfferedAt = 29 };

    /// <summary>Born of a hot vent, and still smouldering.</summary>
    public static SkinDesign Vent { get; } = new(14, Epic,
        Colors(0x3D3550, 0x241F33, 0xFF8A2B, eye: 0xFFE14D, lights: 0xFFB02B) with
        { Stripes = Color.Hex(0xFF5A1F), Gear = Color.Hex(0xFF5A1F) }, VevevLiquidExplosion_Black)
    { Head = HeroHeadType.FallenVevev, Effect = HeroEffectType.Redemption, SoldFrom = 37, OfferedAt = 37 };

    public static SkinDesign Admiral { get; } = new(15, Epic,
        Colors(0xFFC933, 0x24357F, 0xFFFDF5, eye: 0x4DE1FF, lights: 0x4DE1FF) with
        { Mask = Color.Hex(0x24357F), Gear = Color.Hex(0xF2A11F) }, VevevLiquidExplosion_Yellow)
    { Head = HeroHeadType.TrooperVevev, Decor = HeroDecorType.Tarvo, HasRing = true, SoldFrom = 42, OfferedAt = 42 };

    /// <summary>
    /// Stands below the rows because static initializers run in textual order; above them it would
    /// collect nulls. A skin left out here does not reach Of.
    /// </summary>
    public static IReadOnlyList<SkinDesign> All { get; } =
    [
        First, Angler, Koi, MoonJelly, SeaKrait, Nautilus,
        Pilot, Hush, Riptide, Sawfish, Gulper,
        ReefKing, Wreck, Vent, Admiral,
    ];

    /// <summary>
    /// Runs ToSkin on each match and keeps the order of All, so Epic yields ids 12, 13, 14 and 15.
    /// A rarity without rows gives an empty array.
    /// </summary>
    public static HeroSkin[] Of(HeroSkinType rarity) =>
        [.. All.Where(design => design.Rarity == rarity).Select(design => design.ToSkin())];

    /// <summary>
    /// Five integers in a row can be swapped without a compile error, so keep eye and lights named.
    /// </summary>
    private static HeroColors Colors(int hide, int fins, int belly, int eye, int lights) =>
        new(Color.Hex(hide), Color.Hex(fins), Color.Hex(belly), Color.Hex(eye), Color.Hex(lights));
}
