/*
 * Drives one player in a studio scene by keys or by raw stick positions and checks the state
 * flags, animator state and movement that follow. Key tests send input through the device and step
 * it, because effects are read only after a frame has run. Stick tests feed positions straight to
 * a fresh classifier. Each test has its own studio, disposed afterwards.
 */
using static Lacrosse.Game.InputControl;

namespace Lacrosse.Game.Tests;

public sealed class AnimationSceneTests : IDisposable
{
    private readonly Studio _studio = new();

    private Device Device => _studio.Device;

    public void Dispose() => _studio.Dispose();

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.85f, false)]
    public void OnlyAFullReversalOfTheStickIsAHardCut(float reach, bool cuts)
    {
        Classify(new(reach, 0f), new(-reach, 0f));
        Device.Step();
        Assert.Equal(cuts, Device.Log.Contains("Hard Cut Input Detected"));
        Assert.Equal(cuts ? TurnTypeState.Turning : TurnTypeState.NotTurning, _studio.Flags.turnTypeState);
        // The turn ends by itself: within 0.6 s the flag is back, with no further stick input.
        Device.StepSeconds(0.6f);
        Assert.Equal(TurnTypeState.NotTurning, _studio.Flags.turnTypeState);
    }

    /// <summary>
    /// With y at -0.5, x going from 0.5 through 0.45 to 0.4 turns the stick clockwise and leans
    /// right. A last x of 0.44 is a smaller sweep the same way and keeps the lean, 0.45 is no sweep
    /// and gives neutral, and 0.5 sweeps back to the left. Above the axis the sides swap, and along
    /// it the angle does not change.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0.4f, InputTurninglean.Right)]
    [InlineData(-0.5f, 0.44f, InputTurninglean.Right)]
    [InlineData(-0.5f, 0.45f, InputTurninglean.Neutral)]
    [InlineData(-0.5f, 0.5f, InputTurninglean.Left)]
    [InlineData(0.5f, 0.4f, InputTurninglean.Left)]
    [InlineData(0f, 0.4f, InputTurninglean.Neutral)]
    public void TheLeanFollowsTheSticksSweepAndHoldsThroughASmallOne(float y, float lastX, InputTurninglean lean) =>
        Assert.Equal(lean, Classify(new(0.5f, y), new(0.45f, y), new(lastX, y)).inputTurningLean);

    [Theory]
    [InlineData(Key.LeftControl, 0f, 0f)]
    [InlineData(Key.A, -1f, 0f)]
    [InlineData(Key.D, 1f, 0f)]
    [InlineData(Key.S, 0f, -1f)]
    public void StrafingOutranksShufflingWhichOutranksBackpedalling(Key heldWithS, float right, float forward)
    {
        Device.Hold(Key.S);
        Device.Hold(heldWithS);
        // This frame lets the held keys take effect; only the next one is measured.
        Device.Step();
        var node = _studio.Player.Node;
        var from = node.Position;
        Device.Step();
        // The old position seen from the player's own frame lies behind his movement, so negating
        // it gives the direction he went.
        var heading = -node.ToLocal(from).Unit();
        Assert.True(heading.DistanceTo(new Vector3(right, 0f, forward)) < 0.01f, $"He went {heading}.");
    }

    [Fact]
    public void TheNumberKeysHandTheOtherKeysToAnotherPlayerAtOnce()
    {
        // Kept before the switch, since the studio's flags afterwards belong to the newly chosen
        // player.
        var first = _studio.Flags;
        // All three presses fall in one frame. The later digit wins, giving index 1 for key 2, and
        // F already acts on that player.
        Device.Send(new KeyEvent(Key.Digit3, true), new KeyEvent(Key.Digit2, true), new KeyEvent(Key.F, true));
        Device.Step();
        Assert.Equal(1, Device.Read(() => GameplaySimulation.instance.currentHumanPlayer));
        Assert.Equal((HumanOrNPC.NPC, Shooting.NotShooting), (first.humanOrNPC, first.shooting));
        Assert.Equal((HumanOrNPC.Human, Shooting.Shooting), (_studio.Flags.humanOrNPC, _studio.Flags.shooting));
    }

    [Fact]
    public void AFallenPlayerGoesDownAndGetsUpAgain()
    {
        Device.Press(Key.F10);
        Device.StepSeconds(1f);
        Assert.InRange(Device.Read(() => _studio.Player.GetStick()!.Position.Y), 0f, 0.7f);
        Device.StepSeconds(1.5f);
        Assert.Equal(Falling.Inactive, _studio.Flags.falling);
    }

    [Theory]
    [InlineData(Key.F2, "FaceOffA")]
    [InlineData(Key.F3, "FaceOffB")]
    public void EitherFaceOffHoldsThePlayerUntilItsKeyIsPressedAgain(Key key, string stance)
    {
        Device.Press(key);
        Device.StepSeconds(2f);
        Assert.Equal(stance, _studio.Animator.StateOf(PlayerControl.FaceOffLayer).Name);
        Assert.True(_studio.Player.isMovementPaused);
        Device.Press(key);
        Device.StepSeconds(0.6f);
        Assert.False(_studio.Player.isMovementPaused);
    }

    /// <summary>
    /// Feeds the positions in order to a single classifier, so each is judged against those before
    /// it.
    /// </summary>
    private InputControl Classify(params Vector2[] positions)
    {
        var classifier = new InputControl();
        Device.Do(() => Array.ForEach(positions, classifier.Classify));
        return classifier;
    }
}
