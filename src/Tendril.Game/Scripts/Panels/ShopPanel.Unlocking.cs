/*
 * Sells skins in two ways: a random Available card of the current tab, for coins or an ad, or the
 * selected skin for an ad. Ad requests go out as events carrying a placement, and the response
 * handler tells from that text which unlock to run. Both ways end in UnlockSkin, which selects,
 * unlocks and equips the skin, then refreshes the cards and buttons.
 */
using Characters.Skins;
using Managers;
using Tarvo.Ads;
using Ui;

namespace Panels;

// The ways to own a skin: a random one of the tab for coins or an ad, or the selected one for an ad.
public sealed partial class ShopPanel
{
    private const string SkinPlacement = "unlock_skin";
    private const string RandomPlacement = "unlock_skin_random";

    /// <summary>
    /// Any tab but Common gets the rare price; on the Epic tab the random buttons are hidden.
    /// </summary>
    private int Price => _currentShopTabType == HeroSkinType.Common
        ? Constants.UnlockRandomSkinCostCommon
        : Constants.UnlockRandomSkinCostRare;

    /// <summary>
    /// Selects the skin while building the placement, such as unlock_skin_7, because the response
    /// unlocks the current selection instead of reading the id back.
    /// </summary>
    public void UnlockSkinByAds(int skinId) =>
        Events.event_RewardedAdsShow.Raise($"{SkinPlacement}_{_currentSkinId = skinId}");

    public void UnlockSkinRandomByAds() => Events.event_RewardedAdsShow.Raise(RandomPlacement);

    public void UnlockSkinRandomByCoins()
    {
        // Both checks come before the payment, so no coins are taken when the tab has nothing to
        // give.
        if (Vars.game_Coins.Value < Price || GetAvailableItems() is []) return;
        Vars.game_Coins.Value -= Price;
        Events.event_SaveData.Raise();
        Events.event_CoinsChange.Raise();
        SoundManager.Instance.PlaySfx(Sfx.Buy);
        UnlockSkinRandom();
    }

    public void OnEventRewardedAdsSuccessResponse(AdResult adResult)
    {
        // The random placement also contains the other one's text, so it must be tested first.
        if (adResult.placement == RandomPlacement) UnlockSkinRandom();
        else if (adResult.placement?.Contains(SkinPlacement) == true) DoUnlockSkinByAds();
    }

    public void DoUnlockSkinByAds() => UnlockSkin(_currentSkinId);

    public void UpdateButtonsStatus()
    {
        if (Registry.GetHeroSkinById(_currentSkinId) is { } skin) UpdateButtonsStatus(skin.type);
    }

    private void UpdateButtonsStatus(HeroSkinType type)
    {
        // Set before the rest, as both GetAvailableItems and Price read it.
        _currentShopTabType = type;
        var isEpic = type == HeroSkinType.Epic;
        var sellsAtRandom = !isEpic && GetAvailableItems() is not [];
        unlockRandomByAdsButton.Node.Active = unlockRandomByCoinsButton.Node.Active = sellsAtRandom;
        unlockByAdsButton.Node.Active = isEpic && !Registry.IsUnlockSkin(_currentSkinId);
        unlockRandomByCoinText.Text = $"{Price}";
        UpdateUnlockRandomByCoinsButtonInteractable();
    }

    private void UpdateUnlockRandomByCoinsButtonInteractable() =>
        unlockRandomByCoinsButton.Interactable = Vars.game_Coins.Value >= Price;

    private List<ShopItem> GetAvailableItems() => _currentShopTabType is { } tab
        ? GetShopItemsByType(tab).FindAll(item => item.status == ShopItemStatus.Available)
        : [];

    private void UnlockSkinRandom()
    {
        if (GetAvailableItems() is not [var first, ..] available) return;
        UnlockSkin((available.Count == 1 ? first : Dice.Rules.Pick(available)).heroSkin!.id);
    }

    private void UnlockSkin(int skinId)
    {
        SetActiveShopItemBySkinId(skinId, playAnim: true);
        Registry.UnlockHeroSkin(skinId);
        Registry.heroPreview.PlayUnlockSkinAnimation();
        Vars.game_CurrentSkinId.Value = skinId;
        // The cards come first: the buttons depend on each card's status, and the new skin must no
        // longer count as Available.
        UpdateItemsStatus();
        UpdateButtonsStatus();
    }
}
