/*
 * Runs tweens from 0 to 10 in a test world and checks their value and their completion count after
 * stepping the clock. Start builds each one on a fresh node and routes its callbacks into the two
 * fields, which the assertions then read.
 */
namespace Tendril.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _test = new();
    private float _value;
    private int _completions;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The default ease is 10 · (1 - (1 - t)²), so t = 0.5 gives 7.5. Yoyo runs time backwards on
    /// its second pass: 1.75 s is t = 0.25, hence 4.375.
    /// </summary>
    [Theory]
    [InlineData(1, LoopMode.Restart, 0.5f, 7.5f, 0)]
    [InlineData(1, LoopMode.Restart, 1, 10, 1)]
    [InlineData(2, LoopMode.Yoyo, 1.75f, 4.375f, 0)]
    [InlineData(2, LoopMode.Yoyo, 3, 0, 1)]
    [InlineData(Tween.Forever, LoopMode.Restart, 5.5f, 7.5f, 0)]
    public void EasesOutByDefaultAndLoops(int passes, LoopMode mode, float seconds, float value, int completions)
    {
        Start(1).Looped(passes, mode);
        _test.StepSeconds(seconds);
        Assert.Equal(value, _value, 0.001f);
        Assert.Equal(completions, _completions);
    }

    [Fact]
    public void WithoutLengthItAppliesAtOnceAndStillReportsCompletion()
    {
        Start(0);
        Assert.Equal(10, _value);
        _test.Step(3);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void KillStopsItSilentlyWhileCompleteJumpsToTheEnd()
    {
        var killed = Start(1);
        _test.StepSeconds(0.5f);
        killed.Kill();
        // Completing a killed tween changes nothing: the value stays at 7.5 and no completion is
        // counted.
        killed.Complete();
        _test.StepSeconds(1);
        Assert.Equal((7.5f, 0), (MathF.Round(_value, 2), _completions));

        Start(1).Complete();
        _test.StepSeconds(2);
        Assert.Equal((10, 1), (_value, _completions));
    }

    [Fact]
    public void InRealTimeItIgnoresSlowMotion()
    {
        // On the scaled clock only a tenth of the tween would have passed after this second.
        _test.World.Clock.Scale = 0.1f;
        Start(1).InRealTime();
        _test.StepSeconds(1);
        Assert.Equal(1, _completions);
    }

    /// <summary>
    /// OnComplete is attached after Tween has returned, so even a tween without length must report
    /// later than its creation.
    /// </summary>
    private Tween Start(float duration) =>
        _test.Spawn().Tween(0, 10, duration, value => _value = value).OnComplete(() => _completions++);
}
