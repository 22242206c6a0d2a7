/*
 * Checks that an athlete's actions play out properly: throws release the ball once, interrupted
 * actions leave no trace, saves reach the shot, and frozen poses repeat. The tests share a Studio
 * fixture holding one player, his driver and animator; starting an action goes through Device.Do
 * and time passes only by stepping the device. Results are read from animator events, layer
 * weights, player state and bone positions. The test of a player's first moment makes its own
 * unsettled Studio.
 */
using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.Game.Tests;

public sealed class AnimationDriverTests : IDisposable
{
    /// <summary>
    /// One way to start each kind of action, some through the driver and some through the state
    /// manager. An action added here is also tried before and after all the others.
    /// </summary>
    private static readonly (string Name, Action<PlayerControl> Start)[] Actions =
    [
        ("shot", driver => driver.TriggerShoot("SideArm")),
        ("pass", driver => driver.TriggerPass("PassA")),
        ("catch", driver => driver.TriggerCatch("CatchA")),
        ("scoop", driver => driver.TriggerGroundBall("GroundBall")),
        ("poke", driver => driver.TriggerCheck("Poke")),
        ("dodge", driver => driver._Player.stateManager.SetDodge()),
        ("save", driver => driver.PlaySave(mShootingData.SHOT_POSITION.Top_Left)),
        ("knock-down", driver => driver.TriggerPushBackStart(driver._Player, 1f)),
        ("stumble", driver => driver._Player.stateManager.Stumble()),
        ("celebration", driver => driver.TriggerCelebrate(1)),
        ("face-off", driver => driver._Player.stateManager.SetFaceOff()),
    ];

    private readonly Studio _studio = new();

    private Device Device => _studio.Device;

    public void Dispose() => _studio.Dispose();

    [Theory]
    [InlineData("PassA", 0.2f)]
    [InlineData("Shoot45", 0.3f)]
    [InlineData("Shoot90", 0.3f)]
    [InlineData("Shoot135", 0.3f)]
    [InlineData("SideArm", 0.3f)]
    [InlineData("UnderArm", 0.3f)]
    public void EveryThrowLetsGoOfTheBallOnceAndInTimeWithEitherHand(string clip, float seconds)
    {
        int releases = 0;
        // Subscribed once for both hands; the counter is reset per hand so that a release by the
        // right hand cannot hide a missing one by the left.
        _studio.Animator.EventRaised += name => releases += name == "Event_Release_Ball" ? 1 : 0;
        foreach (var hand in new[] { Handed.Right, Handed.Left })
        {
            releases = 0;
            _studio.Flags.handed = hand;
            Action<string> start = clip == "PassA" ? _studio.Driver.TriggerPass : _studio.Driver.TriggerShoot;
            Device.Do(() => start(clip));
            Device.StepSeconds(seconds);
            Assert.Equal(1, releases);
            // Two more seconds let the clip and its blend-out finish, which would reveal a second
            // release.
            Device.StepSeconds(2f);
            Assert.Equal(1, releases);
        }

        if (clip != "PassA")
        {
            // Left comes last in the loop, so the shoot layer must now hold the mirrored version
            // of the clip.
            Assert.Equal($"{clip}_Mirrored", _studio.Animator.StateOf(PlayerControl.ShootLayer).Name);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(9)]
    public void NoActionLeavesAPlayerFrozenWhateverInterruptsIt(int framesBetween)
    {
        var (player, driver) = (_studio.Player, _studio.Driver);
        // Eleven actions give 121 ordered pairs, including each action interrupted by itself. They
        // run on one player in turn, so whatever a pair leaves behind also reaches the next.
        foreach (var (first, second) in Actions.SelectMany(first => Actions.Select(second => (first, second))))
        {
            Device.Do(() => first.Start(driver));
            // With zero frames both actions start before the device steps, so the second arrives
            // before the first has had a frame to play.
            Device.Step(framesBetween);
            Device.Do(() => second.Start(driver));
            Device.Step(framesBetween);
            // A face-off is ended by this call instead of by its own length, so it is made for
            // each pair before waiting.
            Device.Do(driver.TriggerExitFaceOff);
            Device.StepSeconds(4.5f);

            bool isFree = player.stateManager.getState() == mPlayerState.CONTROLLING && !player.isMovementPaused
                && !driver.animator.AppliesRootMotion && !player.iFrames;
            // Checks the layers from SwitchHandsLayer through DodgeLayer; the + 1 makes the range
            // include the last. LookLayer is left out, so its weight does not count as a stuck
            // action.
            int[] stuckLayers =
            [
                .. Enumerable.Range(PlayerControl.SwitchHandsLayer, PlayerControl.DodgeLayer - PlayerControl.SwitchHandsLayer + 1)
                    .Where(layer => layer != PlayerControl.LookLayer && driver.animator.GetLayerWeight(layer) > 0f),
            ];
            Assert.True(isFree && stuckLayers is [], $"{first.Name}, then {second.Name}: [{string.Join(' ', stuckLayers)}]");
        }
    }

    [Fact]
    public void APassThatIsRefusedInAPlayersFirstMomentDoesNotHoldHim()
    {
        using var fresh = new Studio(settle: false);
        fresh.Device.Do(() =>
        {
            fresh.Driver.TriggerPass("PassA");
            // The state is set to PASSING although the driver has only just been created. If the
            // pass did not start, nothing would later end that state, so one step must bring him
            // back to CONTROLLING.
            fresh.Player.stateManager.SetState(mPlayerState.PASSING);
        });
        fresh.Device.Step();
        Assert.Equal(mPlayerState.CONTROLLING, fresh.Player.stateManager.getState());
    }

    /// <summary>
    /// The nine zones form a grid: 1, 0 or -1 across and 2.2, 1.25 or 0.3 high. A zone named left
    /// lies on the goalie's right, hence the positive value.
    /// </summary>
    [Theory]
    [InlineData(mShootingData.SHOT_POSITION.Top_Left, 1, 2.2f)]
    [InlineData(mShootingData.SHOT_POSITION.Left, 1, 1.25f)]
    [InlineData(mShootingData.SHOT_POSITION.Buttom_Left, 1, 0.3f)]
    [InlineData(mShootingData.SHOT_POSITION.Top_Center, 0, 2.2f)]
    [InlineData(mShootingData.SHOT_POSITION.Center, 0, 1.25f)]
    [InlineData(mShootingData.SHOT_POSITION.Bottom_Center, 0, 0.3f)]
    [InlineData(mShootingData.SHOT_POSITION.Top_Right, -1, 2.2f)]
    [InlineData(mShootingData.SHOT_POSITION.Right, -1, 1.25f)]
    [InlineData(mShootingData.SHOT_POSITION.Buttom_Right, -1, 0.3f)]
    public void ASavePutsThePocketOnTheShotsAimPoint(mShootingData.SHOT_POSITION zone, int toGoaliesRight, float height)
    {
        Device.Do(() => _studio.Driver.PlaySave(zone));
        Device.Step(5);
        // Measured in the player's own space, so where he stands and which way he faces do not
        // matter. Depth is ignored below; only the miss across and in height counts.
        var pocket = Device.Read(() => _studio.Player.Node.ToLocal(_studio.Player.GetStick()!.Ball_Point.Position));
        float miss = Vector2.Distance(new(pocket.X, pocket.Y), new(toGoaliesRight, height));
        Assert.True(miss < 0.35f, $"The pocket is at {pocket}.");
    }

    [Fact]
    public void AFrozenPoseRepeatsWithItsSeedAndLeavesTheGamesRollsAlone()
    {
        var still = new Clip(1f, [[0f], [1f]], new Vector3[2]);
        var controller = new AnimationController(new(), [new(new("anim0", still), new("anim1", still))], 1);
        var (first, firstRoll) = Freeze();
        var (second, secondRoll) = Freeze();
        Device.Step(10);
        Assert.Equal(first.StateOf(0), second.StateOf(0));
        Assert.InRange(first.StateOf(0).Time, 0.001f, 1f);
        // Both statues use seed 7, yet the roll drawn after each differs. Had the seed been
        // applied to the shared dice, the two rolls would be equal.
        Assert.NotEqual(firstRoll, secondRoll);

        (Animator, float) Freeze() => Device.Read(() =>
        {
            var animator = new Node("Statue").Add(new Animator(controller));
            animator.Node.Add(new RandomAnimationPoint { seed = 7, anim = animator });
            return (animator, Dice.Value);
        });
    }
}
