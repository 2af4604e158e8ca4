/*
 * Builds the full-window ad card and starts its countdown at once. A radial ring drains over three
 * seconds while a number shows the time left; when it ends, the dial gives way to a close button
 * and the note changes. The card does not remove itself: a click just calls the action passed to
 * Build, so the caller must take the card away.
 */
using Tendril.Content.Models;

namespace Tendril.Content.Screens;

/// <summary>The ad that fills the window: it counts down, then offers its close button.</summary>
public static class AdCard
{
    /// <summary>
    /// Sets the first number shown, the length of the drain and the scale of the later numbers, so
    /// these stay in step.
    /// </summary>
    private const int Seconds = 3;

    private static readonly Picture Sunset = Plates.Gradient(Color.Hex(0xFFB547), Color.Hex(0xF0527E));

    public static Node Build(Action close)
    {
        var root = new Node(nameof(AdCard));
        root.Add(new UiRoot());
        root.AddImage("Background", Spot.Fill(), Sunset);
        root.AddAura(0, 120, 2000, Palette.Cream.WithAlpha(0.5f));
        root.AddLabel("FEELING\nCLINGY?", Spot.Middle(0, 590, 900, 300), 112).Node.LocalAngles = new Vector3(0, 0, 4);
        root.AddPicture("Mascot", Mascot.Whole, y: 10, scale: 1.25f).Node.Breathe(0.025f);
        root.AddLabel("TRY TENTACLES!", Spot.Middle(0, -490, 940, 100), 80, Palette.Yellow);
        // Holds the label inside the pill, not the pill, because its text is replaced at the end.
        var note = root.AddImage("Note", Spot.Middle(0, -680, 860, 104), Plates.Pill).Node
            .AddLabel("YOUR REWARD IS ON ITS WAY", Spot.Fill(40), 38);

        var safe = root.AddSafeArea();
        safe.AddImage("Tag", Spot.TopLeft(110, -100, 140, 84), Tone.Slate.Tag).Node.AddLabel("AD", Spot.Fill(), 38);
        // Shared by the dial and the close button, so one takes the exact place of the other.
        var corner = Spot.TopRight(-110, -110, 140, 140);
        var dial = safe.AddImage("Countdown", corner, Plates.Disc, Palette.Ink).Node;
        var ring = dial.AddImage("Ring", Spot.Fill(8), Plates.Ring, Palette.Teal);
        var number = dial.AddLabel($"{Seconds}", Spot.Fill(), 54);
        ring.FillMode = FillMode.Radial;

        var button = safe.AddButton("Close", corner, Tone.Red, Icons.Cross);
        // Hidden until the countdown completes; otherwise it would cover the dial and could be
        // clicked early.
        button.Node.Active = false;
        button.Clicked += close;
        // Linear easing makes the fill a true clock: at 0.5 of the ring, 0.5 * 3 = 1.5 seconds
        // remain and the ceiling shows 2. The number thus stays at 1 through the last second.
        ring.FillTo(0, Seconds)
            .Eased(Ease.Linear)
            .OnUpdate(() => number.Text = $"{MathF.Ceiling(ring.FillAmount * Seconds)}")
            .OnComplete(() =>
                (dial.Active, button.Node.Active, note.Text) = (false, true, "CLOSE TO COLLECT YOUR REWARD"));
        return root;
    }
}
