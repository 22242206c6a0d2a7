/*
 * Checks that a match survives the loss of either player in any of the listed states. The theory
 * brings two devices to the state, makes one quit or cuts its line, and compares both records. The
 * stayer must then warm up alone as the home side and play a newcomer to the end in the same room.
 * The nested classes at the end supply who leaves and how.
 */
using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>One player goes, in each state of a match; the other stays, and plays whoever comes next.</summary>
public abstract class LeavingTests(int leavingSide, bool isCutOff)
{
    [Theory]
    [InlineData(Match_State.Start)]
    [InlineData(Match_State.Init)]
    [InlineData(Match_State.PreGame)]
    [InlineData(Match_State.Face_Off)]
    [InlineData(Match_State.Face_Off_Struggle)]
    [InlineData(Match_State.Face_Off_Free)]
    [InlineData(Match_State.Playing)]
    [InlineData(Match_State.Scored)]
    [InlineData(Match_State.Ball_Out_Of_Bounds)]
    [InlineData(Match_State.At_Menus)]
    [InlineData(Match_State.Done)]
    public void EachRecordsOneResultAndTheRoomGoesOn(Match_State state)
    {
        using var region = new VirtualRegion(seed: (int)state) { DelaySeconds = 0.03 };
        var first = Open(region);
        var (leaver, stayer) = leavingSide == Sides.Home ? (first.Host, first.Guest) : (first.Guest, first.Host);
        Reach(state, region, first, stayer);
        // For the states that Reach pushes, this is the second Dispose of the same match, so it
        // has to bear being called twice.
        first.Dispose();

        if (isCutOff)
        {
            region.LineOf(leaver).Cut();
        }
        else
        {
            leaver.Do(() => mMatchUI.instance.ClickQuitGame());
        }

        region.StepUntil(leaver, () => !Net.InRoom);
        // Read before the menu scene loads, while the match's own UI still holds the sum.
        int earned = leaver.Read(() => mMatchUI.instance._Coins_This_Match);
        region.WaitForScene(leaver, GameController.MenuSceneIndex);
        region.StepUntil(stayer, () => Net.Room is { PlayerCount: 1 });

        // The finished match was won by the home side, whoever left afterwards.
        bool stayerWon = state != Match_State.Done || stayer == first.Host;
        // Leaving at Start records nothing, and in other unfinished states the stayer wins. At
        // Done the home side keeps its win: if the host leaves then, the stayer has (0, 1) and the
        // leaver (1, 0).
        var (wins, losses) = state == Match_State.Start ? (0, 0) : stayerWon ? (1, 0) : (0, 1);
        Assert.Equal(((wins, losses), (losses, wins)), (RecordOf(stayer), RecordOf(leaver)));
        Assert.Equal((earned, Sides.Home), (leaver.Coins, leaver.Read(() => Match.OwnSide)));
        if (state == Match_State.Done)
        {
            Assert.True(stayer.Shows(stayerWon ? "Win" : "Lose"));
            stayer.Click("Play again");
        }

        AssertWarmsUpAlone(region, stayer);
        AssertPlaysANewcomer(region, stayer);
    }

    private static void Reach(Match_State state, VirtualRegion region, OnlineMatch match, Device stayer)
    {
        // States with no push come about by themselves as the match runs, so they are only waited
        // for.
        Action? push = state switch
        {
            Match_State.Scored => () => mBallStateManager.instance.MakeScored(Sides.Home),
            Match_State.Ball_Out_Of_Bounds => () => MatchStateManager.instance.SetOutOfBoundsFromPenalty(),
            Match_State.At_Menus => () => MatchStateManager.instance.BlowWhistle(),
            Match_State.Done => WinAtHome,
            _ => null,
        };
        if (push is not null)
        {
            region.StepUntil(match.Guest, () => Match.State == Match_State.Playing);
            region.StepUntil(match.Host, () => Match.State == Match_State.Playing && mBall.instance.owner is not null);
            match.Dispose();
            // The last quarter is set for Done so that the whistle ends the match and not just a
            // quarter.
            int quarter = state == Match_State.Done ? QuartersInAMatch : 1;
            Array.ForEach(match.Devices, device => device.Do(() => mMatchUI.instance.QUARTER = quarter));
            if (state is Match_State.Scored or Match_State.Done)
            {
                match.Shoot(match.Host);
            }

            // Only the host is pushed. The guest has to learn of the state over the line, hence
            // the waits on both devices.
            match.Host.Do(push);
        }

        region.StepUntil(stayer, () => Match.State == state);
        region.StepUntil(stayer == match.Host ? match.Guest : match.Host, () => Match.State == state);

        static void WinAtHome()
        {
            mBallStateManager.instance.MakeScored(Sides.Home);
            MatchStateManager.instance.BlowWhistle();
        }
    }

    private static void AssertWarmsUpAlone(VirtualRegion region, Device stayer)
    {
        // Gives the stayer's game time to reset. Even a former visitor must then be the home side,
        // with its own team, one full set of players and a single ball that it owns.
        region.StepSeconds(1);
        stayer.Do(() =>
        {
            Assert.Equal((Match_State.Start, Sides.Home), (Match.State, Match.OwnSide));
            Assert.Same(GameController.instance._Team_Data, Match.Home._Data);
            Assert.Equal(Slots.OnField, new List<mPlayerControl>([.. Scene.All<mPlayerControl>()]).Count);
            Assert.True(Assert.Single<mBall>([.. Scene.All<mBall>()]).network_View.IsMine);
        });
        Assert.True(stayer.CanClick("Ready"));

        var player = new ScriptedPlayer(stayer) { KeepsWarmingUp = true };
        region.Stepping += player.Act;
        region.StepUntil(stayer, () => mBallStateManager.instance.GetState() == mBallStateManager.Ball_State.Shooting);
        // Unhooked before the controls are let go, or the next step would press them again and go
        // on driving the stayer in the next match.
        region.Stepping -= player.Act;
        player.LetGo();
    }

    private static void AssertPlaysANewcomer(VirtualRegion region, Device stayer)
    {
        var newcomer = region.AddDevice("Valley Foxes");
        // The list can be null at first, and the pattern waits until it holds exactly one room.
        // Its listing must name the stayer as first team, even if it joined as guest, and no
        // longer name a second.
        region.StepUntil(newcomer, () => Net.Client.GetRoomList() is [_]);
        var listing = newcomer.Read(() => Net.Client.GetRoomList()![0].Properties);
        Assert.Equal(stayer.Team._Display_Name, listing.GetText(mConnectionManager.TEAM_1_NAME));
        Assert.Null(listing.GetText(mConnectionManager.TEAM_2_NAME));

        using var second = new OnlineMatch(region, stayer, newcomer);
        Assert.Equal(stayer.Team._Display_Name, newcomer.Read(() => Match.Home._Data._Display_Name));
        // Lets over 15% of the first quarter run, to show that the clock reaches the newcomer,
        // before the match is moved on to its end.
        region.StepUntil(newcomer, () => mMatchUI.instance is { QUARTER: 1, MATCH_TIME: < mConstants.QUARTER_TIME * 0.85f });
        region.StepUntil(stayer, () => Match.State == Match_State.Playing);
        Array.ForEach(second.Devices, device => device.Do(() => mMatchUI.instance.QUARTER = QuartersInAMatch));
        // Only the stayer's clock is set to zero, as it is now the host, while the quarter is set
        // on both devices.
        stayer.Do(() => mMatchUI.instance.MakeMatchTime(0f));
        Assert.True(second.PlayToTheEnd(), second.Fault);
        Assert.Equal(ScoreOn(stayer), ScoreOn(newcomer));
    }

    /// <summary>
    /// The base class is abstract, so its theory runs only through these four, once for each of the
    /// eleven states.
    /// </summary>
    public sealed class HostQuits() : LeavingTests(Sides.Home, isCutOff: false);

    public sealed class GuestQuits() : LeavingTests(Sides.Visitor, isCutOff: false);

    public sealed class HostIsCutOff() : LeavingTests(Sides.Home, isCutOff: true);

    public sealed class GuestIsCutOff() : LeavingTests(Sides.Visitor, isCutOff: true);
}
