/*
 * Builds the how-to-play card, with three lessons stacked on it and a button below to close it.
 * Build passes AddLesson an index, two captions and a choice of Diorama method; AddLesson makes
 * the diorama and lets a Motion drive the chosen method. The card and the lessons go to the panel
 * as one list, card first.
 */
using Panels;
using Tendril.Content.Models;

namespace Tendril.Content.Screens;

/// <summary>Three moving pictures that teach the press, the drag and the release.</summary>
public static class TutorialScreen
{
    public static TutorialPanel Build(Node root)
    {
        var screen = root.AddScreen(PanelName.Tutorial);
        screen.AddBackdrop();
        var card = screen.AddCard("HOW TO PLAY", Spot.Middle(0, 50, 960, 1470), Tone.Teal);
        var close = screen.AddButton("Close", Spot.Middle(0, -800, 560, 170), Tone.Teal, "GOT IT!");
        close.Cap!.Add(new Shine());
        return screen.Add(new TutorialPanel
        {
            uiImages =
            [
                card,
                AddLesson(card.Node, 0, "PRESS", "TO SLOW TIME", diorama => diorama.ShowPress),
                AddLesson(card.Node, 1, "DRAG", "TO AIM AT A WALL OR A FOE", diorama => diorama.ShowDrag),
                AddLesson(card.Node, 2, "RELEASE", "TO LEAP AND STRIKE", diorama => diorama.ShowRelease),
            ],
            closeButton = close,
        });
    }

    /// <summary>
    /// The caller can't pass a bound method, because the diorama is made in here; show picks the
    /// method once it exists.
    /// </summary>
    private static Image AddLesson(Node card, int index, string verb, string why, Func<Diorama, Action<float>> show)
    {
        // Lessons are 410 high and 440 apart, so 30 stays free between them: their centres fall at
        // -325, -765 and -1205.
        var lesson = card.AddGroup(verb, Spot.Top(0, -325 - index * 440, 860, 410));
        var diorama = new Diorama(lesson.Node, Spot.Bottom(0, 165, 860, 330));
        lesson.Node.Add(new Motion(Diorama.LoopTime, show(diorama)));
        lesson.Node.AddImage("Number", Spot.TopLeft(38, -34, 76, 76), Tone.Gold.Tag).Node
            .AddLabel($"{index + 1}", Spot.Middle(0, 4, 60, 60), 36);
        var title = lesson.Node.AddLabel(verb, Spot.TopLeft(246, -32, 300, 60), 46, Palette.Yellow, alignment: 0);
        // The title's box is 300 wide about x 246, so its text starts at 96. The reason's box is
        // 540 wide, and 294 less half of that starts it 24 past the title's end, whatever the
        // verb's length.
        var titleEnd = 96 + title.Typeface.Measure(verb) * title.Size;
        lesson.Node.AddLabel(why, Spot.TopLeft(titleEnd + 294, -38, 540, 50), 31, alignment: 0);
        return lesson;
    }
}
