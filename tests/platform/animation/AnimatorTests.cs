/*
 * Checks how an Animator blends layers, raises events, follows transitions and moves its node, and
 * how a Limb bends toward a target. The animator tests build layers from constant clips on a
 * figure with two channels, step the engine, then compare the mixed channels, a layer's state or a
 * count of events. Conditions and mixtures must read the same parameter set that the animator is
 * built with, or values set through the animator would not reach them. The engine stays entered
 * from the constructor until Dispose, which leaves the scope first.
 */
namespace Lacrosse.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    private const int Top = 1;

    private readonly Engine _engine = new(new EngineOptions());
    private readonly Engine.Scope _scope;
    private readonly ParameterSet _parameters = new();

    public AnimatorTests()
    {
        _engine.Step();
        _scope = _engine.Enter();
    }

    public void Dispose()
    {
        _scope.Dispose();
        _engine.Dispose();
    }

    [Fact]
    public void LayersReplaceOrAddThroughTheirMasksAndAStateWithoutMotionShowsWhatIsBelow()
    {
        var animator = Add(
            new AnimationLayer(new AnimationState("Base", Still(10f))),
            new AnimationLayer(new("Over", Still(20f)), new("Clear")) { Mask = [1f, 0f] },
            new AnimationLayer(new AnimationState("Extra", Still(4f))) { Additive = true });
        // Over reaches only channel 0 through its mask: 10 + 0.5 * (20 - 10) = 15, while channel 1
        // stays at 10. The additive layer then puts 0.25 * 4 = 1 on both, which gives 16 and 11.
        animator.SetLayerWeight(Top, 0.5f);
        animator.SetLayerWeight(2, 0.25f);
        Step();
        Assert.Equal([16f, 11f], Mixed(animator));

        animator.Play("Clear", Top);
        Step();
        Assert.Equal([11f, 11f], Mixed(animator));
    }

    [Fact]
    public void AnEventFiresOncePerPlayEvenUnseenAndWaitsOutAPause()
    {
        var animator = AddOverBase(new(new("Clear"), new("Throw", Still(1f)) { Events = [(0.15f, "Release")] }));
        int raised = 0;
        animator.EventRaised += _ => raised++;

        animator.Play("Throw", Top);
        // Four frames of 1/30 s reach 0.133 s, just short of the event at 0.15 s, so only the
        // pause keeps it from coming in the next 60 frames.
        Step(4);
        Clock.Scale = 0f;
        Step(60);
        Assert.Equal(0, raised);

        Clock.Scale = 1f;
        Step(90);
        Assert.Equal(1, raised);

        animator.Play("Throw", Top);
        Step(5);
        Assert.Equal(2, raised);
    }

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.3f, 1)]
    public void AStatePlayedAsIfBegunEarlierRaisesWhatItPassedAtOnceAndEachEventOnlyOnce(float secondsIn, int raisedAtOnce)
    {
        var animator = AddOverBase(new(new("Clear"), new("Throw", Still(1f)) { Events = [(0.15f, "Release")] }));
        int raised = 0;
        animator.EventRaised += _ => raised++;

        // A start at 0.3 s has already passed 0.15 s, so the event comes inside this call, while a
        // start at 0.1 s leaves it to the steps below. Both must end with a total of one.
        animator.PlayFrom("Throw", Top, secondsIn);
        Assert.Equal((raisedAtOnce, secondsIn), (raised, animator.StateOf(Top).Time));

        Step(30);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void ATriggerThatFindsNoOpenTransitionIsForgotten()
    {
        var go = _parameters.Trigger("Go");
        var animator = AddOverBase(new(new("Waiting"), new("Set"), new("Gone", Still(1f)) { Next = "Waiting" })
        {
            Transitions = [new("Gone", go.IsSet) { From = "Set" }],
        });
        // The only transition leaves from Set, so this trigger opens nothing in Waiting. Were it
        // kept, entering Set afterwards would lead straight on to Gone.
        animator.SetTrigger("Go");
        Step();
        animator.Play("Set", Top);
        Step();
        Assert.Equal("Set", animator.StateOf(Top).Name);

        animator.SetTrigger("Go");
        Step();
        Assert.Equal("Gone", animator.StateOf(Top).Name);
        Step(32);
        Assert.Equal("Waiting", animator.StateOf(Top).Name);
    }

    [Theory]
    [InlineData(true, 3f)]
    [InlineData(false, 0f)]
    public void RootMotionCarriesTheNodeTheWayItFacesOnlyWhileItIsOn(bool applies, float expectedX)
    {
        // The root moves 3 along the node's own +Z, which a yaw of 90 degrees turns to world +X.
        // The 40 frames outlast this half second, so motion applied a second time would show.
        var lunge = new Clip(0.5f, [[0f, 0f], [0f, 0f]], [Vector3.Zero, Vector3.UnitZ * 3f]);
        var animator = AddOverBase(new(new AnimationState("Lunge", lunge)));
        animator.Node.Rotation = Rotations.Yaw(90f);
        animator.SetLayerWeight(Top, 1f);
        animator.AppliesRootMotion = applies;
        Step(40);
        Assert.True(animator.Position.DistanceTo(Vector3.UnitX * expectedX) < 0.001f, $"It got to {animator.Position}.");
    }

    [Fact]
    public void WhatCodeChangesBetweenStepsDoesNotShowUntilTheNextSoDrawingCannotChangeARun()
    {
        var mixture = new LineMixture(_parameters.Value("Mix"), (0f, Still(0f)), (1f, Still(8f)));
        var animator = Add(new AnimationLayer(new("Mixed", mixture), new("Other", Still(99f))));
        animator.SetFloat("Mix", 0.25f);
        Step();
        animator.SetFloat("Mix", 1f);
        animator.Play("Other", 0);
        // This is still the mix of the last step, 0.25 * 8 = 2, and neither the 8 of the new
        // parameter nor the 99 of the new state.
        Assert.Equal([2f, 2f], Mixed(animator));
    }

    [Theory]
    [InlineData(0.3f, -0.5f, 0.2f)]
    [InlineData(0f, 0f, 0.6f)]
    [InlineData(0f, -5f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void ALimbKeepsItsLengthsAndGetsAsNearAsItCan(float x, float y, float z)
    {
        var (limb, target) = (new Limb(0.5f, 0.4f), new Vector3(x, y, z));
        var (upper, lower, tip) = limb.Reach(Vector3.Zero, target, bendToward: Vector3.UnitZ);
        Assert.True(upper.Transform(-Vector3.UnitY * 0.5f).DistanceTo(lower.Position) < 0.001f);
        Assert.True(lower.Transform(-Vector3.UnitY * 0.4f).DistanceTo(tip) < 0.001f);
        // The tip can lie from 0.5 - 0.4 = 0.1 to 0.5 + 0.4 = 0.9 away from the root. A target 5
        // away is thus missed by 4.1, one on the root itself by 0.1, and one within the range by
        // nothing.
        Assert.Equal(MathF.Abs(target.Length() - Math.Clamp(target.Length(), 0.1f, 0.9f)), tip.DistanceTo(target), 0.005f);
        Assert.True(lower.Position.Z >= 0f);
    }

    /// <summary>
    /// Two equal keys hold both channels at one value whatever the time, and the two zero root
    /// positions keep the clip from moving the node.
    /// </summary>
    private static Clip Still(float value) => new(1f, [[value, value], [value, value]], new Vector3[2]);

    private static float[] Mixed(Animator animator)
    {
        float[] channels = new float[2];
        animator.Mix(channels);
        return channels;
    }

    private Animator Add(params AnimationLayer[] layers) => new Node("Figure").Add(new Animator(new(_parameters, layers, 2)));

    private Animator AddOverBase(AnimationLayer layer) => Add(new AnimationLayer(new AnimationState("Base", Still(0f))), layer);

    private void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _engine.Step();
        }
    }
}
