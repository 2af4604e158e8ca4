/*
 * Loads the main scene in the background behind a timed bar, and lets it take over once the
 * advertising SDK has reported in or the wait has run out. SetUpAndLoadMainScene starts two
 * routines, one for the load and the bar, one for the cycling text. OnAdsSdkReady only sets a
 * flag, which the first routine polls every frame. ShowPanel brings the panel back later without
 * the bar.
 */
namespace Managers;

/// <summary>Runs the loading scene and hands over to the main one, where its panel covers the first set-up.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    public const string MainScene = "Main";

    private const float BarTime = 7;
    private const float AdsPatience = 15;
    private const float TextInterval = 0.2f;

    private static readonly string[] Texts =
        ["LOADING", "LOADING.", "LOADING..", "LOADING...", "LOADING..", "LOADING."];

    public required Node panel;
    public required Image loadingContainer;
    public required Image loadingBar;
    public required Label loadingText;

    private bool isAdsSdkReady;
    private Routine? _loadingTextRoutine;

    public void SetUpAndLoadMainScene()
    {
        Vars.var_RunFromLoading.Value = true;
        StartRoutine(LoadScene(MainScene));
        _loadingTextRoutine = StartRoutine(CycleText());
    }

    public void OnAdsSdkReady() => isAdsSdkReady = true;

    public void ShowPanel(bool value)
    {
        Log.Info($"LoadingManager: ShowPanel {value}");
        loadingContainer.Node.Active = false;
        panel.Active = value;
        if (value)
        {
            // A routine that still runs is kept, so that showing twice does not set two of them
            // writing to one label.
            _loadingTextRoutine ??= StartRoutine(CycleText());
        }
        else
        {
            _loadingTextRoutine?.Stop();
            _loadingTextRoutine = null;
        }
    }

    protected override void OnStart()
    {
        World.Display.TargetFrameRate = Clock.FramesPerSecond;
        NativeAdsBridge.Initiate();
    }

    private IEnumerator<Wait> LoadScene(string sceneName)
    {
        var load = World.Scenes.LoadInBackground(sceneName);
        // Holds the scene back until the loop below has ended, however soon it is loaded.
        load.AllowActivation = false;
        // The bar follows the time waited, not the progress of the load: at 3.5 seconds it is half
        // full, from 7 it stays full, and at 15 the wait for the SDK ends.
        for (var timer = Clock.Delta; !isAdsSdkReady && timer < AdsPatience; timer += Clock.Delta)
        {
            loadingBar.FillAmount = MathF.Min(timer / BarTime, 1);
            yield return Wait.NextFrame;
        }

        if (!isAdsSdkReady) Log.Warning("The advertising SDK has not started; going on without it.");
        loadingBar.FillAmount = 1;
        load.AllowActivation = true;
    }

    private IEnumerator<Wait> CycleText()
    {
        for (var index = 0; ; index = (index + 1) % Texts.Length)
        {
            loadingText.Text = Texts[index];
            yield return Wait.Seconds(TextInterval);
        }
    }
}
