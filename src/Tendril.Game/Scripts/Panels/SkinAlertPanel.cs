/*
 * Picks the skin whose levelAlert matches the current level and shows it in the hero preview with
 * one claim button, free or by ad. The claim appears first and the way to leave later. Claiming
 * unlocks and equips the skin, saves, and then hides; Hide itself moves the game on, so every way
 * out of the screen leads to the next stage. With no matching skin, Show goes straight to Hide.
 */
using Characters.Skins;
using Managers;
using Tarvo.Ads;

namespace Panels;

/// <summary>Offers the skin that belongs to the coming stage, as a gift or for a watched ad.</summary>
public sealed class SkinAlertPanel : Panel
{
    private const string Placement = "skin_alert";
    private const float ClaimDelay = 2;
    private const float CloseDelay = 4;
    private const float AppearTime = 0.3f;

    public required Button claimByAdsButton;
    public required Button claimFreeButton;
    public required Button closeButton;
    public required Label closeText;
    public required UiRect mrecPlaceholder;
    public Sound[] sfx = [];
    public Image[] commonImages = [];
    public Image[] rareImages = [];
    public Image[] epicImages = [];

    /// <summary>
    /// Filled on the first Show and kept from then on; only the choice from it is made anew.
    /// </summary>
    private List<HeroSkin>? _heroSkins;
    /// <summary>
    /// Null when no skin belongs to the current level. SetImagesStatus sets it before Show or Hide
    /// reads it.
    /// </summary>
    private HeroSkin? _currentHeroSkin;

    private static CharacterManager Registry => CharacterManager.Instance;

    /// <summary>The first skin of the highest rarity.</summary>
    public static HeroSkin? GetHeroSkin(IEnumerable<HeroSkin> heroSkins) => heroSkins.MaxBy(skin => skin.type);

    public override void Show()
    {
        // Must run first, as it chooses the skin that the rest of the method depends on.
        SetImagesStatus();
        if (_currentHeroSkin is not { } skin)
        {
            // Nothing to offer: Hide still advances the game, so the player isn't left waiting.
            Hide();
            return;
        }

        Registry.heroPreview.SetActive(true);
        Registry.heroPreview.ShowSkin(skin.id, strict: true, inSkinAlert: true);
        SoundManager.Instance.PlaySfx(sfx);
        claimFreeButton.Node.Active = skin.isFree;
        claimByAdsButton.Node.Active = closeText.Node.Active = !skin.isFree;

        // Only one claim button is active, and the tweens below run on that one.
        var claim = (skin.isFree ? claimFreeButton : claimByAdsButton).Node;
        // Tweens left from an earlier showing would go on changing the scale and alpha that are
        // reset next.
        claim.KillTweens();
        closeText.Node.KillTweens();
        (claim.LocalScale, closeText.Alpha) = (Vector3.Zero, 0);
        // The claim pops in after 2 seconds, while the leave label starts to fade in after 4.
        claim.ScaleTo(Vector3.One, AppearTime).Eased(Ease.OutBack).Delayed(ClaimDelay);

        // A leave label that is a button takes no tap while it can't be seen, or a tap aimed at the claim to come
        // would throw the offer away.
        var leave = closeText.Node.Find<Button>();
        if (leave is not null) leave.Interactable = false;
        closeText.FadeTo(1, AppearTime).Delayed(CloseDelay).OnStart(() =>
        {
            if (leave is not null) leave.Interactable = true;
        });
        base.Show();
        ShowMrec();
    }

    /// <summary>
    /// Also the handler of the close button and the last step of UnlockSkin, so it must keep moving
    /// the game on.
    /// </summary>
    public override void Hide()
    {
        // Left on, the preview's camera would draw an unseen picture all through the next stage.
        Registry.heroPreview.SetActive(false);
        // After a free skin the next level starts directly; otherwise, and when there was no skin,
        // GameManager may put a pop-up in between.
        if (_currentHeroSkin is { isFree: true }) GameManager.Instance.NextLevel();
        else GameManager.Instance.NextLevelOrShowPopUp();
        Events.event_MrecHide.Raise();
        base.Hide();
    }

    public void ShowMrec() => Events.event_MrecShow.Raise(MrecOver(mrecPlaceholder, "skin_alert"));

    public void ClaimSkinByAds() => Events.event_RewardedAdsShow.Raise($"{Placement}_{_currentHeroSkin?.id}");

    public void OnEventRewardedAdsSuccessResponse(AdResult adResult)
    {
        // The request adds the skin's id, as in skin_alert_7, so the placement is searched for and
        // not compared whole.
        if (adResult.placement?.Contains(Placement) == true) UnlockSkin();
    }

    /// <summary>
    /// Serves both the free button and the ad's response, and does nothing without a current skin.
    /// </summary>
    public void UnlockSkin()
    {
        if (_currentHeroSkin is not { } skin) return;
        Registry.UnlockHeroSkin(skin.id);
        Vars.game_CurrentSkinId.Value = skin.id;
        Events.event_SaveData.Raise();
        Hide();
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += Hide;
        claimByAdsButton.Clicked += ClaimSkinByAds;
        claimFreeButton.Clicked += UnlockSkin;
        claimFreeButton.Clicked += SoundManager.Instance.PlayClickSound;
    }

    private void SetImagesStatus()
    {
        _heroSkins ??= Registry.GetHeroSkinsInSkinAlert();
        // The level must match exactly. If several skins share it, the highest rarity wins, so an
        // Epic beats a Rare.
        _currentHeroSkin = GetHeroSkin(_heroSkins.Where(skin => skin.levelAlert == Vars.game_CurrentLevelId.Value));
        // Zero tells readers of the variable that there is no skin to offer.
        Vars.var_SkinAlertSkinId.Value = _currentHeroSkin?.id ?? 0;
        // Without a skin the panel isn't shown, so the images can keep their last state.
        if (_currentHeroSkin is not { type: var type }) return;
        foreach (var image in commonImages) image.Node.Active = type == HeroSkinType.Common;
        foreach (var image in rareImages) image.Node.Active = type == HeroSkinType.Rare;
        foreach (var image in epicImages) image.Node.Active = type == HeroSkinType.Epic;
    }
}
