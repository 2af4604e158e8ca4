/*
 * Checks the pacing of steps and drawings on a simulated clock, and the fitting of the picture
 * into a window. No real time passes, as the tests work out each moment themselves.
 */
using Tendril.Desktop.Hosting;

namespace Tendril.Tests.Desktop;

public class HostTests
{
    /// <summary>
    /// At 60 ms a drawing there are 16.7 drawings a second with 3.6 steps each, which still makes
    /// 60. At 200 ms there are 5, and 4 steps each make only 20.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 60, 60)]
    [InlineData(1, 144, 60, 60)]
    [InlineData(1, 59.94, 60, 60)]
    [InlineData(25, 0, 60, 40)]
    [InlineData(60, 0, 60, 16.7)]
    [InlineData(200, 0, 20, 5)]
    public void TheGameKeepsItsSpeedUntilFourStepsADrawingAreTooFew(
        double drawingMilliseconds, double refreshRate, double stepsPerSecond, double drawingsPerSecond)
    {
        const int Seconds = 100;
        var pacer = new FramePacer();
        var (now, steps, drawings) = (TimeSpan.Zero, 0, 0);
        for (; now.TotalSeconds < Seconds; drawings++)
        {
            now += pacer.RestAt(now, 60);
            steps += pacer.TakeSteps(now, 60);
            now += TimeSpan.FromMilliseconds(drawingMilliseconds);
            // Waiting for the screen is imitated by rounding up to its next refresh.
            if (refreshRate > 0) now = TimeSpan.FromSeconds(Math.Ceiling(now.TotalSeconds * refreshRate) / refreshRate);
        }

        Assert.Equal(stepsPerSecond, (double)steps / Seconds, 0.1);
        Assert.Equal(drawingsPerSecond, (double)drawings / Seconds, 0.1);
    }

    [Fact]
    public void AStallIsNotMadeUpForAfterwards()
    {
        var pacer = new FramePacer();
        var late = TimeSpan.FromSeconds(5);

        // Five seconds are 300 steps, and what exceeds the limit is dropped: the next call gives
        // 1.
        Assert.Equal(FramePacer.MostSteps, pacer.TakeSteps(late, 60));
        Assert.Equal(1, pacer.TakeSteps(late + TimeSpan.FromMilliseconds(10), 60));
    }

    [Fact]
    public void APointOfAWideHighDensityWindowFindsItsPixelBetweenTheBars()
    {
        var picture = Letterbox.Fit(9f / 16, 2000, 1600);

        Assert.Equal(new Letterbox(550, 0, 900, 1600), picture);
        // Doubled to pixels, x is 1000, less the bar of 550. The y axis turns over: (800 - 100) *
        // 2 = 1400.
        Assert.Equal(new Vector2(450, 1400), picture.ToPicture(new Vector2(500, 100), 800, 2));
        Assert.Equal(new Letterbox(0, 100, 450, 800), Letterbox.Fit(9f / 16, 450, 1000));
    }
}
