using Characters.Skins;
using Managers;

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
            commonHeroSkins = [new HeroSkin { id = 2, levelAlert = 10 }],
            epicHeroSkins = [new HeroSkin { id = 3, levelAlert = 10 }],
        });
        Assert.True(registry.AvailableToShowSkinAlert(10));

        registry.UnlockHeroSkin(2);
        registry.UnlockHeroSkin(2);
        Assert.Equal(1, saves);
        Assert.False(registry.AvailableToShowSkinAlert(10));
    }

    [Fact]
    public void AnIdInTwoRaritiesIsAnAuthoringError()
    {
        using var test = new TestWorld();
        test.Spawn().Add(new CharacterManager { commonHeroSkins = [new() { id = 1 }], rareHeroSkins = [new() { id = 1 }] });
        Assert.Contains(test.Log, entry => entry.Text.Contains("Fail To Init Hero Skins"));
    }
}
