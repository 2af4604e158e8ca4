using Characters.Enemies;

namespace Tendril.Playtest.Campaign;

/// <summary>What the test player expects of one release.</summary>
/// <param name="From">The hero's chest at the release.</param>
/// <param name="Aim">The point to aim at.</param>
/// <param name="To">The hero's chest at the end of the flight.</param>
/// <param name="Surface">What the hero lands on.</param>
/// <param name="Victim">The enemy that the aim meets first, if any.</param>
internal sealed record Leap(Vector2 From, Vector2 Aim, Vector2 To, Collider Surface, Enemy? Victim)
{
    private const float CellSize = 0.6f;

    /// <summary>Where the victim stood when the leap was thought of.</summary>
    public Vector2 VictimWas { get; } = Victim?.Node.Position.XY() ?? default;

    /// <summary>The hero's chest once it is at rest again, which a pipe or a pad puts somewhere else.</summary>
    public Vector2 Rest { get; init; } = To;

    public Vector2 Direction => (Aim - From).Normalized();
    public float Length => Vector2.Distance(From, To);

    /// <summary>The same for all leaps that are much alike.</summary>
    public (Vector2 From, Vector2 To) Key => (Cell(From), Cell(To));

    public static Vector2 Cell(Vector2 point) => Vector2.Round(point / CellSize);
}
