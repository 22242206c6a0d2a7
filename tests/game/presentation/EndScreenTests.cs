/*
 * Ends quarters and matches by hand and checks the score table, the result screen and the coins
 * that reach the device. Goals are entered straight into the team statistics, and setting the
 * quarter to 4 before ending it finishes the match. The payout tests then leave by menu, quit or
 * restart and compare the stored coins exactly, so a missing or repeated payment fails.
 */
using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game.Tests;

public sealed class EndScreenTests : PresentationFixture
{
    [Fact]
    public void EachQuarterShowsWhatWasAddedInIt()
    {
        using var _ = MatchAt(Match_State.Face_Off);
        foreach (int goals in (int[])[2, 0, 1])
        {
            Score(Match.Home, goals);
            EndQuarter();
            Device.Click("Continue");
        }

        // The first cell is the total, 3, followed by the quarters' own goals 2, 0 and 1; the
        // unplayed fourth shows a dash.
        Assert.Equal(["3", "2", "0", "1", "-"], Hud._Q_Local_Goals.Cells.Select(cell => cell.Value));
        Assert.Equal(["0", "0", "0", "0", "-"], Hud._Q_Visitor_Goals.Cells.Select(cell => cell.Value));
        Assert.Equal(("4TH", "15:00", Match_State.Face_Off), (Hud._Quarter.Value, Hud._Timer.Value, Match.State));
    }

    [Theory]
    [InlineData(4, 3, "Win", 250, "Main menu")]
    [InlineData(3, 4, "Lose", 150, "Upgrade players")]
    [InlineData(3, 3, "Tie", 0, "Main menu")]
    public void TheResultIsPaidOnce(int ours, int theirs, string outcome, int reward, string wayOut)
    {
        using var _ = MatchAt(Match_State.Face_Off);
        Score(Match.Home, ours);
        Score(Match.Visitor, theirs);
        Hud.QUARTER = 4;
        EndQuarter();
        // Taken before the result is shown, so the reward can be added to it separately below.
        int earned = Hud._Coins_This_Match;
        Device.Click("Continue");

        Assert.Equal(outcome, Hud.text_Outcome.Value);
        Assert.Equal(($"{reward}", $"{5 * ours}"), (Hud.coins_Outcome.Value, Hud.coins_Goals.Value));
        Assert.False(Device.CanClick("Play again"));
        Device.Click(wayOut);
        Device.WaitForScene(GameController.MenuSceneIndex);
        Assert.Equal(earned + reward, Device.Coins);
    }

    /// <summary>
    /// Zero closes the window in mid-match without quitting; the other values close it that many
    /// frames after Quit match was clicked.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(60)]
    public void ClosingTheWindowPaysWhatQuittingWouldOnce(int framesAfterQuitting)
    {
        using (MatchAt(Match_State.Face_Off))
        {
            Hud.AddCoins("Scored Goal!", 5);
            if (framesAfterQuitting > 0)
            {
                Device.Click("Pause");
                Device.Click("Quit match");
                Device.Step(framesAfterQuitting);
            }
        }

        Device.QuitAndRestart();
        Assert.Equal(5, Device.Coins);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void AWinIsPaidOnceHoweverTheGameEndsAfterTheWhistle(int clicks, bool isPowerCut)
    {
        using (MatchAt(Match_State.Face_Off))
        {
            Score(Match.Home, 1);
            Hud.AddCoins("Scored Goal!", 5);
            Hud.QUARTER = 4;
            EndQuarter();
            // The slice clicks nothing, Continue alone, or both buttons, so the game ends at a
            // different screen each time.
            Array.ForEach(((string[])["Continue", "Main menu"])[..clicks], Device.Click);
        }

        // A power cut skips the orderly quit, so the coins must survive without it.
        if (!isPowerCut)
        {
            Device.Engine.Quit();
        }

        Device.Restart();
        // A second restart would reveal a reward paid again at start-up. The total is 250 for the
        // win plus the 5 added above.
        Device.Restart();
        Assert.Equal(255, Device.Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryScreenOfAMatchCanBeLeftWithoutAPointerAndNoTextIsCutShort(bool gamepad)
    {
        using var _ = MatchAt(Match_State.PreGame);
        Use(Key.Enter, PadButton.South);
        Assert.Equal(Match_State.Face_Off, Match.State);
        Use(Key.F, PadButton.North);
        Use(Key.C, PadButton.RightShoulder);
        Assert.Equal((1, true), (Hud._Formation_Index, MatchController.instance.CameraIsAerial));

        Use(Key.Escape, PadButton.Start);
        // Two steps down from the top of the pause menu reach the sound entry, which Enter or
        // South then switches off.
        Use(Key.Down, PadButton.Down);
        Use(Key.Down, PadButton.Down);
        Use(Key.Enter, PadButton.South);
        Assert.True(mSoundManager.IsMuted);
        Use(Key.Escape, PadButton.Start);
        for (int quarter = 1; quarter <= 4; quarter++)
        {
            EndQuarter();
            Device.WaitFor("Continue");
            Use(Key.Enter, PadButton.South);
        }

        Assert.True(Hud._Obj_Inner_Coins.ActiveInScene);
        Use(Key.Enter, PadButton.South);
        Device.WaitForScene(GameController.MenuSceneIndex);

        void Use(Key key, PadButton button)
        {
            // Checked before the press, so it covers the screen being left.
            Assert.Empty(Device.Controls<Text>().Where(text => text.Overflows).Select(text => text.Value));
            // Press and release go in one batch, so no key stays held into the next screen.
            Device.Send(gamepad
                ? [new PadButtonEvent(button, true), new PadButtonEvent(button, false)]
                : [new KeyEvent(key, true), new KeyEvent(key, false)]);
        }
    }

    /// <summary>
    /// Credits the team's first attacker without playing a shot; it adds no coins, so tests add
    /// those themselves.
    /// </summary>
    private static void Score(mTeam team, int goals)
    {
        for (int i = 0; i < goals; i++)
        {
            team._Team_Stats.AddScores(team.Attacker_1!.GetObject(), null);
        }
    }
}
