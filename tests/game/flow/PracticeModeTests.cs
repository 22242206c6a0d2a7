/*
 * Checks every practice mode by playing it, and the drills' own rules for returning the ball,
 * aiming and targets. The long test plays a mode twice, first with the scripted player alone and
 * then with the hands from PurposeOf, and counts how often the mode's purpose is achieved. The
 * shorter tests bracket delays with a step that is still too early, followed by a wait with a
 * tight limit. Practice must leave the save untouched, and the match clock must stand still until
 * a league match starts.
 */
using static Lacrosse.Game.mShootingData;
using static Lacrosse.Game.Tests.Practice;

namespace Lacrosse.Game.Tests;

public sealed class PracticeModeTests
{
    private const float Minute = 60f;

    /// <summary>
    /// The first number is the least count of successes in the measured run, the second its length
    /// in minutes.
    /// </summary>
    [Theory]
    [InlineData("Shooting", "away from the goalie", 4)]
    [InlineData("Defense", "shooter's way", 8)]
    [InlineData("Passing", "Point the line", 15)]
    [InlineData("Fast Break", "open man", 1, 4)] // About one minute in five passes without a goal.
    [InlineData("Movement", "Follow the arrows", 20)]
    [InlineData("Pass Aiming", "right stick", 15)]
    [InlineData("Target Practice", "toward the target", 8)]
    public void AModePlaysOnForMinutesAndLeavesTheCareerAsItWas(string tile, string advice, int least, int minutes = 1)
    {
        using var practice = new Practice(tile);
        var device = practice.Device;
        var (feat, hands) = PurposeOf(tile, device);
        Assert.True(device.Shows(advice));
        Assert.DoesNotContain(device.Controls<Text>(), text => device.Read(() => text.Overflows));

        // The scripted player shoots whatever the mode is for, which is what leaves balls dead.
        practice.Play(2f * Minute, feat);
        Assert.InRange(practice.Play(minutes * Minute, feat, hands), least, int.MaxValue);
        // The clock has not moved in at least three minutes of play, which the league match at the
        // end proves is special to practice.
        Assert.Equal(mConstants.QUARTER_TIME, device.Read(() => mMatchUI.instance.MATCH_TIME));

        practice.Leave();
        Assert.Equal(practice.SaveBefore, practice.Saved());
        device.StartLeagueMatch();
        device.StepUntil(() => mMatchUI.instance.MATCH_TIME < mConstants.QUARTER_TIME, seconds: 20f);
    }

    [Theory]
    [InlineData("Shooting", false)]
    [InlineData("Passing", false)]
    [InlineData("Pass Aiming", false)]
    [InlineData("Defense", true)]
    public void ADeadBallComesBackAfterASecondToWhoeverBeganWithIt(string tile, bool isWonByDefender)
    {
        using var practice = new Practice(tile);
        var device = practice.Device;
        var starter = device.Read(() => (isWonByDefender ? Match.Visitor : Match.Home).Midfielder_1!.GetObject());
        // Having the ball is not enough: the starter must also be in control of himself before the
        // test can shoot with him.
        device.StepUntil(() => starter.HasBall && starter.IsInControl);
        if (isWonByDefender)
        {
            device.Do(() => mBall.instance.ForceBallChange(Human));
        }
        else
        {
            device.Do(() => starter.event_Manager.ShootBall(Vector3.UnitX, 1f));
            device.StepUntil(() => IsBallInNet);
        }

        // Together with the wait below this places the return between 0.9 and 1.15 seconds after
        // the ball went dead.
        device.StepSeconds(0.9f);
        Assert.False(device.Read(() => starter.HasBall));
        device.StepUntil(() => starter.HasBall, seconds: 0.25f);
    }

    /// <summary>
    /// 0 to 32 is left or bottom, 33 to 65 is the middle, and from 66 on it is right or top. So
    /// column 32 with row 66 is Top_Left, and 33 with 33 is the Center.
    /// </summary>
    [Theory]
    [InlineData(32, 66, SHOT_POSITION.Top_Left)]
    [InlineData(65, 0, SHOT_POSITION.Bottom_Center)]
    [InlineData(99, 50, SHOT_POSITION.Right)]
    [InlineData(33, 33, SHOT_POSITION.Center)]
    public void TheShooterPicksColumnAndRowByThirds(int column, int row, SHOT_POSITION zone) =>
        Assert.Equal(zone, mMiniGameDefense.ZoneFor(column, row));

    [Fact]
    public void TheShooterGetsACaughtBallBackThreeSecondsAfterHisShotNotAfterTheCatch()
    {
        using var practice = new Practice("Defense");
        var device = practice.Device;
        var shooter = device.Read(() => Match.Visitor.Midfielder_1!.GetObject());
        // Losing control marks the moment of the shot, from which the three seconds are counted.
        device.StepUntil(() => !shooter.IsInControl);

        device.StepSeconds(1.5f);
        device.Do(() => mBall.instance.ForceBallChange(Match.Home.Goalie.GetObject()));
        // Now 2.8 seconds have passed since the shot, and the next wait ends at 3.2. Counted from
        // the catch, the return would only come at 4.5.
        device.StepSeconds(1.3f);
        Assert.False(device.Read(() => shooter.HasBall));
        device.StepUntil(() => shooter.HasBall, seconds: 0.4f);
    }

    [Fact]
    public void TheGoalieThrowsBackWhatHeCatches()
    {
        using var practice = new Practice("Shooting");
        // A weak shot with no sideways aim goes where the goalie can catch it.
        practice.Device.Do(() => Human.event_Manager.ShootBall(Vector3.Zero, 0.2f));
        practice.Device.StepUntil(() => mBall.instance.owner is { isGoalie: true });

        practice.Device.StepSeconds(1.4f);
        Assert.True(practice.Device.Read(() => mBall.instance.owner is { isGoalie: true }));
        practice.Device.StepUntil(() => Human.HasBall, seconds: 2f);
    }

    [Fact]
    public void AMissedTargetStaysAndAHitOneIsReplaced()
    {
        using var practice = new Practice("Target Practice");
        var device = practice.Device;
        var drill = device.Read(() => (mMatchTraining_TargetPractice)Match.Mode);
        var first = drill.Target_Obj!;
        // Puts the target at a known place, so the two shots below have certain outcomes: aiming
        // at +X misses the left side of the net and -X hits it.
        device.Do(() => first.Position = MatchController.instance.Visitor_Net.GetLeft());

        ShootAndWait(Vector3.UnitX, "Miss");
        Assert.Same(first, drill.Target_Obj);
        ShootAndWait(-Vector3.UnitX, "Hit!");
        Assert.True(first.IsDestroyed);
        Assert.False(drill.Target_Obj!.IsDestroyed);

        void ShootAndWait(Vector3 aim, string verdict)
        {
            device.Do(() => Human.event_Manager.ShootBall(aim, 1f));
            device.StepUntil(() => device.Shows(verdict));
            // The ball has to come back before the next shot can be taken.
            device.StepUntil(() => Human.HasBall);
        }
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(true, -1f)]
    [InlineData(false, 1f)]
    [InlineData(false, -1f)]
    public void TheRightStickPassesTheWayItLeansOnTheScreen(bool byMouse, float rightward)
    {
        using var practice = new Practice("Pass Aiming");
        var device = practice.Device;
        var passer = device.Read(() => Human);
        if (byMouse)
        {
            var stick = device.Read(() => mUIInputController.instance.Right_Stick_Ref_Background.Center);
            // Dragging only sets the aim, as the next assertion shows; the click near the middle
            // of the stick is what passes.
            device.Drag(stick, stick + new Vector2(60f * rightward, 0f));
            Assert.True(device.Read(() => passer.HasBall));
            device.Click(stick + new Vector2(0f, -12f));
        }
        else
        {
            device.Lean(new Vector2(rightward, 0f), PadStick.Right);
            device.Step();
            device.Press(PadButton.South);
        }

        // Control moves to the receiver, so a change of Human means that the pass has arrived.
        device.StepUntil(() => Human != passer);
        // Multiplying by the direction lets one range serve both ways: a receiver at -8 with a
        // lean of -1 gives 8.
        Assert.InRange(device.Read(() => Human.Position.Z - passer.Position.Z) * rightward, 5f, float.MaxValue);
    }

    /// <summary>What a mode is for, and the hands that do it where the scripted player would not.</summary>
    private static (Func<bool> Feat, Action? Hands) PurposeOf(string tile, Device device)
    {
        // Kept alive by the local functions below from frame to frame: the marker count last seen,
        // and the index of the lap point being run to.
        var (markers, next) = (0, 0);
        // Modes without an arm of their own count balls in the net and need no hands, because the
        // scripted player already shoots.
        return tile switch
        {
            "Defense" => (() => mBall.instance.owner?.Side == Sides.Visitor && Human.Side == Sides.Home, null),
            "Passing" => (HasCaughtPass, () => PassAround(Key.J)),
            "Pass Aiming" => (HasCaughtPass, () => PassAround(Key.P)),
            "Movement" => (HasReachedMarker, RunLap),
            "Target Practice" => (() => Match.Mode is mMatchTraining_TargetPractice { target_Hit: true }, ShootAtTarget),
            _ => (() => IsBallInNet, null),
        };

        bool HasCaughtPass() => Human.HasBall && mBall.instance.Feeder is not null;

        // The old count is read before the assignment replaces it, so this is true once per
        // change: with 3 stored and 4 reached it returns true, and the next call returns false. An
        // extra call would swallow a success.
        bool HasReachedMarker() => markers != (markers = ((mMatchTraining_Movement)Match.Mode).goals);

        // Turns a way across the field into a stick lean: right is +Z and up is -X. From the
        // origin to (-3, 0, 4) this gives (4, 3), or (0.8, 0.6) as a unit.
        void RunTo(Vector3 spot) => device.Lean(new Vector2(spot.Z - Human.Position.Z, Human.Position.X - spot.X).Unit());

        void RunLap()
        {
            // Moves on only within 1 of the current point, and the remainder leads from the last
            // point back to the first.
            next = (next + (Human.Position.DistanceTo(MovementCourse.Lap[next]) < 1f ? 1 : 0)) % MovementCourse.Lap.Count;
            RunTo(MovementCourse.Lap[next]);
        }

        void PassAround(Key key)
        {
            bool isLoose = mBallStateManager.instance.GetState() == mBallStateManager.Ball_State.Free;
            // Chases a loose ball, and otherwise aims at his own place, which asks for no
            // movement.
            RunTo(isLoose ? mBall.instance.Position : Human.Position);
            // The key is down on one frame in ten and up on the rest, so every tenth frame is a
            // fresh press instead of one long hold.
            device.Hold(key, Human.HasBall && Clock.Frame % 10 == 0);
        }

        void ShootAtTarget()
        {
            var center = MatchController.instance.Visitor_Net.GetCenter();
            // Without a target the aim is the centre itself, which makes the offset zero.
            var aim = (((mMatchTraining_TargetPractice)Match.Mode).Target_Obj?.Position ?? center) - center;
            bool isFull = Human.stateManager.isAwaitingShotReponse && mVisualMeter.instance._Shot_Fill.Fill >= 1f;
            RunTo(Human.HasBall ? new Vector3(-29f, 0f, 0f) : mBall.instance.Position);
            // Holds the key until the meter is full; the frame it fills lets go and so takes the
            // shot.
            device.Hold(Key.K, Human.HasBall && !isFull && Human.GetBallHeldTime() > 1f);
            if (isFull)
            {
                // Comes after RunTo, because the aim must replace the running lean in the frame of
                // release. Rounding snaps the offset to one of the net's zones: 1.2 across and 0.8
                // up become (1, 1), a diagonal.
                device.Lean(new Vector2(MathF.Round(aim.Z), MathF.Round(aim.Y)).Unit());
            }
        }
    }
}
