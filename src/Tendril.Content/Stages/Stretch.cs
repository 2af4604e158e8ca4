namespace Tendril.Content.Stages;

/// <summary>A part of one face of a box, from its low end to its high end.</summary>
public readonly record struct Stretch(PositionType Side, Vector2 From, Vector2 To)
{
    private const float Tolerance = 0.005f;

    /// <summary>The parts of a box's faces that have <paramref name="room"/> in front of them.</summary>
    /// <param name="box">The box whose faces are meant.</param>
    /// <param name="others">What may be in the way.</param>
    /// <param name="room">The free distance wanted before a side (x), and above or below (y).</param>
    public static IEnumerable<Stretch> Exposed(Box box, IReadOnlyList<Box> others, Vector2 room)
    {
        Stretch[] faces =
        [
            new(PositionType.Above, new(box.Left, box.Top), box.Max),
            new(PositionType.Bottom, box.Min, new(box.Right, box.Bottom)),
            new(PositionType.Left, box.Min, new(box.Left, box.Top)),
            new(PositionType.Right, new(box.Right, box.Bottom), box.Max),
        ];
        return others.Aggregate(
            faces.AsEnumerable(), (left, other) => left.SelectMany(face => face.Without(other, room)));
    }

    public Vector2 Outward => Side switch
    {
        PositionType.Left => -Vector2.UnitX,
        PositionType.Right => Vector2.UnitX,
        PositionType.Bottom => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };

    private int Axis => Side is PositionType.Left or PositionType.Right ? 1 : 0;

    /// <summary>The band along it between two distances outward; negative ones lie inside the box.</summary>
    public Box Band(float from, float to) => Box.Between(
        From + Vector2.Min(Outward * from, Outward * to), To + Vector2.Max(Outward * from, Outward * to));

    /// <summary>
    /// The stretch itself, unless it is shorter than a body and the body would reach into something beside it. Then a
    /// wall's stretch lets the body hang down from its top, and a floor's or ceiling's holds it clear of the thing; if
    /// there is no room for that either, nothing.
    /// </summary>
    /// <param name="others">What may be in the way.</param>
    /// <param name="reach">How far a body is from a side (x), and above or below (y).</param>
    /// <param name="body">The size of a body, which hangs up from a wall's point and is centred on a floor's.</param>
    public IEnumerable<Stretch> Clear(IReadOnlyList<Box> others, Vector2 reach, Vector2 body)
    {
        var self = this;
        var depth = reach[1 - Axis];
        if (Axis == 1)
        {
            if (To.Y - From.Y >= body.Y || !IsBlocked(To.Y, From.Y + body.Y)) return [this];
            var hung = this with { From = From with { Y = To.Y - body.Y } };
            return IsBlocked(hung.From.Y, From.Y) ? [] : [hung];
        }

        var half = body.X / 2;
        if (To.X - From.X >= body.X || !IsBlocked(From.X - half, To.X + half)) return [this];
        var middle = (From.X + To.X) / 2;
        var (low, high) = (From.X - half, To.X + half);
        var beside = others.Select(other => self.Overlap(low, high, depth, other)).Where(part => !part.IsEmpty);
        var (left, right) = (float.MinValue, float.MaxValue);
        foreach (var part in beside)
        {
            if (part.Left < middle) left = MathF.Max(left, part.Right);
            else right = MathF.Min(right, part.Left);
        }

        var point = From with { X = left > float.MinValue ? left + half : right - half };
        return IsBlocked(point.X - half, point.X + half) ? [] : [this with { From = point, To = point }];

        bool IsBlocked(float from, float to) => others.Any(other => !self.Overlap(from, to, depth, other).IsEmpty);
    }

    /// <summary>What of a box is in front of the face's line between two coordinates, up to a depth.</summary>
    private Box Overlap(float from, float to, float depth, Box other) =>
        (this with { From = From.WithElement(Axis, from), To = To.WithElement(Axis, to) }).Band(Tolerance, depth)
            .Within(other);

    /// <summary>The parts of it that are not in front of a box.</summary>
    public IEnumerable<Stretch> Without(Box other, Vector2 room)
    {
        var covered = Band(Tolerance, room[1 - Axis]).Within(other);
        if (covered.IsEmpty) return [this];
        Stretch[] parts =
        [
            this with { To = To.WithElement(Axis, covered.Min[Axis]) },
            this with { From = From.WithElement(Axis, covered.Max[Axis]) },
        ];
        return parts.Where(part => Vector2.Distance(part.From, part.To) > Tolerance);
    }
}
