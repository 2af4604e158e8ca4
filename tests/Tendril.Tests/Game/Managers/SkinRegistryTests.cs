/*
 * Checks how CharacterManager registers hero skins from its rarity lists, when it offers one at a
 * stage, and that unlocking one asks for a save.
 */
using Characters.Skins;
using Managers;
using Tendril.Content.Data;

namespace Tendril.Tests.Game.Flow;

public class SkinRegistryTests
{
    [Fact]
    public void OnlyTheFirstSkinOfAStageIsOfferedAndOnlyUntilItIsOwned()
    {
        using var test = new TestWorld();
        var saves = 0;
        test.Spawn().Listen(Events.event_SaveData, () => saves++);
        var registry = test.Spawn().Add(new CharacterManager
        {
            commonHeroSkins = [Skin(2)],
            epicHeroSkins = [Skin(3)],
        });
        Assert.True(registry.AvailableToShowSkinAlert(10));

        registry.UnlockHeroSkin(2);
        // The repeated unlock must not raise a second save. Skin 3 also has its alert at stage 10
        // and is still locked, yet no alert is due, because only the first skin of a stage counts.
        registry.UnlockHeroSkin(2);
        Assert.Equal(1, saves);
        Assert.False(registry.AvailableToShowSkinAlert(10));
    }

    [Fact]
    public void AnIdInTwoRaritiesIsAnAuthoringError()
    {
        using var test = new TestWorld();
        test.Spawn().Add(new CharacterManager { commonHeroSkins = [Skin(1)], rareHeroSkins = [Skin(1)] });
        Assert.Contains(test.Log, entry => entry.Text.Contains("Fail To Init Hero Skins"));
    }

    private static HeroSkin Skin(int id)
    {
        var skin = HeroSkins.All[0].ToSkin();
        (skin.id, skin.levelAlert) = (id, 10);
        return skin;
    }
}
