/*
 * Show undoes what the hide effect changes before the base shows the panel, and Hide runs that
 * effect and calls the base only when it is over. A play button starts the game without waiting
 * for the effect. The other buttons ask for a screen by raising event_PanelShow with its name.
 */
using Managers;
using Ui;

namespace Panels;

/// <summary>The screen that waits over a new stage for the player to start it.</summary>
public sealed class HomePanel : Panel
{
    private const float HideTime = 0.2f;
    private const float HideScale = 2;

    public required Button[] playButtons;
    public required Button shopButton;
    public required Button settingButton;
    public required Button upgradeButton;
    public required Node tapToStartObject;
    public List<Image> uiImages = [];
    public required StageProgress stageProgress;

    private Node[] ZoomingObjects => [shopButton.Node, tapToStartObject, settingButton.Node, upgradeButton.Node];

    public void Play()
    {
        Hide();
        GameManager.Instance.Play_Jorvo();
    }

    public void OpenUpgradeStat()
    {
        SoundManager.Instance.PlayClickSound();
        // Written before the event, so that a listener can already read it.
        Vars.var_UpgradeStatOpenPosition.Value = PanelName.Home;
        Events.event_PanelShow.Raise(PanelName.UpgradeStat);
    }

    public void OpenShop() => Events.event_PanelShow.Raise(PanelName.Shop);

    public void OpenSetting()
    {
        SoundManager.Instance.PlayClickSound();
        Events.event_PanelShow.Raise(PanelName.Setting);
    }

    public override void Show()
    {
        // A finished hide leaves the images at alpha 0, the zoomed nodes at scale 2 and the
        // buttons off.
        foreach (var image in uiImages) image.Alpha = 1;
        foreach (var zooming in ZoomingObjects) zooming.LocalScale = Vector3.One;
        SetButtonsInteractable(true);
        stageProgress.Node.Active = false;
        base.Show();
    }

    public override void Hide()
    {
        stageProgress.Node.Active = false;
        DoEffectHide().Forget();
    }

    public void SetButtonsInteractable(bool value) =>
        shopButton.Interactable = settingButton.Interactable = upgradeButton.Interactable = value;

    protected override void OnCreate()
    {
        upgradeButton.Clicked += OpenUpgradeStat;
        shopButton.Clicked += OpenShop;
        settingButton.Clicked += OpenSetting;
        // Added to the images authored in the list, so that both sets fade.
        uiImages.AddRange(ZoomingObjects.Select(zooming => zooming.Get<Image>()));
        foreach (var button in playButtons) button.Clicked += Play;
    }

    private async Job DoEffectHide()
    {
        foreach (var image in uiImages) image.FadeTo(0, HideTime);
        foreach (var zooming in ZoomingObjects) zooming.ScaleTo(new Vector3(HideScale), HideTime);
        // Comes before the wait, so these three buttons don't respond during the 0.2 s in which
        // they fade.
        SetButtonsInteractable(false);
        await After(HideTime);
        base.Hide();
    }
}
