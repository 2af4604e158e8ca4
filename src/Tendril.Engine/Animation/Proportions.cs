namespace Tendril.Engine.Animation;

/// <summary>The measures of a humanoid. The defaults make the standard one, a unit tall.</summary>
public sealed record Proportions
{
    /// <summary>Multiplies all the other lengths.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>From the ground to the ankle.</summary>
    public float Ankle { get; init; } = 0.06f;

    /// <summary>From the ankle to the hip.</summary>
    public float Leg { get; init; } = 0.34f;

    /// <summary>From the hips to the base of the neck.</summary>
    public float Torso { get; init; } = 0.30f;

    public float Neck { get; init; } = 0.04f;

    /// <summary>From the top of the neck to the crown.</summary>
    public float Head { get; init; } = 0.26f;

    /// <summary>From the shoulder to the wrist.</summary>
    public float Arm { get; init; } = 0.30f;

    /// <summary>From the wrist to the knuckles.</summary>
    public float Hand { get; init; } = 0.08f;

    /// <summary>From the ankle forward to the toes.</summary>
    public float Foot { get; init; } = 0.09f;

    /// <summary>Between the shoulder joints.</summary>
    public float Shoulders { get; init; } = 0.28f;

    /// <summary>Between the hip joints.</summary>
    public float Hips { get; init; } = 0.15f;
}
