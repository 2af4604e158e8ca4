namespace Ui;

/// <summary>The overlay that covers a change of stage.</summary>
public sealed class LevelTransfer : Component
{
    private const float TitleZoom = 5;
    private const float SettleTime = 0.1f;

    public required Image titleImage;
    public required Image bgImage;
    public required Image subBgImage;
    public float showDuration = 0.3f;
    public float closeDuration = 0.2f;

    private Vector3 _titleScale;

    // Plays that have not yet begun to uncover: switching the overlay off would stop them before their load.
    private int _playing;

    /// <summary>Covers the screen, holds, runs <paramref name="loadAction"/> unseen and uncovers it again.</summary>
    public void Play(float idleTime, Action? loadAction)
    {
        Node.Active = true;
        _playing++;
        StartRoutine(PlayRoutine(idleTime, loadAction));
    }

    public void Show()
    {
        Node.Active = true;
        bgImage.Alpha = subBgImage.Alpha = titleImage.Alpha = 0;
        titleImage.Node.LocalScale = _titleScale * TitleZoom;
        subBgImage.FadeTo(1, showDuration / 2);
        bgImage.FadeTo(1, showDuration / 2).OnComplete(() =>
        {
            titleImage.FadeTo(1, showDuration / 2);
            titleImage.Node.ScaleTo(_titleScale, showDuration / 2).Eased(Ease.OutBack);
        });
    }

    public void Hide()
    {
        bgImage.FadeTo(0, closeDuration / 2);
        subBgImage.FadeTo(0, closeDuration / 2);
        titleImage.FadeTo(0, closeDuration / 2);
        titleImage.Node.ScaleTo(_titleScale * TitleZoom, closeDuration).OnComplete(() => Node.Active = _playing > 0);
    }

    protected override void OnCreate()
    {
        _titleScale = titleImage.Node.LocalScale;

        // Taking all input is what keeps a second tap from loading, paying or reviving again.
        Node.Get<UiRect>().CatchesPointer = true;
    }

    // Switching the overlay off stops every play under way.
    protected override void OnDisable() => _playing = 0;

    private IEnumerator<Wait> PlayRoutine(float idleTime, Action? loadAction)
    {
        Show();
        yield return Wait.Seconds(showDuration + idleTime);
        World.Guard(loadAction);
        yield return Wait.Seconds(SettleTime);
        _playing--;
        Hide();
    }
}
