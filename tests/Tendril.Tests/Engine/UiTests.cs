/*
 * Drives the user interface in a test world through layout, pointer input and the drawn overlay.
 * The constructor hangs a UiRoot on a fresh node, and each test builds its widgets below it. Swipe
 * posts pointer events and steps the world, while Draw collects the overlay's geometry and clip
 * runs. The expected pixels rest on the test display of 540 by 960, whose middle is (270, 480) and
 * where one layout unit is half a pixel.
 */
using Tendril.Content.Lettering;
using Tendril.Content.Screens;
using Ui;

namespace Tendril.Tests.Engine;

public sealed class UiTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Node _root;

    public UiTests() => _root = _test.Spawn().Add(new UiRoot()).Node;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The corner's centre lies 100 units in from the top right. At 720 by 960 a unit is still half
    /// a pixel, which gives 50 pixels; at 1080 by 2520 it is a whole one, which gives 100.
    /// </summary>
    [Theory]
    [InlineData(720, 960, 670, 910)]
    [InlineData(1080, 2520, 980, 2420)]
    public void ACornerKeepsItsPlaceWhenTheDisplayChanges(int width, int height, float x, float y)
    {
        var rect = _root.AddSafeArea().AddRect("Corner", Spot.TopRight(-100, -100, 50, 50));
        _test.Step();
        (_test.World.Display.Width, _test.World.Display.Height) = (width, height);
        _test.Step();
        Assert.Equal(new Vector2(x, y), rect.Centre);

        _test.World.Display.SafeInsetMax = new Vector2(0, 60);
        _test.Step();
        // The inset is in display pixels and moves the corner down by exactly that much, whatever
        // the scale.
        Assert.Equal(y - 60, rect.Centre.Y, 0.01f);
    }

    [Fact]
    public void OnlyAPressAndReleaseOnAnUncoveredEnabledButtonClicks()
    {
        var (button, clicks) = (_root.AddButton("Button", Spot.Middle(0, 0, 200, 200), Tone.Teal), 0);
        var (on, off) = (new Vector2(270, 480), new Vector2(10, 10));
        button.Clicked += () => clicks++;
        // The button covers 220 to 320 across. Neither leaving it before the release nor entering
        // it after the press may click.
        Swipe(on, off);
        Swipe(off, on);
        button.Interactable = false;
        Swipe(on, on);
        button.Interactable = true;
        // Added after the button, the shade lies over it and takes the press.
        var shade = _root.AddShade();
        Swipe(on, on);
        Assert.Equal(0, clicks);

        shade.Node.Active = false;
        Swipe(on, on);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingTheCard()
    {
        var window = _root.AddRect("Window", Spot.Middle(0, 0, 400, 200)).Node.Add(new Mask()).Node;
        // The row has no width of its own; the layout gives it 3 · 400 + 2 · 100 = 1400 units.
        var row = window.AddRect("Row", Spot.Middle(0, 0, 0, 200));
        row.Node.Add(new HorizontalLayout { Spacing = 100 });
        var view = window.Add(new ScrollView { Content = row });
        var cards = Enumerable.Range(0, 3)
            .Select(_ => row.Node.AddButton("Card", Spot.Middle(0, 0, 400, 200), Tone.Teal)).ToList();
        var clicked = new List<Button>();
        cards.ForEach(card => card.Clicked += () => clicked.Add(card));
        _test.Step();

        // This point is on the second card, but outside the window's mask, which ends at 370.
        Swipe(new Vector2(500, 480), new Vector2(500, 480));
        Swipe(new Vector2(350, 480), new Vector2(100, 480));
        // The row overhangs the 400-unit window by 1000 units, or 500 pixels, so a drag of 250
        // pixels scrolls half of it.
        Assert.Equal(0.5f, view.Value, 0.001f);
        Assert.Empty(clicked);

        // Scrolled halfway, the second card sits in the middle of the window.
        Swipe(new Vector2(270, 480), new Vector2(270, 480));
        Assert.Equal([cards[1]], clicked);
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f)]
    [InlineData(FillMode.Vertical, 0.8f)]
    [InlineData(FillMode.Radial, 0.375f)]
    public void AFilledImageCoversItsShare(FillMode mode, float amount)
    {
        var image = _root.AddImage("Bar", Spot.Middle(0, 0, 400, 200), Tone.Teal.Tag);
        (image.FillMode, image.FillAmount) = (mode, amount);
        var geometry = Draw().Geometry;
        var corners = geometry.Indices.ToArray().Select(index => geometry.Vertices[index].Position);
        // Half the length of the cross product is a triangle's area, whichever way it winds.
        var area = corners.Chunk(3).Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2);
        // The image is 200 by 100 pixels. The radial 0.375 must cover 7500 of them, a quarter and
        // half of the next, so the sweep has to follow the rectangle's shape: a true angle would
        // cover a different area in one that isn't square.
        Assert.Equal(200 * 100 * amount, area, 1f);
    }

    [Fact]
    public void AnInvertedImageIsClippedToTheOutsideOfItsMask()
    {
        var mask = _root.AddRect("Mask", Spot.Middle(0, 0, 200, 200)).Node.Add(new Mask()).Node;
        // Both images reach 50 units beyond the mask on every side, so each has a part to be
        // clipped.
        mask.AddImage("Inside", Spot.Fill(-50), null);
        mask.AddRect("Outside", Spot.Fill(-50)).Node.Add(new InvertedMaskImage());
        var box = new ClipBox(new Vector2(220, 430), new Vector2(320, 530));
        // The runs share one box and come in the order of the children; only the second is
        // inverted.
        Assert.Equal([box, box with { Inverted = true }], Draw().Runs.Select(run => run.Clip!.Value));
    }

    [Fact]
    public void ALongTextShrinksIntoItsRectangle()
    {
        const string Text = "The quick brown fox jumps over a lazy dog: 0123456789, +100%!";
        // The face must have every character, or the width measured below would not be that of the
        // whole text.
        Assert.All(Text, character => Assert.True(Letters.Face.CanShow(character), $"{character}"));
        _root.AddLabel(Text, Spot.Middle(0, 0, 400, 100), 80);
        // The label spans 170 to 370 pixels; glyph quads may stick out by 4.
        Assert.All(Draw().Geometry.Vertices.ToArray(), corner => Assert.InRange(corner.Position.X, 166, 374));
    }

    private OverlayBatch Draw()
    {
        var list = new DrawList();
        list.Fill(_test.World);
        return list.Overlay;
    }

    private void Swipe(Vector2 from, Vector2 to)
    {
        // Both events are posted before the frames run, so there is no pointer move between them.
        _test.World.Pointer.Post(PointerAction.Press, from);
        _test.World.Pointer.Post(PointerAction.Release, to);
        _test.Step(2);
    }
}
