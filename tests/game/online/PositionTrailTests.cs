/*
 * Checks what a PositionTrail answers between, outside and without its marks, and how many marks
 * it keeps.
 */
namespace Lacrosse.Game.Tests;

public sealed class PositionTrailTests
{
    private static readonly Vector3 Now = new(9f, 0f, 9f);

    /// <summary>
    /// Time 10.5 lies halfway between two marks, hence 1.5; 5 and 13 fall outside and get the
    /// nearest mark.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(10.5f, 1.5f)]
    [InlineData(12f, 3f)]
    [InlineData(13f, 3f)]
    [InlineData(5f, 1f)]
    public void ItTellsWhereHeStoodBetweenItsMarks(float time, float expectedX)
    {
        var trail = new PositionTrail();
        trail.Mark(10f, Vector3.UnitX);
        trail.Mark(11f, Vector3.UnitX * 2f);
        trail.Mark(12f, Vector3.UnitX * 3f);

        Assert.Equal(Vector3.UnitX * expectedX, trail.At(time, Now));
    }

    [Fact]
    public void AnEmptyTrailTellsWhereHeStandsNow() => Assert.Equal(Now, new PositionTrail().At(1f, Now));

    [Fact]
    public void ItForgetsMarksOlderThanASecondOfFrames()
    {
        var trail = new PositionTrail();
        for (int frame = 0; frame <= 2 * Clock.FramesPerSecond; frame++)
        {
            trail.Mark(frame, Vector3.UnitX * frame);
        }

        // With F frames per second, only the last F of marks 0 to 2F remain, so time 0 gets the
        // oldest, F + 1.
        Assert.Equal(Vector3.UnitX * (Clock.FramesPerSecond + 1), trail.At(0f, Now));
    }
}
