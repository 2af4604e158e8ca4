using Managers;
using Tarvo.Ads;
using Tendril.Content.Data;
using Tendril.Content.Screens;

namespace Tendril.Content.Scenes;

/// <summary>The scene that the game starts in. Its managers live on into the main scene.</summary>
public static class LoadingScene
{
    public const string Path = "Loading";

    public static Node Build()
    {
        var scene = new Node(Path);
        AddSaving(scene.AddChild(nameof(SaveLoad)));
        AddAds(scene.AddChild(nameof(RewardedAdsManager)));
        AddLoading(scene.AddChild(nameof(LoadingManager)));
        return scene;
    }

    private static void AddSaving(Node node)
    {
        var saves = node.Add(new SaveLoad { knownSkinIds = [1] });
        node.Listen(Events.event_SaveData, saves.Save);
    }

    private static void AddAds(Node node)
    {
        var ads = node.Add(new RewardedAdsManager { config = AdSettings.Create() });
        node.Listen(Events.event_RewardedAdsShow, ads.ShowRewardedAd);
    }

    private static void AddLoading(Node node)
    {
        var screen = LoadingScreen.Build();
        node.AddChild(screen.Root);
        var loading = node.Add(new LoadingManager
        {
            panel = screen.Panel,
            loadingContainer = screen.Container,
            loadingBar = screen.Bar,
            loadingText = screen.Text,
        });
        node.Listen(Events.event_LoadData, loading.SetUpAndLoadMainScene);
        node.Listen(Events.e_AdsSdkReady, loading.OnAdsSdkReady);
        node.Listen(Events.event_LoadingPanelShow, () => loading.ShowPanel(true));
        node.Listen(Events.event_LoadingPanelHide, () => loading.ShowPanel(false));
    }
}
