using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>Online, the scorer's device tells the other of its goal. A device that lies about one changes no score.</summary>
public sealed class ClaimedGoalTests
{
    public enum Lie
    {
        WithoutAShot,
        ForAShotThatNeverLeftTheStick,
        TwiceForOneShot,
        ForABlockedShot,
        AfterHisSideHasTheBallAgain,
    }

    [Theory]
    [InlineData(false, Lie.WithoutAShot)]
    [InlineData(true, Lie.WithoutAShot)]
    [InlineData(false, Lie.ForAShotThatNeverLeftTheStick)]
    [InlineData(true, Lie.ForAShotThatNeverLeftTheStick)]
    [InlineData(false, Lie.TwiceForOneShot)]
    [InlineData(true, Lie.TwiceForOneShot)]
    [InlineData(false, Lie.ForABlockedShot)]
    [InlineData(true, Lie.ForABlockedShot)]
    [InlineData(false, Lie.AfterHisSideHasTheBallAgain)]
    [InlineData(true, Lie.AfterHisSideHasTheBallAgain)]
    public void AGoalClaimedForNoShotThatCouldStillScoreIsDroppedWithALogLine(bool liarHosts, Lie lie)
    {
        using var region = new VirtualRegion { DelaySeconds = 0.05 };
        var match = OpenInPlay(region);
        var (liar, victim) = liarHosts ? (match.Host, match.Guest) : (match.Guest, match.Host);
        int side = liar.Read(() => Match.OwnSide);
        var goals = (Home: 0, Visitor: 0);
        switch (lie)
        {
            case Lie.ForAShotThatNeverLeftTheStick:
                liar.Do(() => SetUpShotWithoutTheBall(Match.Find(side, (int)mFormationManager.Position_Names.Defender_3)!));
                break;
            case Lie.TwiceForOneShot:
                match.Shoot(liar);
                liar.Do(() => mBallStateManager.instance.MakeScored(side));
                goals = side == Sides.Home ? (1, 0) : (0, 1);
                break;
            case Lie.ForABlockedShot:
                ShootIntoADefender(match, liar, side);
                region.StepUntil(liar, () => mBallStateManager.instance.GetState() != mBallStateManager.Ball_State.Owned, 1);
                Assert.Equal(mConstants.SCORE_EVENT.DEFENSE_BLOCK, liar.Read(() => mBallStateManager.instance._Last_Shooting_Data.b_Event));
                break;
            case Lie.AfterHisSideHasTheBallAgain:
                match.Shoot(liar);
                liar.Do(() => PickUp(Match.Find(side, (int)mFormationManager.Position_Names.Midfielder_2)!));
                break;
        }

        region.StepSeconds(0.5);
        Assert.Equal(goals, ScoreOn(victim));
        var stateBefore = victim.Read(() => Match.State);

        int droppedBefore = Dropped();
        liar.Do(() => mBall.instance.network_View.Call(nameof(mBall.AlertClientGoal), CallTarget.Others, side, Match.Time));
        region.StepSeconds(0.5);

        Assert.Equal((goals, stateBefore), (ScoreOn(victim), victim.Read(() => Match.State)));
        Assert.Equal(droppedBefore + 1, Dropped());

        int Dropped() => victim.Log.Count(line => line.StartsWith($"Dropped the call {nameof(mBall.AlertClientGoal)}"));
    }

    public enum Forgery
    {
        NoneThatPlayHereRulesOut,
        FromHisOwnGoalLine,
        FromTheNetWhileHeStandsFarOff,
        InABreak,
        InAFaceOffJustAfterAGoal,
        WhileTheDefendersHaveHeldTheBall,
        JustAfterHisLastGoal,
    }

    /// <summary>
    /// A whole shot made up on the liar's device, its calls in the order of a real one. Only one that play here allows counts.
    /// </summary>
    [Theory]
    [InlineData(false, Forgery.NoneThatPlayHereRulesOut, null)]
    [InlineData(true, Forgery.NoneThatPlayHereRulesOut, null)]
    [InlineData(false, Forgery.FromHisOwnGoalLine, "GOALIE_CAUGHT here")]
    [InlineData(true, Forgery.FromHisOwnGoalLine, "GOALIE_CAUGHT here")]
    [InlineData(false, Forgery.FromTheNetWhileHeStandsFarOff, "units from the shooter")]
    [InlineData(true, Forgery.FromTheNetWhileHeStandsFarOff, "units from the shooter")]
    [InlineData(false, Forgery.InABreak, "into a stoppage")]
    [InlineData(true, Forgery.InABreak, "into a stoppage")]
    [InlineData(false, Forgery.InAFaceOffJustAfterAGoal, "into a face-off")]
    [InlineData(true, Forgery.InAFaceOffJustAfterAGoal, "into a face-off")]
    [InlineData(false, Forgery.WhileTheDefendersHaveHeldTheBall, "the other side had held the ball")]
    [InlineData(true, Forgery.WhileTheDefendersHaveHeldTheBall, "the other side had held the ball")]
    [InlineData(false, Forgery.JustAfterHisLastGoal, "has scored since the last face-off")]
    [InlineData(true, Forgery.JustAfterHisLastGoal, "has scored since the last face-off")]
    public void AForgedShotScoresOnlyWherePlayHereAllowsIt(bool liarHosts, Forgery forgery, string? refusal)
    {
        using var region = new VirtualRegion { DelaySeconds = 0.05 };
        var match = OpenInPlay(region);
        var (liar, victim) = liarHosts ? (match.Host, match.Guest) : (match.Guest, match.Host);
        var (side, victimsSide) = liar.Read(() => (Match.OwnSide, Match.RemoteSide));
        int shooter = forgery == Forgery.FromHisOwnGoalLine ? Goalie : Attacker;
        match.HandOver(side, shooter, liar.Read(() => forgery switch
        {
            Forgery.FromHisOwnGoalLine => Sides.OwnNet(side).GetCenter(),
            Forgery.FromTheNetWhileHeStandsFarOff => Vector3.Zero,
            _ => FarthestFromOpponents(side),
        }));
        switch (forgery)
        {
            case Forgery.InABreak:
                match.Host.Do(() => mMatchUI.instance.MakeMatchTime(0f));
                region.StepSeconds(ClaimedShot.SetUpGrace + 1f);
                break;
            case Forgery.InAFaceOffJustAfterAGoal:
                victim.Do(() => mBallStateManager.instance.MakeScored(victimsSide));
                region.StepUntil(victim, () => Match.State == Match_State.Face_Off, MatchStateManager.SCORE_DELAY + 1f);
                PutAtTheNet(region, liar, side);
                Assert.Equal(Match_State.Face_Off, victim.Read(() => Match.State));
                break;
            case Forgery.WhileTheDefendersHaveHeldTheBall:
                var (holder, spot) = victim.Read(() => LoneliestPlayer(victimsSide));
                match.HandOver(victimsSide, holder, spot);
                region.StepSeconds(0.5);
                PutAtTheNet(region, liar, side);
                Assert.Same(victim.Read(() => Match.Find(victimsSide, holder)), victim.Read(() => mBall.instance.owner));
                break;
            case Forgery.JustAfterHisLastGoal:
                liar.Do(() => ForgeShot(Match.Find(side, shooter)!, Match.Time));
                region.StepUntil(victim, () => Match.State == Match_State.Scored, 1f);
                break;
        }

        var before = ScoreOn(victim);
        int droppedBefore = Dropped(victim);
        liar.Do(() => ForgeShot(
            Match.Find(side, shooter)!, Match.Time, forgery == Forgery.FromTheNetWhileHeStandsFarOff ? FarthestFromOpponents(side) : null));
        region.StepSeconds(0.5);

        int scored = side == Sides.Home ? ScoreOn(victim).Home - before.Home : ScoreOn(victim).Visitor - before.Visitor;
        var dropped = victim.Log.Where(line => line.StartsWith($"Dropped the call {nameof(mBall.AlertClientGoal)}")).Skip(droppedBefore);
        Assert.Equal((refusal is null ? 1 : 0, refusal is null ? 0 : 1), (scored, dropped.Count()));
        Assert.All(dropped, line => Assert.Contains(refusal!, line));
    }

    /// <summary>
    /// A shot's calls that resends held up come after records that show the shooter seconds on, far from where he let go.
    /// The goal counts: his news put him at the release when he set it up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGoalWhoseCallsCameSecondsAfterTheShooterMovedOnCounts(bool scorerHosts)
    {
        const double Delay = 0.05;
        const double HeldUp = 2;
        using var region = new VirtualRegion { DelaySeconds = Delay };
        var match = OpenInPlay(region);
        var (scorer, other) = scorerHosts ? (match.Host, match.Guest) : (match.Guest, match.Host);
        int side = scorer.Read(() => Match.OwnSide);
        PutAtTheNet(region, scorer, side);
        var before = ScoreOn(other);

        var line = region.LineOf(scorer);
        line.DelaySeconds = HeldUp;
        scorer.Do(() => ForgeShot(Match.Find(side, Attacker)!, Match.Time));
        region.Step();
        line.DelaySeconds = Delay;
        scorer.Do(() => Match.Find(side, Attacker)!.MoveToPosition(Sides.OwnNet(side).GetCenter()));
        region.StepSeconds(HeldUp + 1);

        int scored = side == Sides.Home ? ScoreOn(other).Home - before.Home : ScoreOn(other).Visitor - before.Visitor;
        Assert.Equal((1, 0), (scored, other.Log.Count(line => line.StartsWith($"Dropped the call {nameof(mBall.AlertClientGoal)}"))));
    }

    /// <summary>However the liar stamps his goal, the face-off after it comes as soon after its news as after a real goal's.</summary>
    [Theory]
    [InlineData(false, 1e9f)]
    [InlineData(true, 1e9f)]
    [InlineData(false, -1e9f)]
    [InlineData(true, -1e9f)]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    public void AGoalWithAnyStampLeavesTheNextFaceOffOnTime(bool liarHosts, float stamp)
    {
        const float Delay = 0.05f;
        using var region = new VirtualRegion { DelaySeconds = Delay };
        var match = OpenInPlay(region);
        var (liar, victim) = liarHosts ? (match.Host, match.Guest) : (match.Guest, match.Host);
        int side = liar.Read(() => Match.OwnSide);
        match.HandOver(side, Attacker, liar.Read(() => FarthestFromOpponents(side)));

        liar.Do(() => ForgeShot(Match.Find(side, Attacker)!, stamp));
        region.StepUntil(victim, () => Match.State == Match_State.Scored, 1f);
        double scoredAt = region.Now;
        region.StepUntil(victim, () => Match.State == Match_State.Face_Off, MatchStateManager.SCORE_DELAY + 1f);

        // The news took two legs of the line to come; a goal stamped later than its news is taken as scored on arrival.
        Assert.InRange(region.Now - scoredAt, MatchStateManager.SCORE_DELAY - 1.5f, MatchStateManager.SCORE_DELAY + 0.1f);
    }

    [Fact]
    public void AGuestsGoalThatCrossesTheHostsRestartCountsOnBothDevices()
    {
        using var region = new VirtualRegion { DelaySeconds = 0.1 };
        var match = OpenInPlay(region);
        match.Shoot(match.Guest);

        match.Host.Do(() => MatchStateManager.instance.SetOutOfBoundsFromPenalty());
        region.Step();
        match.Guest.Do(() => mBallStateManager.instance.MakeScored(Sides.Visitor));
        region.StepSeconds(1);

        Assert.All(match.Devices, device => Assert.Equal(((0, 1), Match_State.Scored), (ScoreOn(device), device.Read(() => Match.State))));
    }

    private const int Attacker = (int)mFormationManager.Position_Names.Attacker_1;
    private const int Goalie = (int)mFormationManager.Position_Names.Goalie;

    private static int Dropped(Device device) =>
        device.Log.Count(line => line.StartsWith($"Dropped the call {nameof(mBall.AlertClientGoal)}"));

    /// <summary>
    /// Tells the other device of a full shot of a player of this one at the top corner away from the goalie, from where he
    /// stands or from a given spot, that nobody blocked and that scored, as his device would: whether he has the ball or not.
    /// </summary>
    private static void ForgeShot(mPlayerControl shooter, float stamp, Vector3? from = null)
    {
        const float Fill = 1f;
        const float Speed = 21f;
        const float Gravity = 9.8f;
        var zone = FarCorner(shooter.Side);
        var aim = Sides.AttackedNet(shooter.Side).PointOf(zone);
        var origin = (from ?? shooter.Position) with { Y = 1.5f };
        float duration = origin.DistanceTo(aim) / Speed;
        var velocity = (aim - origin) / duration + new Vector3(0f, Gravity / 2f * duration, 0f);
        var goalie = Match.Opponents(shooter.Side).Goalie._Control!.Position;
        var view = mBall.instance.network_View;
        view.Call(
            nameof(mBall.NetworkShot), CallTarget.Others, shooter.Side, (int)shooter.Slot._Position, (int)zone, aim, Fill, duration,
            origin, aim, velocity, duration, duration, goalie, 0f, 0);
        view.Call(nameof(mBall.BallBlockState), CallTarget.Others, (int)mShootingData.SHOT_DEFENSE.UNHINDERED);
        view.Call(nameof(mBall.AlertClientGoal), CallTarget.Others, shooter.Side, stamp);
    }

    /// <summary>The side's field player whose nearest opponent is farthest from him, and where he stands.</summary>
    private static (int Slot, Vector3 Spot) LoneliestPlayer(int side)
    {
        var loneliest = Match.Team(side).player_List.Where(player => !player._Position.IsGoalie).MaxBy(player =>
            Match.Opponents(side).player_List.Min(opponent => opponent.GetObject().Position.DistanceTo(player.GetObject().Position)))!;
        return ((int)loneliest._Position, loneliest.GetObject().Position);
    }

    /// <summary>Puts the side's attacker before the goal that it attacks, long enough for his replica to stand there too.</summary>
    private static void PutAtTheNet(VirtualRegion region, Device his, int side)
    {
        his.Do(() => Match.Find(side, Attacker)!.MoveToPosition(FarthestFromOpponents(side)));
        region.StepSeconds(0.3);
    }

    /// <summary>
    /// Sets the shooter one step behind a defender, in line with the goal, as if he had stood there for a while, and has
    /// him let go at once. The block is judged there and then; the ball drops when the other device hears of it.
    /// </summary>
    private static void ShootIntoADefender(OnlineMatch match, Device shooters, int side)
    {
        const int Attacker = (int)mFormationManager.Position_Names.Attacker_1;
        match.HandOver(side, Attacker, shooters.Read(() => BehindADefender(side)));
        shooters.Do(() =>
        {
            var shooter = Match.Find(side, Attacker)!;
            HasStoodOn(shooter, BehindADefender(side));
            shooter.stateManager.SetShot();
            shooter.stateManager.Shoot_Ball();

            Assert.Equal(mShootingData.SHOT_DEFENSE.FRONTAL_BLOCK, mBallStateManager.instance._Last_Shooting_Data._Defense);
        });
    }

    /// <summary>One step behind a defender, in line with the goal that he guards.</summary>
    private static Vector3 BehindADefender(int side)
    {
        var defender = Match.Opponents(side).FindPlayer(mFormationManager.Position_Names.Defender_1)!;
        return defender.Position - (Sides.AttackedNet(side).GetCenter() - defender.Position).Flat().Unit();
    }

    /// <summary>His shot is sent, but it is cancelled as it should leave a stick that holds no ball.</summary>
    private static void SetUpShotWithoutTheBall(mPlayerControl shooter)
    {
        Assert.NotSame(shooter, mBall.instance.owner);
        shooter.stateManager.SetShot();
    }

    /// <summary>The ball comes loose at the player's feet and he takes it, as his device tells the other.</summary>
    private static void PickUp(mPlayerControl player)
    {
        mBall.instance.ReleaseBall();
        mBallStateManager.instance.MakeFree();
        mBall.instance.TouchPlayer(player);
        Assert.Same(player, mBall.instance.owner);
    }
}
