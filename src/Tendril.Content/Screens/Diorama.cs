/*
 * Builds a small masked scene once, then poses it from a phase between 0 and 1. ShowPress,
 * ShowDrag and ShowRelease turn the phase into overlapping steps with Between, and each calls
 * Point to place the finger, the ripple and the dotted trail. Only ShowRelease moves the hero, the
 * foe, the tentacle and the impact or fades the hand; the other two leave those as the constructor
 * or the last ShowRelease set them.
 */
using Tendril.Content.Models;

namespace Tendril.Content.Screens;

/// <summary>A toy stage in which a hand plays the game. Each lesson poses it from the phase of its loop.</summary>
internal sealed class Diorama
{
    public const float LoopTime = 2.2f;

    private const int DotCount = 6;
    private const float DotSpacing = 44;

    /// <summary>How straight at the foe the trail must point to strike it: within about four degrees.</summary>
    private const float OnFoeCosine = 0.9975f;

    private static readonly Picture Sky = Plates.Gradient(Color.Hex(0x9A62A8), Color.Hex(0xF58E96));
    private static readonly Vector2 HeroHome = new(-290, -38);
    private static readonly Vector2 FoeHome = new(290, 70);
    private static readonly Vector2 PressPoint = new(20, -50);
    /// <summary>
    /// Seen from HeroHome, this point and FoeHome both lie at about 10.5 degrees, so the trail
    /// turns yellow here, while PressPoint at about -2 degrees leaves it white. Moving any of the
    /// four points can break that.
    /// </summary>
    private static readonly Vector2 AimPoint = new(130, 40);

    private static readonly Picture Foe = Picture.Drawn(128, 128, density: 1.5f, paint: d => d
        .Inked(Shape.Stroke("M 15,-10 L 18,-46", 22).Mirrored(), Palette.Navy)
        .Shaded(
            Shape.Box(0, 16, 64, 66, 18) | Shape.Stroke("M 30,36 L 46,-2", 20)
                .Mirrored(), Palette.Orange, Palette.Rust));

    private static readonly Picture Impact = Picture.Drawn(200, 200, d => d
        .Inked(Shape.Star(9, 88, 50), Palette.Yellow)
        .Fill(Shape.Star(9, 52, 28), Color.White));

    private readonly Image _hero;
    private readonly Image _foe;
    private readonly Image _hand;
    private readonly Image _ripple;
    private readonly Image _tentacle;
    private readonly Image _impact;
    private readonly Image[] _dots;

    public Diorama(Node parent, Spot spot)
    {
        var stage = parent.AddRect("Diorama", spot).Node.Add(new Mask { Radius = 40 }).Node;
        AddScenery(stage);
        _dots = [.. Enumerable.Range(0, DotCount)
            .Select(_ => stage.AddImage("Dot", Spot.Middle(0, 0, 22, 22), Plates.Disc))];
        // Starts with no width; ShowRelease stretches it to the distance it must span.
        _tentacle = stage.AddImage("Tentacle", Spot.Middle(0, 0, 0, 30), Tone.Teal.Tag);
        // A group without size of its own, so that body and head fly and spin as one.
        _foe = stage.AddGroup("Foe", Spot.Middle(FoeHome.X, FoeHome.Y, 0, 0));
        _foe.Node.AddPicture("Body", Foe, y: -32, scale: 0.8f);
        _foe.Node.AddPicture("Head", Icons.Guard, y: 34, scale: 0.62f);
        _impact = stage.AddPicture("Impact", Impact, FoeHome.X, FoeHome.Y);
        _hero = stage.AddPicture("Hero", Mascot.Whole, HeroHome.X, HeroHome.Y, 0.33f);
        _ripple = stage.AddImage("Ripple", Spot.Middle(0, 0, 150, 150), Plates.Ring);
        _hand = stage.AddGroup("Finger", Spot.Middle(0, 0, 0, 0));
        // Icons.Hand has its fingertip 14 left of and 50 above its middle. At scale 1.2 that is 17
        // and 60, so this offset puts the tip on the group's origin: the group is placed by its
        // tip and also turns about it.
        _hand.Node.AddPicture("Hand", Icons.Hand, 17, -60, 1.2f);
        _hand.Node.LocalAngles = new Vector3(0, 0, 35);
        _impact.Alpha = _tentacle.Alpha = 0;
        // Added to the parent and not to the stage, whose mask would clip the 4 units by which it
        // sticks out on each side.
        parent.AddImage("Frame", spot with { Extent = spot.Extent + new Vector2(8) }, Plates.Frame);
    }

    public void ShowPress(float phase)
    {
        // One ramp minus a later one gives a press and a lift: 0.5 at phase 0.15, 1 from 0.25 to
        // 0.85, and 0 again at 1, so the loop closes without a jump.
        var down = Between(phase, 0.05f, 0.25f) - Between(phase, 0.85f, 1);
        Point(PressPoint, down, ripple: Between(phase, 0.25f, 0.7f));
    }

    public void ShowDrag(float phase)
    {
        // Goes out by 0.5, rests on the aim until 0.8 and is back at 1, where the next loop
        // starts.
        var along = Ease.InOutSine(Between(phase, 0.1f, 0.5f) - Between(phase, 0.8f, 1));
        Point(Vector2.Lerp(PressPoint, AimPoint, along), down: 1, ripple: 0.3f);
    }

    public void ShowRelease(float phase)
    {
        // The ripple starts at the 0.3 that ShowDrag holds and grows to 1, where Point makes it
        // fully clear.
        Point(AimPoint, down: 1 - Between(phase, 0.15f, 0.25f), ripple: 0.3f + 0.7f * Between(phase, 0.15f, 0.3f));
        _hand.Alpha = 1 - Between(phase, 0.28f, 0.4f);
        // The steps overlap on purpose of timing: the tentacle is out at 0.34, the leap runs from
        // 0.38 to 0.56, and the blow starts at 0.55, just as the hero lands.
        var (reach, leap, blow) =
            (Between(phase, 0.22f, 0.34f), Between(phase, 0.38f, 0.56f), Between(phase, 0.55f, 0.9f));
        var hero = Vector2.Lerp(HeroHome, FoeHome - new Vector2(50, -14), Ease.InQuad(leap));
        // Measured from where the hero is now, so at full reach the tip stays on the foe and the
        // tentacle shortens during the leap.
        var span = (FoeHome - hero) * reach;
        _hero.Rect.AnchoredPosition = hero;
        _tentacle.Alpha = reach > 0 && leap < 1 ? 1 : 0;
        _tentacle.Rect.Extent = _tentacle.Rect.Extent with { X = span.Length() };
        // The image is placed by its middle, hence half the span.
        _tentacle.Rect.AnchoredPosition = hero + span / 2;
        _tentacle.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(span.Y, span.X));
        _foe.Rect.AnchoredPosition = FoeHome + new Vector2(240, 110) * blow;
        _foe.Node.LocalAngles = new Vector3(0, 0, -300 * blow);
        // These ranges are parts of the blow, not of the loop: the fade from 0.6 to 1 runs from
        // phase 0.76 to 0.9.
        _impact.Alpha = blow > 0 ? 1 - Between(blow, 0.6f, 1) : 0;
        _impact.Node.LocalScale = new Vector3(Ease.OutBack(Between(blow, 0, 0.3f)));
    }

    /// <summary>
    /// Gives 0 before start, 1 after end and a straight ramp between: Between(0.15, 0.05, 0.25) is
    /// 0.5. Start must lie below end, since equal values would divide by zero.
    /// </summary>
    private static float Between(float phase, float start, float end) =>
        Math.Clamp((phase - start) / (end - start), 0, 1);

    private static void AddScenery(Node stage)
    {
        stage.AddImage("Sky", Spot.Fill(), Sky);
        foreach (var (index, height) in new[] { 190, 130, 240, 160, 110, 210, 150 }.Index())
        {
            // The spot gives the tower's centre, so half its height puts its foot on the stage's
            // bottom edge.
            var spot = Spot.BottomLeft(50 + index * 126, height / 2f, 108, height);
            stage.AddImage("Tower", spot, null, Color.Hex(0x84589C, 0.6f));
        }

        AddLedge(Spot.Bottom(0, 0, 900, 76));
        AddLedge(Spot.Middle(340, -26, 340, 44));

        void AddLedge(Spot ledge) => stage.AddImage("Ledge", ledge, null, Palette.Ink).Node
            .AddImage("Face", Spot.Fill(5), null, Tone.Slate.Dark).Node
            .AddImage("Edge", Spot.Top(0, -4, ledge.Extent.X - 10, 8), null, Tone.Slate.Light);
    }

    /// <summary>
    /// With down at 0 the hand hovers 30 right of and 24 above the finger's point at 1.3 times its
    /// size; at 1 it touches the point. Ripple runs from 0, a mere dot, to 1, spread out and clear.
    /// </summary>
    private void Point(Vector2 finger, float down, float ripple)
    {
        _hand.Rect.AnchoredPosition = finger + new Vector2(30, 24) * (1 - down);
        _hand.Node.LocalScale = new Vector3(float.Lerp(1.3f, 1, down));
        _ripple.Rect.AnchoredPosition = finger;
        _ripple.Node.LocalScale = new Vector3(Ease.OutQuad(ripple));
        _ripple.Alpha = 1 - ripple * ripple;
        var direction = (finger - HeroHome).Normalized();

        // As in play, the trail turns yellow once it would strike the foe.
        var atFoe = Vector2.Dot(direction, (FoeHome - HeroHome).Normalized()) > OnFoeCosine;
        for (var i = 0; i < DotCount; i++)
        {
            // The dots lie 66 to 286 from the hero, and keep that spacing however far away the
            // finger is.
            _dots[i].Rect.AnchoredPosition = HeroHome + direction * (i + 1.5f) * DotSpacing;
            _dots[i].Alpha = down > 0.9f ? 1 : 0;
            _dots[i].Color = atFoe ? Palette.Yellow : Color.White;
        }
    }
}
