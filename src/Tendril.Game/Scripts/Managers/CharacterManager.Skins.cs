/*
 * Joins the common, rare and epic skins into one list and answers questions about them by id, type
 * or stage. InitHeroSkins fills that list from OnCreate, so the three groups must be set before
 * then. Ownership is kept in Vars.game_UnlockSkinIds, which UnlockHeroSkin extends before it asks
 * for a save.
 */
using Characters;
using Characters.Skins;

namespace Managers;

// The registry of the hero's skins, and which of them the player owns.
public sealed partial class CharacterManager
{
    public IReadOnlyList<HeroSkin> commonHeroSkins = [];
    public IReadOnlyList<HeroSkin> rareHeroSkins = [];
    public IReadOnlyList<HeroSkin> epicHeroSkins = [];
    public HeroPreview heroPreview = null!;

    private readonly List<HeroSkin> _heroSkins = [];

    public IReadOnlyList<HeroSkin> heroSkins => _heroSkins;

    public void UnlockHeroSkin(int id)
    {
        if (IsUnlockSkin(id)) return;
        Vars.game_UnlockSkinIds.Add(id);
        Events.event_SaveData.Raise();
    }

    public bool IsUnlockSkin(int id) => Vars.game_UnlockSkinIds.Contains(id);

    public HeroSkin? GetHeroSkinById(int id) => _heroSkins.Find(skin => skin.id == id);

    /// <summary>
    /// The index must lie within the group; null comes back only when the group is empty.
    /// </summary>
    public HeroSkin? GetHeroSkinByIndex(int index, HeroSkinType type) =>
        GetHeroSkinsByType(type) is { Count: > 0 } skins ? skins[index] : null;

    public List<HeroSkin> GetHeroSkinsByType(HeroSkinType type) => type switch
    {
        HeroSkinType.Common => [.. commonHeroSkins],
        HeroSkinType.Rare => [.. rareHeroSkins],
        HeroSkinType.Epic => [.. epicHeroSkins],
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public List<HeroSkin> GetHeroLockedSkins() => _heroSkins.FindAll(skin => !IsUnlockSkin(skin.id));

    public List<HeroSkin> GetHeroSkinsInSkinAlert() => _heroSkins.FindAll(skin => skin.levelAlert > 0);

    /// <summary>
    /// Only the first skin with this stage's alert is looked at, and owning it means no offer.
    /// </summary>
    public bool AvailableToShowSkinAlert(int levelId) =>
        GetHeroSkinsInSkinAlert().Find(skin => skin.levelAlert == levelId) is { } offer && !IsUnlockSkin(offer.id);

    private void InitHeroSkins()
    {
        foreach (var group in new[] { commonHeroSkins, rareHeroSkins, epicHeroSkins })
        {
            // Each group is compared with those added before it, so an id shared between two
            // rarities stops the creation.
            if (group.Any(skin => GetHeroSkinById(skin.id) is not null))
            {
                throw new InvalidOperationException("Fail To Init Hero Skins");
            }

            _heroSkins.AddRange(group);
        }
    }
}
