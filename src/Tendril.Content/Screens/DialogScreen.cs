using Managers;
using Tendril.Services.Dialogs;

namespace Tendril.Content.Screens;

/// <summary>The small window in which the review and the consent form ask their one question.</summary>
public sealed class DialogScreen : IDialogs
{
    private readonly Node _screen;
    private readonly Label _title;
    private readonly Label _text;
    private readonly Label _accept;
    private readonly Label _decline;
    private Action<bool>? _answer;

    public DialogScreen(Node root)
    {
        _screen = root.AddScreen(nameof(Dialog));

        // It opens over another card, whose buttons must not look as if they belonged to it, so the water hides
        // all behind it; its light keeps the question from standing on a dead flat field.
        _screen.AddBackdrop().Node.AddLightPlay(y: 0);
        var card = _screen.AddCard("", Spot.Middle(0, 0, 920, 620), Tone.Teal).Node;
        card.PopOnShow();
        _title = card.FindBelow<Label>()!;
        _text = card.AddImage("Well", Spot.Middle(0, 60, 800, 220), Plates.Well).Node.AddLabel("", Spot.Fill(40), 42);
        _decline = AddAnswer(card, "Close", -206, Tone.Slate, isAccepted: false);
        _accept = AddAnswer(card, "Accept", 206, Tone.Teal, isAccepted: true);
    }

    public void Ask(Dialog dialog, Action<bool> answer)
    {
        (_title.Text, _text.Text, _accept.Text, _decline.Text) = dialog;
        (_answer, _screen.Active) = (answer, true);
    }

    private Label AddAnswer(Node card, string name, float x, Tone tone, bool isAccepted)
    {
        var button = card.AddButton(name, Spot.Bottom(x, 146, 384, 156), tone, caption: "");
        button.Clicked += () =>
        {
            SoundManager.Instance.PlayClickSound();
            _screen.Active = false;
            _answer?.Invoke(isAccepted);
        };
        return button.Node.FindBelow<Label>()!;
    }
}
