/*
 * Ties one skin to its place in a swipe menu and dresses the card for its status. SetProperty has
 * to come before SetStatus and any click, as both need the skin. A click either asks the shop
 * panel to unlock the skin by an ad or makes the card the current one in the menu and the panel.
 * The flat preview picture follows the highlight, the card's own visibility and the 3D model
 * setting.
 */
using Characters.Skins;
using Managers;
using Panels;

namespace Ui;

/// <summary>A skin's card in the shop.</summary>
public sealed class ShopItem : Component
{
    public required Image skinImage;
    public required Node activeImage;
    public required Label levelRequireText;
    public required Node adsRequireImage;
    public required Image banner;
    public Color lockedBannerColor;
    public Color availableCommonBannerColor;
    public Color availableRareBannerColor;
    public Color availableEpicBannerColor;

    /// <summary>The card is the highlighted one of its list.</summary>
    public bool active { get; private set; }

    public ShopItemStatus status { get; private set; }

    public HeroSkin? heroSkin { get; private set; }

    public int index { get; private set; }

    public ShopPanel shopPanel { get; private set; } = null!;

    public SwipeMenu swipeMenu { get; private set; } = null!;

    /// <summary>The skin's flat picture, shown in place of the model while this card is selected.</summary>
    public Image? imagePreview { get; private set; }

    public void SetProperty(
        HeroSkin targetHeroSkin, ShopPanel targetShopPanel, SwipeMenu targetSwipeMenu, int itemIndex, Image? image)
    {
        (heroSkin, index) = (targetHeroSkin, itemIndex);
        (shopPanel, swipeMenu, imagePreview) = (targetShopPanel, targetSwipeMenu, image);
        // The picture stays hidden until SetActive or OnEnable decides that it may show.
        image?.Node.Active = false;
    }

    public void SetStatus(ShopItemStatus itemStatus)
    {
        status = itemStatus;
        // Without a skin the status is still stored, but the card's look doesn't change.
        if (heroSkin is not { } skin) return;
        var isLocked = status == ShopItemStatus.Locked;
        // This is worked out for locked cards too, so an unknown type throws whatever the status.
        var rarityColor = skin.type switch
        {
            HeroSkinType.Common => availableCommonBannerColor,
            HeroSkinType.Rare => availableRareBannerColor,
            HeroSkinType.Epic => availableEpicBannerColor,
            _ => throw new ArgumentOutOfRangeException(nameof(heroSkin), skin.type, null),
        };
        var portrait = isLocked ? skin.skinItemLockedSprite : skin.skinItemSprite;
        // A skin without the sprite for this status leaves the image empty.
        skinImage.Picture = portrait is null ? null : new Picture(portrait, skinImage.Rect.Size);
        // The banner has three looks: the locked colour, the rarity colour while available, and
        // hidden once unlocked.
        banner.Node.Active = status != ShopItemStatus.Unlocked;
        banner.Color = isLocked ? lockedBannerColor : rarityColor;
        adsRequireImage.Active = status == ShopItemStatus.Available;
        // A locked Epic card shows no stage, since its text is switched off whatever levelRequire
        // holds.
        levelRequireText.Node.Active = isLocked && skin.type != HeroSkinType.Epic;
        levelRequireText.Text = $"STAGE {skin.levelRequire}";
    }

    public void SetActive(bool value)
    {
        // The flag has to be set before ShowPicture, which reads it.
        activeImage.Active = active = value;
        ShowPicture();
    }

    public float GetWidth() => Node.Get<UiRect>().Size.X;

    public void OnClick()
    {
        if (heroSkin is null) return;
        // Only an available card that is already highlighted goes to the ad. In every other case,
        // a locked card included, the click just selects it.
        if (status == ShopItemStatus.Available && active) shopPanel.UnlockSkinByAds(heroSkin.id);
        else ChangeCurrentSwipeMenuItem();
    }

    public void ChangeCurrentSwipeMenuItem()
    {
        SoundManager.Instance.PlayClickSound();
        swipeMenu.SetActiveItem(index, strict: false);
        shopPanel.SetSkinByShopItemIndex(index);
        shopPanel.UpdateButtonsStatus();
    }

    protected override void OnCreate() => Node.Get<Button>().Clicked += OnClick;

    protected override void OnEnable() => ShowPicture();

    protected override void OnDisable() => ShowPicture();

    /// <summary>
    /// The picture is an image handed in from outside, so the card shows and hides it by hand
    /// whenever it is enabled or disabled. The 3D model setting is read only at these calls; a
    /// change to it shows at the next one.
    /// </summary>
    private void ShowPicture() => imagePreview?.Node.Active = IsLive && active && !Vars.var_ShopShow3DModel.Value;
}
