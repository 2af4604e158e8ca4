using Tendril.Content.Models;

namespace Tendril.Content.Stages;

/// <summary>
/// Paints the fixed places of a stage as one solid, seen a little from above and the right. Outlines, trim and depth
/// follow only the faces that are exposed, so blocks that touch grow together.
/// </summary>
internal sealed class WallPainter(Sketch sketch, StagePlan plan)
{
    private const float Outline = 0.032f;
    private const float Trim = 0.085f;
    private const float Shine = 0.028f;

    // A collider's face lies halfway from the front to the back, so feet stand in the middle of a floor.
    private static readonly Vector2 Front = new(-0.05f, -0.1f);
    private static readonly Vector2 Depth = new(0.14f, 0.2f);

    private readonly Sketch _front = sketch.At(Front);
    private readonly Tones _tones = plan.Theme.TrimTones;

    public void Paint()
    {
        List<Box> boxes =
            [.. plan.Places.Where(place => place.Permanence == Permanence.Fixed).Select(place => place.Box)];
        var faces = boxes
            .SelectMany(box => Stretch.Exposed(box, boxes.FindAll(other => other != box), new Vector2(Outline)))
            .Where(face => !face.Band(0, Outline).Within(plan.Space).IsEmpty)
            .ToList();
        var sides = faces.FindAll(face => face.Side is PositionType.Above or PositionType.Right);

        sides.ForEach(OutlineSide);
        sides.ForEach(PaintSide);
        foreach (var face in faces) _front.Rect(Palette.Ink, face.Band(0, 0).Grown(Outline));
        foreach (var box in boxes.OrderBy(box => box.Within(plan.Space).IsEmpty))
        {
            if (box.Within(plan.Space).IsEmpty) plan.Theme.PaintEnclosure(_front, box, plan.Space);
            else plan.Theme.PaintBlock(_front, box);
        }

        foreach (var face in faces) PaintTrim(face, boxes, _tones.Dark, Trim + Shine);
        foreach (var face in faces) PaintTrim(face, boxes, _tones.Mid, Trim);
        foreach (var face in sides) _front.Rect(_tones.Light, face.Band(-Shine, 0));
    }

    private void OutlineSide(Stretch face)
    {
        var back = face with { From = face.From + Depth, To = face.To + Depth };
        _front.Rect(Palette.Ink, back.Band(0, 0).Grown(Outline * 0.9f));
        _front.Line(Palette.Ink, Outline * 2, face.From, back.From);
        _front.Line(Palette.Ink, Outline * 2, face.To, back.To);
    }

    private void PaintSide(Stretch face)
    {
        var (near, far) = face.Side == PositionType.Above ? (_tones.Light, _tones.Lamp) : (_tones.Dark, _tones.Seam);
        _front.Polygon(
            corner => corner == face.From || corner == face.To ? near : far,
            face.From, face.To, face.To + Depth, face.From + Depth);
    }

    // The band runs on past both ends wherever there is wall, which closes the inner corners.
    private void PaintTrim(Stretch face, List<Box> boxes, Color color, float width)
    {
        var along = (face.To - face.From).Normalized() * width;
        var band = (face with { From = face.From - along, To = face.To + along }).Band(-width, 0);
        foreach (var box in boxes) _front.Rect(color, band.Within(box));
    }
}
