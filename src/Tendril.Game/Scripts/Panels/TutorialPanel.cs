/*
 * Pops in the pictures together and the close button later, each through its own delayed job.
 * Closing records game_CloseTutorial, asks for a save and then lets GameManager go on.
 */
using Managers;

namespace Panels;

/// <summary>The pictures that explain aiming, shown once before the first stage starts.</summary>
public sealed class TutorialPanel : Panel
{
    private const float PictureDelay = 0.2f;
    private const float PicturePopTime = 0.2f;
    private const float CloseDelay = 1.5f;
    private const float ClosePopTime = 0.3f;

    public required Image[] uiImages;
    public required Button closeButton;

    public override void Show()
    {
        foreach (var image in uiImages)
        {
            (image.Alpha, image.Node.LocalScale) = (0, Vector3.Zero);
            PopIn(image, PictureDelay, PicturePopTime).Forget();
        }

        // Comes 1.5 seconds in, well after the pictures at 0.2, so the tutorial can't be dismissed
        // at once.
        PopIn(closeButton.Image, CloseDelay, ClosePopTime).Forget();
        base.Show();
    }

    /// <summary>
    /// Sets the flag before raising the save, so that the save can include it.
    /// </summary>
    public override void Hide()
    {
        Vars.game_CloseTutorial.Value = true;
        Events.event_SaveData.Raise();
        base.Hide();
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        closeButton.Node.Active = false;
        closeButton.Node.LocalScale = Vector3.Zero;
    }

    private void Close()
    {
        Hide();
        SoundManager.Instance.PlayClickSound();
        GameManager.Instance.Play_Jorvo();
    }

    private async Job PopIn(Image image, float delay, float duration)
    {
        await After(delay);
        // The close button was switched off in OnCreate, so it needs this before its tweens can be
        // seen.
        image.Node.Active = true;
        image.FadeTo(1, duration);
        image.Node.ScaleTo(Vector3.One, duration);
    }
}
