namespace Tendril.Engine.Animation;

/// <summary>One named movement of a skeleton, with its events. Its frames are a recipe.</summary>
public sealed class Clip
{
    private readonly Lazy<ClipFrames> _facingRight;
    private readonly Lazy<ClipFrames> _facingLeft;

    internal Clip(string name, float length, bool loops, IEnumerable<ClipEvent> events, Func<int, ClipFrames> bake)
    {
        (Name, Length, Loops) = (name, length, loops);
        Events = [.. events.OrderBy(moment => moment.Time)];
        (_facingRight, _facingLeft) =
            Backlog.Postpone(() => (Backlog.Defer(() => bake(1)), Backlog.Defer(() => bake(-1))));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>A clip that doesn't loop holds its last pose.</summary>
    public bool Loops { get; }

    /// <summary>Whether left and right change places while the character faces left.</summary>
    public bool Mirrors { get; internal init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>Fills in the pose at a time, given the x of the direction that the character faces.</summary>
    internal void Sample(float time, float facing, Span<BonePose> pose)
    {
        const float squarely = 0.999f;
        (facing > -squarely ? _facingRight : _facingLeft).Value.Blend(time / Length, 1, pose);
        if (MathF.Abs(facing) < squarely) _facingLeft.Value.Blend(time / Length, (1 - facing) / 2, pose);
    }
}
