/*
 * Joins the shop to the rest of the game. OnCreate registers the instance and wires the buttons,
 * OnStart builds the cards and selects the worn skin, and Show and Hide swap the level, the home
 * and in-game panels and the hero preview in and out. The skin under view lives in _currentSkinId
 * and reaches game_CurrentSkinId on closing only if it is owned. The other parts of the class
 * handle browsing and unlocking on the same fields.
 */
using Characters.Skins;
using Managers;
using Ui;

namespace Panels;

/// <summary>The screen where skins are browsed by rarity, unlocked and put on.</summary>
public sealed partial class ShopPanel : TrayPanel
{
    private const float SlideTime = 0.6f;
    private const float CameraBlend = 0.2f;
    private const float ToggleColorTime = 0.4f;
    private const float ToggleSwell = 1.1f;
    private const float ToggleSwellTime = 0.2f;

    /// <summary>Builds a card on a loose node.</summary>
    public required Func<ShopItem> shopItemTemplate;
    public required UiRect container;
    public Sound[] sfx = [];
    public required Node imagePreviewContainer;
    public required Image renderImage;
    public required ShopTab commonShopTab;
    public required ShopTab rareShopTab;
    public required ShopTab epicShopTab;
    public required Node commonBg;
    public required Node rareBg;
    public required Node epicBg;
    public required Button unlockRandomByAdsButton;
    public required Button unlockRandomByCoinsButton;
    public required Label unlockRandomByCoinText;
    public required Button unlockByAdsButton;
    public required Button backButton;
    public required Button changeShowTypeButton;
    public Color changeShowTypeButton2dColor;
    public Color changeShowTypeButton3dColor;
    public required Image changeShowTypeImage;
    public required Label changeShowTypeText;

    /// <summary>
    /// The toggle's resting size, read once in OnCreate so that repeated taps don't build the swell
    /// up.
    /// </summary>
    private Vector3 _changeShowTypeButtonScale;

    /// <summary>
    /// Resolved through the world, so it relies on OnCreate having provided the panel.
    /// </summary>
    public static ShopPanel Instance => World.Current.Get<ShopPanel>();

    private static CharacterManager Registry => CharacterManager.Instance;

    public override void Show()
    {
        Registry.heroPreview.SetActive(true);
        Registry.heroPreview.ShowSkin(_currentSkinId, strict: true);
        SoundManager.Instance.PlaySfx(sfx);
        Events.event_PanelInactive.Raise(PanelName.Home);
        Events.event_PanelInactive.Raise(PanelName.InGame);
        LevelManager.Instance.SetActive(false);
        // A tab not chosen yet also differs from Epic, so the tray slides in then as well.
        if (_currentShopTabType != HeroSkinType.Epic) ShowContainer(SlideTime).Forget();
        // Statuses are worked out anew on each opening, since the stage may have moved on, and
        // must precede the buttons, which count the Available cards.
        UpdateItemsStatus();
        if (_currentShopTabType is { } tab) UpdateButtonsStatus(tab);
        base.Show();
    }

    public override void Hide()
    {
        Registry.heroPreview.SetActive(false);
        Events.event_PanelActive.Raise(PanelName.Home);
        Events.event_PanelActive.Raise(PanelName.InGame);
        LevelManager.Instance.SetActive(true);
        CameraManager.Instance.EnableCmCamera(CmCamera.Main, CameraBlend);
        // A locked skin that was only looked at is dropped here, and the hero goes back to the one
        // last worn.
        if (Registry.IsUnlockSkin(_currentSkinId)) Vars.game_CurrentSkinId.Value = _currentSkinId;
        // There may be no hero in the level, in which case only the stored id counts.
        LevelManager.Instance.currentHero?.UseSkin(Vars.game_CurrentSkinId.Value);
        base.Hide();
    }

    public void Back()
    {
        SoundManager.Instance.PlayClickSound();
        Hide();
    }

    /// <summary>Changes between the model and the flat picture.</summary>
    public void OnShopShowTypeChange()
    {
        // Flips the stored choice and keeps the new value, which drives the picture, the colour
        // and the label below.
        var is3D = Vars.var_ShopShow3DModel.Value = !Vars.var_ShopShow3DModel.Value;
        Events.event_ShopChangeShowType.Raise();
        renderImage.Node.Active = is3D;
        changeShowTypeImage.ColorTo(is3D ? changeShowTypeButton3dColor : changeShowTypeButton2dColor, ToggleColorTime);
        changeShowTypeText.Text = is3D ? "3D" : "2D";
        var toggle = changeShowTypeButton.Node;
        // Grows to 1.1 times the resting size in 0.2 seconds, then takes another 0.2 to return to
        // it.
        toggle.ScaleTo(_changeShowTypeButtonScale * ToggleSwell, ToggleSwellTime)
            .Eased(Ease.OutBack)
            .OnComplete(() => toggle.ScaleTo(_changeShowTypeButtonScale, ToggleSwellTime));
    }

    private Job ShowContainer(float duration) => SlideIn(container, duration);

    protected override void OnCreate()
    {
        World.Provide(this);
        backButton.Clicked += Back;
        unlockRandomByAdsButton.Clicked += UnlockSkinRandomByAds;
        unlockRandomByCoinsButton.Clicked += UnlockSkinRandomByCoins;
        // The lambda reads the selection at the moment of the tap; the id known here would soon be
        // out of date.
        unlockByAdsButton.Clicked += () => UnlockSkinByAds(_currentSkinId);
        changeShowTypeButton.Clicked += OnShopShowTypeChange;
        renderImage.Node.Active = Vars.var_ShopShow3DModel.Value;
        _changeShowTypeButtonScale = changeShowTypeButton.Node.LocalScale;
    }

    /// <summary>
    /// The order is fixed: cards must exist before they get a status or can be selected, and the
    /// button refresh at the end needs the selected skin, its tab and the statuses.
    /// </summary>
    protected override void OnStart()
    {
        InitItems();
        UpdateItemsStatus();
        UpdateUnlockRandomByCoinsButtonInteractable();
        SetActiveShopItemBySkinId(Vars.game_CurrentSkinId.Value, playAnim: false);
        UpdateButtonsStatus();
    }
}
