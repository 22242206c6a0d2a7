/*
 * Times the waits of a match's opening, and of the face-off after a goal, to the exact frame. The
 * first test steps the device frame by frame, asks Marks what can be seen, and stores when each
 * mark first appeared; the differences between those frames are then compared with fixed counts,
 * once without a pause and once with one in the countdown. The second test forces a goal and
 * checks the frames on both sides of the delay's end.
 */
using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game.Tests;

/// <summary>Frames are whole thirtieths of a second, so every wait of the match's road ends on a frame of its own.</summary>
public sealed class WaitTests
{
    private const int PauseFrames = 150;
    private const int PausedAfter = 10;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryWaitUpToTheLooseBallEndsOnItsFrame(bool pausesDuringTheCountdown)
    {
        using var device = Device.WithTeam();
        device.BeginLeagueMatch();
        var seen = new Dictionary<string, (int Frame, float Time)>();
        int live = 0, paused = 0;
        while (!seen.ContainsKey("loose"))
        {
            device.Step();
            if (!device.Read(() => MatchStateManager.Existing is not null))
            {
                continue;
            }

            var (state, marks, time) = device.Read(() => (Match.State, Marks(), Match.Time));
            if (state == Match_State.Paused)
            {
                paused++;
                // Equality makes this press happen once, on the 150th paused frame. The next step
                // takes it in, so the pause lasts exactly PauseFrames.
                if (paused == PauseFrames)
                {
                    PressPauseForNextFrame(device);
                }

                continue;
            }

            live++;
            foreach (string mark in marks)
            {
                // TryAdd keeps the first frame of a mark, although Marks reports it again while
                // its state lasts. Paused frames never get here, so the frame numbers leave the
                // pause out.
                seen.TryAdd(mark, (live, time));
            }

            // Ten frames after "DOWN" lies inside the 36-frame wait for "SET", so the pause
            // interrupts a wait that is already running.
            if (pausesDuringTheCountdown && paused == 0 && seen.TryGetValue("DOWN", out var down) && live == down.Frame + PausedAfter)
            {
                PressPauseForNextFrame(device);
            }

            Assert.True(live < 20 * Clock.FramesPerSecond, "The loose ball never came.");
        }

        int Since(string earlier, string later) => seen[later].Frame - seen[earlier].Frame;
        Assert.Equal(
            (90, 36, 36, 30, 36, 60),
            (Since("pre-game", "DOWN"), Since("DOWN", "SET"), Since("SET", "GO"), Since("GO", "chosen"), Since("GO", "quiet"),
                Since("GO", "loose")));
        Assert.Equal(pausesDuringTheCountdown ? PauseFrames : 0, paused);
        // Match.Time runs on through a pause, unlike the count of live frames. "DOWN" to "GO"
        // takes 36 + 36 = 72 frames, or 2.4 seconds, and 150 paused frames add 5 more, which makes
        // 7.4.
        Assert.Equal(2.4f + (float)paused / Clock.FramesPerSecond, seen["GO"].Time - seen["DOWN"].Time, 1e-4f);
    }

    [Fact]
    public void TheFaceOffAfterAGoalComesOnTheFrameItsDelayEnds()
    {
        using var device = Device.WithTeam();
        device.StartLeagueMatch();
        device.WaitForState(Match_State.Playing);
        device.Do(() => mBallStateManager.instance.MakeScored(Sides.Home));

        int frames = (int)(SCORE_DELAY * Clock.FramesPerSecond);
        device.Step(frames - 1);
        Assert.Equal(Match_State.Scored, device.Read(() => Match.State));
        device.Step();
        Assert.Equal(Match_State.Face_Off, device.Read(() => Match.State));
    }

    /// <summary>Unlike a press that runs its frame, this leaves every frame to the loop that watches them.</summary>
    private static void PressPauseForNextFrame(Device device)
    {
        device.Hold(Key.Escape);
        device.Hold(Key.Escape, down: false);
    }

    /// <summary>What the player can tell of the road so far.</summary>
    private static List<string> Marks()
    {
        List<string> marks = [];
        var (state, countdown) = (Match.State, mFaceOffUI.instance._Face_Off_Text);
        if (state == Match_State.PreGame)
        {
            marks.Add("pre-game");
        }

        if (state is Match_State.Face_Off or Match_State.Face_Off_Struggle)
        {
            // "quiet" has to mean that the text has gone after "GO". Since the first sighting
            // counts, a face-off frame with hidden text before the countdown would break the
            // expected 36 frames.
            marks.Add(countdown.ActiveInScene ? countdown.Value : "quiet");
        }

        if (state == Match_State.Face_Off_Struggle && MatchStateManager.instance._Faceoff_Visitor_Resolve_Val < 100f)
        {
            marks.Add("chosen");
        }

        if (state == Match_State.Face_Off_Free)
        {
            marks.Add("loose");
        }

        return marks;
    }
}
