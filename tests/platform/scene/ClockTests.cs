/*
 * Checks that waits end on the same frame however float rounding falls. FramesUntil counts frames
 * until a Clock test says that a wait is over, and the test compares this with the count for 30
 * frames a second.
 */
namespace Lacrosse.Platform.Tests;

public sealed class ClockTests
{
    private const int Frames = Clock.FramesPerSecond;

    /// <summary>Float readings of a clock that has run this long, and float sums of frame lengths from zero.</summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(97.3)]
    [InlineData(1500.0)]
    [InlineData(6000.0)]
    public void AWaitEndsOnTheFrameThatItsLengthGivesHoweverTheTimeWasRounded(double start)
    {
        // A wait ends on the first frame at or past its length: 0.25 s is 7.5 frames, so 8.
        foreach (var (wait, frames) in new[] { (0.25f, 8), (1f, 30), (1.2f, 36), (2f, 60), (2.5f, 75), (3f, 90) })
        {
            Assert.Equal(frames, FramesUntil(elapsed => Clock.HasLasted(elapsed, wait), start));
        }

        // Exactly 1.5 s is 45 frames. HasOutlasted wants more than the length, so it takes one
        // frame longer.
        Assert.Equal(46, FramesUntil(elapsed => Clock.HasOutlasted(elapsed, 1.5f), start));
    }

    private static int FramesUntil(Func<float, bool> isOver, double start)
    {
        float stamp = (float)start, sum = 0f;
        for (int frame = 1; ; frame++)
        {
            sum += Clock.FrameLength;
            // Subtracting two rounded floats loses precision as the clock grows: near 6000 s
            // neighbouring floats are about 0.0005 s apart. The sum drifts differently, yet both
            // must give the same answer on each frame.
            float reading = (float)(start + (double)frame / Frames) - stamp;
            Assert.Equal(isOver(reading), isOver(sum));
            if (isOver(reading))
            {
                return frame;
            }
        }
    }
}
