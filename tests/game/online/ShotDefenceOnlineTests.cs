using static Lacrosse.Game.mBallStateManager;
using static Lacrosse.Game.mFormationManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>
/// Online, the shooter's device judges a block against replicas of the defenders, who on their own device marked a
/// replica of him. It judges them against where he stood as their device showed him, lets a blocked ball drop when the
/// other device hears of the block, and keeps it out of his reach until the defenders' first chance at it could be heard of.
/// </summary>
public sealed class ShotDefenceOnlineTests
{
    private const double DelaySeconds = 0.1;

    /// <summary>A line on which a round trip is well over a lag and the glide of a replica.</summary>
    private const double LongDelaySeconds = 0.15;

    /// <summary>Farther to the side of the defender than anybody can block.</summary>
    private const float OutOfReach = 5f;

    private const int Shooter = (int)Position_Names.Attacker_1;

    private const double OneFrame = 1.0 / Clock.FramesPerSecond;

    private static readonly Vector3 FarCorner = new(45f, 0f, 20f);

    [Theory]
    [InlineData(true, mShootingData.SHOT_DEFENSE.FRONTAL_BLOCK)]
    [InlineData(false, mShootingData.SHOT_DEFENSE.UNHINDERED)]
    public void TheDefenceIsJudgedWhereTheDefendersDeviceShowedTheShooter(
        bool wasBehindTheDefender, mShootingData.SHOT_DEFENSE expected)
    {
        using var region = new VirtualRegion { DelaySeconds = DelaySeconds };
        var match = OpenInPlay(region);
        match.Host.Do(() =>
        {
            var shooter = Match.Find(Sides.Home, Shooter)!;
            var behind = BehindTheDefender();
            var aside = behind + Vector3.UnitZ * OutOfReach;
            var (then, now) = wasBehindTheDefender ? (behind, aside) : (aside, behind);
            HasStoodOn(shooter, then, untilSecondsAgo: 1f);
            shooter.MoveToPosition(now);

            Assert.Equal(expected, shooter.stateManager.GetShotDefence());
        });
    }

    [Theory]
    [InlineData(true, mShootingData.SHOT_DEFENSE.UNHINDERED)]
    [InlineData(false, mShootingData.SHOT_DEFENSE.FRONTAL_BLOCK)]
    public void OnALongLineHeIsJudgedALagAndAGlideBackAndNotAWholeRoundTrip(
        bool wasBehindTheDefenderARoundTripAgo, mShootingData.SHOT_DEFENSE expected)
    {
        using var region = new VirtualRegion { DelaySeconds = LongDelaySeconds };
        var match = OpenInPlay(region);
        match.Host.Do(() =>
        {
            var shooter = Match.Find(Sides.Home, Shooter)!;
            var behind = BehindTheDefender();
            var aside = behind + Vector3.UnitZ * OutOfReach;
            var (earlier, later) = wasBehindTheDefenderARoundTripAgo ? (behind, aside) : (aside, behind);

            // He moved halfway between the two looks back: a lag and the glide of his replica, and a whole round trip.
            float lag = Line.Delay;
            float moved = lag + (MathF.Min(lag, mNetworkCharacter.GlideLag) + lag) / 2f;
            for (int frame = Clock.FramesPerSecond - 1; frame >= 0; frame--)
            {
                float secondsAgo = frame * Clock.FrameLength;
                shooter._Network_Character!.Trail.Mark(Match.Time - secondsAgo, secondsAgo >= moved ? earlier : later);
            }

            shooter.MoveToPosition(later);
            Assert.Equal(expected, shooter.stateManager.GetShotDefence());
        });
    }

    [Fact]
    public void ABlockedShotDropsOnBothDevicesAtOnce()
    {
        using var region = new VirtualRegion { DelaySeconds = DelaySeconds };
        var match = ShootIntoTheDefender(region);
        double start = region.Now;

        var spells = LooseSpells(region, match);

        Assert.Equal(mConstants.SCORE_EVENT.DEFENSE_BLOCK, match.Host.Read(() => mBallStateManager.instance._Last_Shooting_Data.b_Event));
        Assert.All(spells, spell => Assert.NotNull(spell.From));
        var (shooters, defenders) = (spells[0].From!.Value - start, spells[1].From!.Value - start);
        // The other device hears of the block a one-way lag later: two legs of the line, give or take a frame.
        Assert.InRange(shooters, 2 * DelaySeconds - OneFrame, 2 * DelaySeconds + 2 * OneFrame);
        Assert.InRange(Math.Abs(defenders - shooters), 0, 2 * OneFrame);
    }

    [Fact]
    public void ABlockedBallStaysOutOfTheShootersReachARoundTripLongerThanTheDefenders()
    {
        using var region = new VirtualRegion { DelaySeconds = DelaySeconds };
        var match = ShootIntoTheDefender(region);
        // Nobody of the defending side is near enough to pick the ball up early on their own device.
        match.Guest.Do(() => Array.ForEach([.. Match.Visitor.player_List], slot => slot.GetObject().MoveToPosition(FarCorner)));

        var spells = LooseSpells(region, match);

        Assert.All(spells, spell => Assert.NotNull(spell.To));
        var (shooters, defenders) = (spells[0].To - spells[0].From, spells[1].To - spells[1].From);
        // A round trip is four legs of the line, less the frame that every message waits anyway.
        Assert.InRange(shooters!.Value - defenders!.Value, 4 * DelaySeconds - 3 * OneFrame, 4 * DelaySeconds + OneFrame);
    }

    [Fact]
    public void TheGuestsBlockedBallFliesOffTheBlockUntilTheMastersNewsOfItComes()
    {
        using var region = new VirtualRegion { DelaySeconds = DelaySeconds };
        var match = ShootIntoTheDefender(region);
        region.StepUntil(match.Guest, () => mBallStateManager.instance.GetState() == Ball_State.Recently_Free, 1);
        var (dropped, away) = match.Guest.Read(() =>
        {
            var shot = mBallStateManager.instance._Last_Shooting_Data;
            return (mBall.instance.Position, shot.b_Shot_Goal.DirectionTo(shot._Origin_Vector).Flat().Unit());
        });

        // The master's records that left before the drop still show the ball on the shooter's stick.
        region.StepSeconds(2 * DelaySeconds - OneFrame);
        float flown = Vector3.Dot((match.Guest.Read(() => mBall.instance.Position) - dropped).Flat(), away);

        // Then his news of the loose ball takes over, and it flies on beyond where the bounce alone would have put it.
        region.StepSeconds(2 * DelaySeconds);
        float flownLater = Vector3.Dot((match.Guest.Read(() => mBall.instance.Position) - dropped).Flat(), away);

        Assert.True(flown > 0.5f, $"The guest's ball flew {flown} units off the block.");
        Assert.True(flownLater > 2f, $"The guest's ball flew {flownLater} units off the block when the news had come.");
    }

    [Fact]
    public void AHeldBlockedShotThatHeLosesIsNotDroppedWhenHeHasTheBallAgain()
    {
        using var region = new VirtualRegion { DelaySeconds = DelaySeconds };
        var match = OpenInPlay(region);
        match.HandOver(Sides.Home, Shooter, match.Host.Read(BehindTheDefender));
        match.Host.Do(() =>
        {
            HasStoodOn(Match.Find(Sides.Home, Shooter)!, BehindTheDefender());
            Match.Find(Sides.Home, Shooter)!.stateManager.SetShot();
        });
        region.StepUntil(match.Host, () => mBallStateManager.instance._Last_Shooting_Data._Defense != mShootingData.SHOT_DEFENSE.UNHINDERED, 1);

        match.Host.Do(() => mBall.instance.AdjustOwner(Match.Find(Sides.Home, (int)Position_Names.Attacker_2)));
        region.Step();
        match.Host.Do(() => mBall.instance.AdjustOwner(Match.Find(Sides.Home, Shooter)));
        region.StepSeconds(4 * DelaySeconds);

        Assert.Equal(Ball_State.Owned, match.Host.Read(() => mBallStateManager.instance.GetState()));
    }

    /// <summary>A match in which the home shooter, standing right behind a defender, has just shot into him.</summary>
    private static OnlineMatch ShootIntoTheDefender(VirtualRegion region)
    {
        var match = OpenInPlay(region);
        match.HandOver(Sides.Home, Shooter, match.Host.Read(BehindTheDefender));
        match.Host.Do(() =>
        {
            var shooter = Match.Find(Sides.Home, Shooter)!;
            HasStoodOn(shooter, BehindTheDefender());
            shooter.stateManager.SetShot();
            shooter.stateManager.Shoot_Ball();
        });
        return match;
    }

    /// <summary>When the ball first came loose on each device, host first, and when it could first be picked up there.</summary>
    private static (double? From, double? To)[] LooseSpells(VirtualRegion region, OnlineMatch match)
    {
        var spells = new (double? From, double? To)[match.Devices.Length];
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond && spells.Any(spell => spell.To is null); frame++)
        {
            region.Step();
            for (int device = 0; device < spells.Length; device++)
            {
                bool isOutOfReach = match.Devices[device].Read(() => mBallStateManager.instance.GetState() == Ball_State.Recently_Free);
                spells[device] = spells[device] switch
                {
                    (null, _) when isOutOfReach => (region.Now, null),
                    ({ } from, null) when !isOutOfReach => (from, region.Now),
                    var spell => spell,
                };
            }
        }

        return spells;
    }

    /// <summary>A step behind the visitors' first defender, in line with the goal that he guards.</summary>
    private static Vector3 BehindTheDefender()
    {
        var defender = Match.Find(Sides.Visitor, (int)Position_Names.Defender_1)!;
        return defender.Position - (Sides.AttackedNet(Sides.Home).GetCenter() - defender.Position).Flat().Unit();
    }
}
