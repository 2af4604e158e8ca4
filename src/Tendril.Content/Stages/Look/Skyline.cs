/*
 * Paints buildings from left to right across a backdrop layer, low dark ones alternating with tall
 * paler ones in the middle tone. Paint chooses width and height, PaintBuilding adds the roof,
 * wall, rims and windows, and PaintRoof picks one of several tops. They share one dice, created
 * anew from the seed whenever the recipe runs, so adding, removing or reordering a draw changes
 * all that is drawn after it.
 */
namespace Tendril.Content.Stages;

/// <summary>A row of city buildings for a backdrop, rimmed with light and fading into haze at their feet.</summary>
internal sealed class Skyline(Sketch sketch, Tones tones, Color haze, float scale, RandomSource dice)
{
    private const float HazeHeight = 2.6f;

    /// <summary>Roofs lie between <paramref name="low"/> and <paramref name="high"/>.</summary>
    public static Mesh Draw(Tones tones, Color haze, float low, float high, float scale, int seed) =>
        Sketch.Draw(sketch => new Skyline(sketch, tones, haze, scale, new RandomSource(seed)).Paint(low, high));

    private void Paint(float low, float high)
    {
        var extent = BackdropLayer.Extent;
        // 1.56 below the lowest roof, which leaves room for the 1.43 of haze at the foot of each
        // wall.
        var foot = low - HazeHeight * 0.6f;
        for (var (x, isTall) = (extent.Left, false); x < extent.Right; isTall = !isTall)
        {
            var width = dice.Range(0.75f, 1.25f) * scale;
            var top = float.Lerp(low, high, isTall ? dice.Range(0.5f, 1) : dice.Range(0, 0.4f));
            PaintBuilding(new Box(x, foot, x + width, top), isTall ? tones.Mid : tones.Dark);
            // Slightly less than the width, so that neighbours overlap without a gap but leave
            // most of the lit right edge showing.
            x += width * 0.97f;
        }

        sketch.Rect(haze, extent with { Top = foot });
    }

    private void PaintBuilding(Box front, Color wall)
    {
        // Origin in the middle of the roof line, scaled by the width, so roof shapes grow with the
        // building.
        PaintRoof(sketch.At(new Vector2(front.Center.X, front.Top), front.Size.X), wall);
        sketch.Gradient(haze, wall, front with { Top = front.Bottom + HazeHeight * 0.55f });
        sketch.Rect(wall, front with { Bottom = front.Bottom + HazeHeight * 0.55f });
        sketch.Gradient(haze, tones.Light, front with { Left = front.Right - 0.09f * scale });
        sketch.Rect(tones.Light, front with { Bottom = front.Top - 0.035f * scale });

        var columns = dice.Integer(3, 6);
        var cell = new Vector2(front.Size.X * 0.72f / columns, 0.21f * scale);
        for (var y = front.Top - cell.Y * 1.6f; y > front.Bottom + 0.4f; y -= cell.Y)
        {
            var clarity = MathF.Min(1, (y - front.Bottom) / HazeHeight);
            // Repeats the wall's own gradient, as panes are opaque: 0.715 above the foot, clarity
            // is 0.275 and the colour is halfway from haze to wall. Unlit panes keep a trace of
            // lamp colour.
            var behind = Color.Lerp(haze, wall, MathF.Min(1, clarity / 0.55f));
            for (var column = 0; column < columns; column++)
            {
                var corner = new Vector2(front.Left + front.Size.X * 0.12f + column * cell.X, y);
                var light = dice.Chance(0.27f) ? dice.Range(0.5f, 0.95f) : 0.09f;
                sketch.Rect(
                    Color.Lerp(behind, tones.Lamp, light * clarity), Box.Between(corner, corner + cell * 0.55f));
            }
        }
    }

    // The roof is drawn for a building that is one unit wide.
    private void PaintRoof(Sketch roof, Color wall)
    {
        // Numbers without a case leave the roof flat.
        switch (dice.Integer(0, 5))
        {
            case 0:
                roof.Rect(wall, new(-0.34f, 0, 0.34f, 0.22f));
                roof.Rect(wall, new(-0.18f, 0, 0.18f, 0.45f));
                roof.Polygon(wall, new(-0.06f, 0.45f), new(0.06f, 0.45f), new(0, 1.15f));
                break;
            case 1:
                // Dark and Mid both become the wall colour, so that the tower merges with the
                // building.
                WaterTowerEntry.Tower(roof.At(new Vector2(-0.12f, 0), 0.25f), tones with { Dark = wall, Mid = wall });
                break;
            case 2:
                roof.Polygon(wall, new(-0.42f, 0), new(0.42f, 0), new(0, 0.45f));
                roof.Polygon(tones.Light, new(0.26f, 0), new(0.42f, 0), new(0, 0.45f));
                break;
            case 3:
                roof.Rect(wall, new(-0.38f, 0, 0.05f, 0.16f));
                roof.Line(wall, 0.025f, new(0.22f, 0), new(0.22f, 0.6f));
                roof.Disc(tones.Lamp, new(0.22f, 0.6f), 0.028f);
                break;
        }
    }
}
