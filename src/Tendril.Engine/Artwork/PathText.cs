using System.Globalization;

namespace Tendril.Engine.Artwork;

/// <summary>
/// Reads paths written as points and commands: "M" starts a line at a point, "L" goes straight on, "Q" curves past one
/// control point, "C" past two, and "Z" closes. A command holds until the next, as in "M 0,0 L 5,9 10,0 Z".
/// </summary>
internal static class PathText
{
    private const int PiecesPerCurve = 10;

    public static IEnumerable<(Vector2 From, Vector2 To)> Pieces(string path)
    {
        var words = new Queue<string>(path.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var (start, pen, command) = (Vector2.Zero, Vector2.Zero, 'M');
        while (words.TryPeek(out var word))
        {
            if (char.IsLetter(word[0])) command = words.Dequeue()[0];
            if (command == 'M')
            {
                start = pen = Point();
                command = 'L';
                continue;
            }

            Vector2[] controls = command switch
            {
                'L' => [pen, Point()],
                'Q' => [pen, Point(), Point()],
                'C' => [pen, Point(), Point(), Point()],
                'Z' => [pen, start],
                _ => throw new FormatException($"Unknown command '{command}' in the path \"{path}\"."),
            };
            var count = controls.Length == 2 ? 1 : PiecesPerCurve;
            for (var piece = 1; piece <= count; piece++)
            {
                var next = piece == count ? controls[^1] : OnCurve([.. controls], (float)piece / count);
                yield return (pen, next);
                pen = next;
            }
        }

        Vector2 Point() => words.Dequeue().Split(',') is [var x, var y]
            ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : throw new FormatException($"A point is missing in the path \"{path}\".");
    }

    private static Vector2 OnCurve(Span<Vector2> points, float t)
    {
        for (var last = points.Length - 1; last > 0; last--)
        {
            for (var i = 0; i < last; i++) points[i] = Vector2.Lerp(points[i], points[i + 1], t);
        }

        return points[0];
    }
}
