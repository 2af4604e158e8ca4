namespace Tendril.Engine.Timing;

/// <summary>A world's time. A frame is always the same span of real time; game time runs at a scale of it.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>Seconds of game time per real second. A change holds from the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Seconds of game time per physics step.</summary>
    public float PhysicsStep { get; set; } = 0.02f;

    /// <summary>The game time that this frame covers.</summary>
    public float Delta { get; private set; }

    public long Frame { get; private set; }
    public double Time { get; private set; }
    public double RealTime => (double)Frame / FramesPerSecond;

    internal void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        Time += Delta;
    }
}
