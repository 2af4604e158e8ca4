namespace Tendril.Engine.Cameras;

/// <summary>Shakes the virtual camera on its node.</summary>
public sealed class CameraNoise : Component
{
    /// <summary>How hard it shakes; 0 is still.</summary>
    public float Gain { get; set; }

    /// <summary>The furthest it strays at a gain of 1, in world units.</summary>
    public float Amplitude { get; init; } = 0.09f;

    internal Vector2 Offset => new Vector2(Wave(71, 113), Wave(89, 131)) * (Gain * Amplitude);

    // Two waves that never fall into step look random, and draw nothing from the dice.
    private float Wave(float slow, float fast) =>
        (float)(Math.Sin(Clock.Time * slow) * 0.6 + Math.Sin(Clock.Time * fast) * 0.4);
}
