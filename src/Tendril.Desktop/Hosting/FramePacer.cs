namespace Tendril.Desktop.Hosting;

/// <summary>Says when the next frame is due and how many to step, so that the game keeps to sixty a second.</summary>
public sealed class FramePacer
{
    public const int MostSteps = 4;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private TimeSpan _due;

    /// <summary>How long to sleep, so that no more than <paramref name="drawingsPerSecond"/> are drawn.</summary>
    public TimeSpan RestAt(TimeSpan now, int drawingsPerSecond)
    {
        var rest = _due + (FewestSteps(drawingsPerSecond) - 1) * Frame - now;
        return rest > TimeSpan.Zero ? rest : TimeSpan.Zero;
    }

    /// <summary>The frames to step before the next drawing. Time beyond <see cref="MostSteps"/> is let go.</summary>
    public int TakeSteps(TimeSpan now, int drawingsPerSecond)
    {
        // Half a frame of slack keeps a display that refreshes at nearly our rate from stuttering between 0 and 2.
        var owed = (int)((now - _due) / Frame + 0.5);
        var steps = Math.Clamp(owed, FewestSteps(drawingsPerSecond), MostSteps);
        _due = owed > MostSteps ? now : _due + steps * Frame;
        return steps;
    }

    private static int FewestSteps(int drawingsPerSecond) =>
        Math.Clamp(Clock.FramesPerSecond / Math.Max(drawingsPerSecond, 1), 1, MostSteps);
}
