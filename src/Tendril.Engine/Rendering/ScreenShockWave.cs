namespace Tendril.Engine.Rendering;

/// <summary>Sends a ring of distortion over the display from its node, then removes itself.</summary>
public sealed class ScreenShockWave : Component
{
    private float _progress;

    /// <summary>Display heights per second of game time.</summary>
    public required float Speed { get; init; }

    public required float MaxRadius { get; init; }
    public required float Amplitude { get; init; }
    public required float WaveSize { get; init; }

    /// <summary>Whether the ring closes in instead of spreading.</summary>
    public bool Reversed { get; init; }

    internal Ripple SeenBy(Camera camera)
    {
        var spread = Reversed ? 1 - _progress : _progress;
        var center = camera.WorldToScreen(Node.Position) / camera.PixelSize;
        return new Ripple(center, spread * MaxRadius, Amplitude * (1 - spread), WaveSize);
    }

    protected internal override void OnFrame()
    {
        _progress += Clock.Delta * Speed / MaxRadius;
        if (_progress >= 1) Destroy();
    }
}
