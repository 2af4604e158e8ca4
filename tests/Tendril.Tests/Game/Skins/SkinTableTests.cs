/*
 * Checks the table of hero skins first as plain data and then on a live hero. The data test
 * compares the table with the enums of heads, decors, effects and splashes, so a new enum value
 * that no skin uses makes it fail. The live test starts a game from a saved record, so the skin
 * worn at load is checked before the loop puts on the skins through UseSkin.
 */
using Characters.Skins;
using Tendril.Content.Data;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Skins;

public class SkinTableTests
{
    [Fact]
    public void TheSkinsUseEveryPieceAndAreOfferedOneAtATimeTheFirstForFree()
    {
        var skins = HeroSkins.All;
        Assert.Distinct(skins.Select(skin => skin.Id));
        Assert.Empty(Enum.GetValues<HeroHeadType>().Except(skins.Select(skin => skin.Head)));
        Assert.Empty(Enum.GetValues<HeroDecorType>().Except(skins.Select(skin => skin.Decor)));
        Assert.Empty(Enum.GetValues<HeroEffectType>().Except(skins.Select(skin => skin.Effect)));
        Assert.Empty(Enum.GetValues<EffectType>().Where(effect => $"{effect}".StartsWith("VevevLiquidExplosion_"))
            .Except(skins.Select(skin => skin.Splash)));

        // An OfferedAt of 0 keeps a skin out of the offers, so such skins may share that value
        // while offered ones may not.
        var offers = skins.Where(skin => skin.OfferedAt > 0).OrderBy(skin => skin.OfferedAt).ToList();
        Assert.Distinct(offers.Select(skin => skin.OfferedAt));
        Assert.True(offers[0] is { IsFree: true, OfferedAt: 3 });
    }

    [Fact]
    public void ASavedEpicSkinIsWornInTheStageAndEverySkinFindsItsPieces()
    {
        var record = new GameData
        {
            CloseTutorial = true,
            SkinId = HeroSkins.Vent.Id,
            UnlockSkins = [HeroSkins.First.Id, HeroSkins.Vent.Id],
        };
        using var game = GameDriver.Start(new GameSetup { Record = record });
        Assert.Single(game.Hero.Node.FindAllBelow<HeroEffect>());
        foreach (var skin in HeroSkins.All)
        {
            game.Hero.UseSkin(skin.Id);
            Assert.Equal(skin.Head, Assert.Single(game.Hero.Node.FindAllBelow<HeroHead>()).type);
            var decors = game.Hero.Node.FindAllBelow<HeroDecor>();
            // The count is compared both ways because Assert.All passes on an empty list and would
            // miss a skin whose decor was not built.
            Assert.Equal(skin.Decor == HeroDecorType.None, decors.Count == 0);
            Assert.All(decors, decor => Assert.Equal(skin.Colors.Hide, decor.renderer!.Material!.Palette[0]));
        }
    }
}
