/*
 * Follows a face-off from the countdown words through the timed tap to the free ball, and checks
 * what the tap earns. Tests open a match at the countdown or at the struggle, then step the device
 * until a word, a meter level or a match state appears. The meter's fill is compared with a low
 * and a high edge, and the referee keeps the resulting miss and the count of perfect taps.
 */
using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game.Tests;

public sealed class FaceOffControlTests : PresentationFixture
{
    private static MatchStateManager Referee => MatchStateManager.instance;

    private static string Word => mFaceOffUI.instance._Face_Off_Text.Value;

    [Fact]
    public void TapsBeforeGoAreIgnoredEvenInTheFirstFaceOff()
    {
        using var _ = MatchAt(Match_State.Face_Off);
        foreach (string word in (string[])["DOWN", "SET"])
        {
            Device.StepUntil(() => Word == word);
            // One tap under each early word; neither may be kept as face-off data or earn anything
            // once GO appears.
            Device.Press(Key.J);
        }

        Device.StepUntil(() => Word == "GO");
        Assert.False(Referee.IsFaceOffDataRecieved());
        Assert.Equal((0, 0), (Referee._Perfect_FaceOffs, Hud._Coins_This_Match));
    }

    [Fact]
    public void APauseHoldsTheCountdownWhereItStood()
    {
        using var _ = MatchAt(Match_State.Face_Off);
        Device.StepSeconds(0.5f);
        Device.Press(Key.Escape);
        Device.StepSeconds(10f);
        Assert.Equal((Match_State.Paused, "DOWN"), (Match.State, Word));

        Device.Press(Key.Escape);
        // With the half second before the pause this makes 2.2 s of countdown, still SET. Had the
        // 10 s pause counted, the struggle would have begun long ago.
        Device.StepSeconds(1.7f);
        Assert.Equal((Match_State.Face_Off, "SET"), (Match.State, Word));
        Device.StepSeconds(0.4f);
        Assert.Equal(Match_State.Face_Off_Struggle, Match.State);
    }

    [Fact]
    public void ATapInTheWindowIsPerfectAndRakesTheWayTheStickPoints()
    {
        using var _ = MatchAt(Match_State.Face_Off_Struggle);
        Match.Home.Midfielder_1!._Data.STRENGTH = 200;
        Device.Hold(Key.D);
        Device.StepUntil(() => Meter._Shot_Fill.Fill >= Meter._Last_Face_Off_Low, 2f);
        Device.Press(Key.J);
        // The second tap must change nothing: the count of perfect face-offs below stays at 1.
        Device.Press(Key.J);

        Assert.Equal((0f, 1), (Referee._Faceoff_Local_Resolve_Val, Referee._Perfect_FaceOffs));
        Assert.Contains("+5 Perfect Face Off!", Device.Texts);
        // The message appears at once, but the coin total still reads 0 and reaches 5 only later.
        Assert.Equal("0", Hud._Coins.Value);
        Device.StepUntil(() => Hud._Coins.Value == "5", 1.2f);

        Device.WaitForState(Match_State.Face_Off_Free);
        Device.Step(2);
        // Holding D sends the ball along positive Z, with almost no sideways drift.
        Assert.True(mBall.instance.Position.Flat().Unit().Z > 0.99f);
    }

    [Theory]
    [InlineData(0, 0.05f)]
    [InlineData(50, 0.10f)]
    [InlineData(99, 0.15f)]
    public void TheWindowGrowsWithReactionAndAMissIsMeasuredFromItsEdge(int reaction, float width)
    {
        using var _ = MatchAt(Match_State.Face_Off_Struggle);
        Match.Home.Midfielder_1!._Data.REACTION = reaction;
        // Repeats the placement so that width and limits must hold wherever the window lands.
        for (int draw = 0; draw < 300; draw++)
        {
            Meter.SetFaceOffbar();
            var (low, high) = (Meter._Last_Face_Off_Low, Meter._Last_Face_Off_High);
            Assert.Equal(width, high - low, 1e-4f);
            Assert.True(low >= 0f && high <= 1f);
            // A window from 0.4 to 0.5 gives a miss of 0.4 for an empty bar, 0 on either edge and
            // 0.5 for a full one.
            foreach (var (fill, miss) in new[] { (0f, low), (low, 0f), (high, 0f), (1f, 1f - high) })
            {
                Meter._Shot_Fill.Fill = fill;
                Meter.SetFaceOffInput();
                Assert.Equal(miss, Meter._Dist_From_Center);
            }
        }
    }

    /// <summary>The camera that looks down from overhead frames the face-off from low behind the human's man.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMeterAndItsAdviceAreClearOfTheFaceOffHelpFromEitherCamera(bool isOverhead)
    {
        using var _ = MatchAt(Match_State.Face_Off);
        if (isOverhead)
        {
            MatchController.instance.ToggleCamera();
        }

        Device.WaitForState(Match_State.Face_Off_Struggle);
        Device.Step();

        var help = Device.Controls<Text>().Single(text => text.Value == "Face-off").Parent as Control;
        var screen = new Rect(Vector2.Zero, Engine.Current.Ui.ScreenSize);
        Assert.Equal("TAP IN THE GREEN", Meter.Advice.Value);
        foreach (var part in (Rect[])[Meter._Boarder.Bounds, Meter.Advice.Bounds])
        {
            Assert.True(part.Intersect(help!.Bounds).IsEmpty, $"{part} lies on the help at {help.Bounds}");
            // A part equal to its own overlap with the screen lies wholly on it.
            Assert.Equal(part, part.Intersect(screen));
        }
    }
}
