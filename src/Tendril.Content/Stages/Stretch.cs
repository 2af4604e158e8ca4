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

    private IEnumerable<Stretch> Without(Box other, Vector2 room)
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
