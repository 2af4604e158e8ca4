namespace Tendril.Engine.Particles;

/// <summary>One layer of an effect: what its particles look like and how they move. Angles are degrees.</summary>
public sealed record Emitter(ParticleShape Shape, Color Color)
{
    /// <summary>How many leave at once; in a looping effect, how many are under way at a time.</summary>
    public int Count { get; init; } = 1;

    public float Delay { get; init; }
    public Spread Life { get; init; } = 0.3f;

    /// <summary>The world length of one unit of the shape.</summary>
    public Spread Size { get; init; } = 0.1f;

    /// <summary>Multiplies the size, from birth at 0 to the end at 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 0.7f), (0.15f, 1), (0.55f, 0.85f), (1, 0));

    /// <summary>
    /// Eats the shape away from its edges, in its own units, so that it can end while it still grows.
    /// </summary>
    public Curve? WearOverLife { get; init; }

    /// <summary>The colours that follow the first, evenly spaced over the life.</summary>
    public IReadOnlyList<Color> Becomes { get; init; } = [];

    /// <summary>The width of the fan that they leave in, about the node's up.</summary>
    public float Arc { get; init; } = 360;

    /// <summary>How far along their way they are born.</summary>
    public Spread Radius { get; init; }

    public Spread Speed { get; init; }

    /// <summary>How quickly the speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Pulls down; less than 0 lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How far a particle may be turned at birth, either way.</summary>
    public float Tilt { get; init; }

    /// <summary>How fast a particle may turn, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Whether the shape's up points the way it is moving.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>In pixels of a picture 960 high. Particles that overlap share one outline.</summary>
    public float Outline { get; init; } = 2.2f;

    internal Color ColorAt(float progress)
    {
        var place = progress * Becomes.Count;
        var step = (int)place;
        return step >= Becomes.Count
            ? Color
            : Color.Lerp(step == 0 ? Color : Becomes[step - 1], Becomes[step], place - step);
    }
}
