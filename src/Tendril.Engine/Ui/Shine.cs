namespace Tendril.Engine.Ui;

/// <summary>Sweeps a slanted band of light over its node's graphic, again and again.</summary>
public sealed class Shine : Component
{
    private const float Slant = 0.4f;

    private float _time;

    /// <summary>Real seconds that a sweep takes.</summary>
    public float Duration { get; init; } = 0.7f;

    /// <summary>Real seconds between two sweeps.</summary>
    public float Pause { get; init; } = 1.6f;

    /// <summary>Half the band's width, as a share of the graphic's.</summary>
    public float Width { get; init; } = 0.1f;

    /// <summary>A point's place across the band, which spans 1 to 3 so that 0 is unlit.</summary>
    internal float LightAt(Vector2 point, UiRect rect)
    {
        var size = rect.Size;
        var across = (point.X - rect.Min.X - (point.Y - rect.Min.Y - size.Y) * Slant) / (size.X + size.Y * Slant);
        return 2 + (across - float.Lerp(-Width, 1 + Width, _time / Duration)) / Width;
    }

    protected override void OnEnable() => _time = 0;

    protected internal override void OnFrame() => _time = (_time + Clock.RealDelta) % (Duration + Pause);
}
