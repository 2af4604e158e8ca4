namespace Tendril.Engine.Timing;

/// <summary>Something that a routine yields to or a job awaits. No wait ends in the frame in which it began.</summary>
public readonly struct Wait
{
    // Sums of frame times fall a hair short of round numbers; this keeps 0.2 s at twelve frames.
    internal const double Tolerance = 1e-6;

    private readonly long _startFrame;
    private readonly double _endTime;
    private readonly bool _inRealTime;
    private readonly Func<bool>? _condition;

    private Wait(float seconds, bool inRealTime, Func<bool>? condition)
    {
        var clock = World.Current.Clock;
        _startFrame = clock.Frame;
        _endTime = (inRealTime ? clock.RealTime : clock.Time) + seconds - Tolerance;
        _inRealTime = inRealTime;
        _condition = condition;
    }

    public static Wait NextFrame => Seconds(0);

    /// <summary>Seconds of game time from now, which slow motion stretches.</summary>
    public static Wait Seconds(float seconds) => new(seconds, inRealTime: false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, inRealTime: true, null);

    public static Wait Until(Func<bool> condition) => new(0, inRealTime: false, condition);

    internal bool IsOver(Clock clock) =>
        clock.Frame > _startFrame
        && (_inRealTime ? clock.RealTime : clock.Time) >= _endTime
        && (_condition?.Invoke() ?? true);
}
