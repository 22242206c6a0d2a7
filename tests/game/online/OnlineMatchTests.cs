/*
 * Plays matches between a host and a guest over a simulated line and checks that both devices
 * settle on the same score, state and record. The host has the home side and the guest the
 * visitor's; scores read home then visitor, records wins then losses. A typical test opens a match
 * in play, acts on one device, steps the region so that the news can cross, and then reads both.
 * Without that step the other device would not have heard yet.
 */
using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

public sealed class OnlineMatchTests
{
    [Fact]
    public void AWholeMatchOverABadLineEndsAlikeOnBothDevicesAndPaysOnce()
    {
        using var region = new VirtualRegion(seed: 3) { Loss = 0.2, DelaySeconds = 0.1 };
        using var match = Open(region);

        Assert.True(match.PlayToTheEnd(), match.Fault);

        var (home, visitor) = ScoreOn(match.Host);
        Assert.Equal((home, visitor), ScoreOn(match.Guest));
        // Agreement on a goalless match would prove little, so both sides must have scored.
        Assert.True(home > 0 && visitor > 0, $"The score was {home} to {visitor}.");
        // A 3 to 2 score gives the host (1, 0), and the guest's record is the same pair swapped,
        // (0, 1). A draw gives both (0, 0).
        var hostRecord = (Wins: home > visitor ? 1 : 0, Losses: home < visitor ? 1 : 0);
        foreach (var device in match.Devices)
        {
            int earned = device.Read(() => mMatchUI.instance._Coins_This_Match);
            device.Click("Main Menu");
            region.WaitForScene(device, GameController.MenuSceneIndex);
            region.StepSeconds(2);
            // The match's earnings must equal all the coins that the device holds, so a second
            // payment would show here. They are read before the click, while the match's screen is
            // still there.
            Assert.Equal(earned, device.Coins);
        }

        Assert.Equal(hostRecord, RecordOf(match.Host));
        Assert.Equal((hostRecord.Losses, hostRecord.Wins), RecordOf(match.Guest));
    }

    [Fact]
    public void TwoTeamsInTheSameColorsAreToldApartAndEachPlayerKeepsHisOwn()
    {
        using var region = new VirtualRegion();
        using var match = OpenInPlay(region);

        Assert.All(match.Devices, device => device.Do(() =>
        {
            Assert.Equal(device.Team._Base_Uniform_Color, Match.Team(Match.OwnSide).Goalie.GetObject()._Base_Color);
            Assert.Equal(Color.White, Match.Opponents(Match.OwnSide).Goalie.GetObject()._Base_Color);
        }));
    }

    [Fact]
    public void EachDeviceShowsTheOtherTeamFromItsOwnEndAndLeavesItsLeagueAlone()
    {
        using var region = new VirtualRegion();
        var (host, guest) = (region.AddDevice("Harbor Otters"), region.AddDevice("Summit Ravens"));
        // A league team is set as the host's opponent before he goes online. Taking on the guest's
        // team must not write over that team's name or color, so both are noted first and compared
        // afterwards.
        var rival = host.Read(() => GameController.instance.enemy_Team_Data = mDataManager.instance.sorted_Teams_Data[0]);
        var rivalBefore = (rival._Display_Name, rival._Base_Uniform_Color);

        region.CreateRoom(host);
        region.JoinRoom(guest);
        region.StepSeconds(1);

        Assert.Equal(rivalBefore, (rival._Display_Name, rival._Base_Uniform_Color));
        // Each device builds its own objects for the players, so the line-ups are compared as
        // text: team, position, name and speed, in order.
        Assert.Equal(host.Read(LineUps), guest.Read(LineUps));
        Assert.Equal([1, -1], new[] { host, guest }.Select(device => device.Read(() => MatchCamera.instance._Player_Offset)));
        Assert.All([host, guest], device => Assert.True(device.Shows("HAR") && device.Shows("SUM")));

        static string[] LineUps() => [.. Match.Home.player_List.Concat(Match.Visitor.player_List)
            .Select(slot => $"{slot._Team._Data._Display_Name} {slot._Position} {slot._Data._Display_Name} {slot._Data.SPEED}")];
    }

    [Fact]
    public void ARefusedJoinLeavesThePlayerAtHomeAndFreeToTryAgain()
    {
        using var region = new VirtualRegion();
        var device = region.AddDevice("Harbor Otters");

        device.Do(() => mConnectionManager.instance.JoinRoom(new RoomInfo("Gone", 1, 2, new RoomProperties())));
        region.StepSeconds(1);

        Assert.Equal((Sides.Home, GameController.MenuSceneIndex), device.Read(() => (Match.OwnSide, Scene.Index)));
        Assert.True(device.Shows("no longer open"));
        region.CreateRoom(device);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AGuestsGoalThatCrossesTheWhistleCountsOnBothDevices(int quarter)
    {
        using var region = new VirtualRegion { DelaySeconds = 0.1 };
        var match = OpenInPlay(region, quarter);
        match.Shoot(match.Guest);

        // The host's clock runs out first. The line takes 0.2 s from device to device, so one
        // frame later the guest has not heard the whistle and his goal is still good on his own
        // screen.
        match.Host.Do(() => mMatchUI.instance.MakeMatchTime(0f));
        region.Step();
        match.Guest.Do(() => mBallStateManager.instance.MakeScored(Sides.Visitor));
        region.StepSeconds(2);

        Assert.All(match.Devices, device => Assert.Equal((0, 1), ScoreOn(device)));
        Assert.All(match.Devices, device => Assert.True(device.CanClick("Continue")));
        // Just the last quarter leaves a record. There the visitor's 0 to 1 win gives the host (0,
        // 1) and the guest (1, 0); after the first quarter both stay at (0, 0).
        int results = quarter == QuartersInAMatch ? 1 : 0;
        Assert.Equal(((0, results), (results, 0)), (RecordOf(match.Host), RecordOf(match.Guest)));
    }

    [Fact]
    public void AGoalThatOnlyTheDefendersSeeIsNoGoal()
    {
        using var region = new VirtualRegion { DelaySeconds = 0.1 };
        var match = OpenInPlay(region);

        // The whole shot is staged on the host, whose side defends this goal; the guest, who would
        // gain by it, sees no goal. Being the master does not let the host's view decide.
        match.Host.Do(() =>
        {
            mBall.instance.ReleaseBall();
            mBallStateManager.instance.SetState(mBallStateManager.Ball_State.Shooting);
            Assert.Single([.. Scene.All<mScoreTrigger>()], (mScoreTrigger goal) => goal.TEAM_ID == Sides.Visitor).TryScoreGoal();
            mBallStateManager.instance.MakeFree();
        });
        region.StepSeconds(1);

        Assert.All(match.Devices, device => Assert.Equal(((0, 0), Match_State.Playing), (ScoreOn(device), StateOf(device))));
    }

    [Fact]
    public void TheNextQuarterWaitsForBothPlayers()
    {
        using var region = new VirtualRegion { DelaySeconds = 0.1 };
        var match = OpenInPlay(region);
        match.Host.Do(() => mMatchUI.instance.MakeMatchTime(0f));
        region.StepSeconds(1);

        match.Host.Click("Continue");
        // Ten seconds is far more than the line's delay, so what holds both devices at the menus
        // is the guest's missing click, not news under way.
        region.StepSeconds(10);
        Assert.All(match.Devices, device => Assert.Equal(Match_State.At_Menus, StateOf(device)));

        match.Guest.Click("Continue");
        region.StepSeconds(1);
        Assert.All(match.Devices, device => Assert.Equal(Match_State.Face_Off, StateOf(device)));
    }

    [Fact]
    public void ARematchStartsAfreshOnceBothHaveAskedForIt()
    {
        using var region = new VirtualRegion { DelaySeconds = 0.05 };
        var match = OpenInPlay(region, QuartersInAMatch);
        match.Shoot(match.Host);
        match.Host.Do(() => mBallStateManager.instance.MakeScored(Sides.Home));
        match.Host.Do(() => MatchStateManager.instance.BlowWhistle());
        region.StepSeconds(1);

        match.Host.Click("Continue");
        match.Host.Click("Play again");
        // The host is ready before the guest has even asked for a rematch. That must not start
        // one, so he clicks again below, once both have asked.
        match.Host.Click("Ready");
        region.StepSeconds(1);
        match.Guest.Click("Continue");
        match.Guest.Click("Play again");
        region.StepSeconds(1);
        match.Host.Click("Ready");
        match.Guest.Click("Ready");
        region.StepUntil(match.Guest, () => Match.State == Match_State.Face_Off_Free);

        Assert.All(match.Devices, device =>
            Assert.Equal(((0, 0), 1), (ScoreOn(device), device.Read(() => mMatchUI.instance.QUARTER))));
        // The first match's result stays, and starting the rematch adds nothing to it.
        Assert.Equal(((1, 0), (0, 1)), (RecordOf(match.Host), RecordOf(match.Guest)));
    }

    [Fact]
    public void ClosingTheWindowForfeitsTheMatch()
    {
        using var region = new VirtualRegion();
        var match = OpenInPlay(region);

        // The host's record is read after his restart, so the loss has to outlast the closed game.
        match.Host.QuitAndRestart();
        region.StepSeconds(1);

        Assert.Equal(((0, 1), (1, 0)), (RecordOf(match.Host), RecordOf(match.Guest)));
        Assert.True(match.Guest.Shows("Your opponent has left. You win."));
    }

    [Fact]
    public void TheLagPauseHoldsBothDevices()
    {
        using var region = new VirtualRegion();
        var match = OpenInPlay(region);

        // The order matters: the second pass lifts the pause that the first one set. The guest
        // makes both calls, and the host has to follow.
        foreach (bool held in (bool[])[true, false])
        {
            var connection = match.Guest.Read(() => mConnectionManager.instance);
            match.Guest.Do(held ? connection.PauseForLag : connection.UnpauseForLag);
            region.StepSeconds(0.5);
            Assert.All(match.Devices, device => Assert.Equal(
                (held, held), device.Read(() => (Clock.Scale == 0f, mMatchUI.instance._Connection_Interupted.Active))));
        }
    }

    /// <summary>
    /// Match.State is static but differs by device, so it has to be read through the device in
    /// question.
    /// </summary>
    private static Match_State StateOf(Device device) => device.Read(() => Match.State);
}
