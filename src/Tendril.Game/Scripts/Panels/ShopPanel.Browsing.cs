/*
 * Builds one card for each skin, sorted into a list and a swipe menu by rarity, and tracks which
 * tab and skin are being looked at. Swiping or switching tabs changes only _currentSkinId and the
 * preview, not the skin the player wears. The cards must be built before a tab or skin is
 * selected, because lookups go by a card's place in its list. Lock states are worked out
 * separately and read from the cards when the buttons are refreshed.
 */
using Characters.Skins;
using Ui;

namespace Panels;

// The cards, the tabs and the selected skin, which is only looked at until the shop closes.
public sealed partial class ShopPanel
{
    /// <summary>
    /// A card's place in its list is also the index it was given in SetProperty, so these lists
    /// must keep their order.
    /// </summary>
    private readonly List<ShopItem> _commonItems = [];
    private readonly List<ShopItem> _rareItems = [];
    private readonly List<ShopItem> _epicItems = [];
    private int _currentSkinId;
    /// <summary>
    /// Null until a tab is first chosen; index lookups then find nothing.
    /// </summary>
    private HeroSkinType? _currentShopTabType;

    public bool IsSelected(ShopItem item) => item.heroSkin?.id == _currentSkinId;

    /// <summary>
    /// The index counts within the current tab. With no tab chosen, or an index outside the list,
    /// the selection stays as it was.
    /// </summary>
    public void SetSkinByShopItemIndex(int index)
    {
        if (GetShopItemByIndex(index)?.heroSkin is not { } skin) return;
        Registry.heroPreview.ShowSkin(_currentSkinId = skin.id);
    }

    /// <summary>
    /// The text must parse as a HeroSkinType, or Enum.Parse throws.
    /// </summary>
    public void UpdateButtonsStatusWhenSwitchTab(string type)
    {
        var tab = Enum.Parse<HeroSkinType>(type);
        // Has to come first, since GetShopItemByIndex reads the current tab and would otherwise
        // look in the list of the old one.
        SetTabActive(tab);
        if (GetShopItemByIndex(GetSwipeMenuByType(tab).GetCurrentIndex())?.heroSkin is { } skin)
        {
            SetActiveShopItemBySkinId(skin.id, playAnim: false);
        }

        UpdateButtonsStatus(tab);
    }

    private static T ByType<T>(HeroSkinType type, T common, T rare, T epic) => type switch
    {
        HeroSkinType.Common => common,
        HeroSkinType.Rare => rare,
        HeroSkinType.Epic => epic,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    private List<ShopItem> GetShopItemsByType(HeroSkinType type) => ByType(type, _commonItems, _rareItems, _epicItems);

    private ShopTab GetTab(HeroSkinType type) => ByType(type, commonShopTab, rareShopTab, epicShopTab);

    private SwipeMenu GetSwipeMenuByType(HeroSkinType type) => GetTab(type).GetSwipeMenu();

    private ShopItem? GetShopItemByIndex(int index) =>
        _currentShopTabType is { } tab ? GetShopItemsByType(tab).ElementAtOrDefault(index) : null;

    private void InitItems()
    {
        foreach (var type in Enum.GetValues<HeroSkinType>())
        {
            InitItem(GetShopItemsByType(type), GetSwipeMenuByType(type), type);
        }
    }

    private void InitItem(List<ShopItem> items, SwipeMenu swipeMenu, HeroSkinType heroSkinType)
    {
        foreach (var skin in Registry.GetHeroSkinsByType(heroSkinType))
        {
            var item = shopItemTemplate();
            var picture = imagePreviewContainer.AddChild("Picture").Add(new UiRect { Extent = renderImage.Rect.Size })
                .Node.Add(new Image { Picture = skin.image });
            // The count is read before the card is added, so it equals the card's own index: 0 for
            // the first, 1 for the second.
            item.SetProperty(skin, this, swipeMenu, items.Count, picture);
            swipeMenu.Node.AddChild(item.Node);
            items.Add(item);
        }

        swipeMenu.InitProperties();
        // The padding needs the width of a real card, so an empty rarity gets none.
        if (items is [var first, ..]) swipeMenu.SetPadding(container.Size.X, first.GetWidth());
    }

    private void UpdateItemsStatus()
    {
        UpdateItemStatus(_commonItems);
        UpdateItemStatus(_rareItems);
        UpdateItemStatus(_epicItems);
    }

    private static void UpdateItemStatus(List<ShopItem> shopItems)
    {
        foreach (var item in shopItems)
        {
            // The order of the cases matters: an owned skin is Unlocked whatever its stage.
            // Otherwise a skin with levelRequire 5 is Locked at stage 4 and Available from stage 5
            // on.
            item.SetStatus(item.heroSkin switch
            {
                { id: var id } when Registry.IsUnlockSkin(id) => ShopItemStatus.Unlocked,
                { levelRequire: var stage } when Vars.game_CurrentLevelId.Value >= stage => ShopItemStatus.Available,
                _ => ShopItemStatus.Locked,
            });
        }
    }

    /// <summary>
    /// Stores the id before anything else, because IsSelected compares the cards with it. An id
    /// without a skin is still stored, but the tab, cards and preview stay unchanged.
    /// </summary>
    private void SetActiveShopItemBySkinId(int skinId, bool playAnim)
    {
        _currentSkinId = skinId;
        if (Registry.GetHeroSkinById(skinId) is not { type: var type }) return;
        SetTabActive(type);
        var items = GetShopItemsByType(type);
        foreach (var item in items) item.SetActive(false);
        // A jump without animation is passed to the menu as strict.
        if (items.Find(IsSelected) is { } card) GetSwipeMenuByType(type).SetActiveItem(card.index, strict: !playAnim);
        Registry.heroPreview.ShowSkin(skinId);
    }

    private void SetTabActive(HeroSkinType heroSkinType)
    {
        _currentShopTabType = heroSkinType;
        foreach (var type in Enum.GetValues<HeroSkinType>())
        {
            GetTab(type).SetActive(type == heroSkinType);
            ByType(type, commonBg, rareBg, epicBg).Active = type == heroSkinType;
        }
    }
}
