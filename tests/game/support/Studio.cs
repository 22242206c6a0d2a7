namespace Lacrosse.Game.Tests;

/// <summary>The animation scene, as a place to try one athlete without a match around him.</summary>
internal sealed class Studio : IDisposable
{
    private const int SceneIndex = 2;

    /// <param name="settle">Whether to wait until the guards that a new player starts with have run out.</param>
    public Studio(bool settle = true)
    {
        Device = new Device(configure: options => options with { FirstScene = SceneIndex });
        Device.Step(settle ? Clock.FramesPerSecond : 0);
    }

    public Device Device { get; }

    /// <summary>The athlete that the keys drive.</summary>
    public mPlayerControl Player => Device.Read(() => GameplaySimulation.instance.HumanPlayer.Get<mPlayerControl>());

    public PlayerControl Driver => Player._Control;

    public Animator Animator => Player._Animator;

    public PlayerBehaviour Flags => Driver.playerBehaviour;

    public void Dispose() => Device.Dispose();
}
