using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.TestSupport;

/// <summary>An offline match that the scripted player plays to its coin summary, under the watcher's eyes.</summary>
public sealed class ScriptedMatch(Device device, int seed)
{
    /// <summary>Three times what a match takes with all its stoppages.</summary>
    private const int MostFrames = 30 * 60 * Clock.FramesPerSecond;

    private const int LongestPauseFrames = 4 * Clock.FramesPerSecond;

    private readonly Random _interruptions = new(seed);

    public ScriptedPlayer Player { get; } = new(device, seed);

    public MatchWatcher Watcher { get; } = new(device);

    /// <summary>What has gone wrong, a match that will not end included; null while all is well.</summary>
    public string? Fault => Frames < MostFrames ? Watcher.Fault : "The match does not end.";

    /// <summary>The chance in each frame that the player pauses for a while.</summary>
    public float PauseChance { get; init; }

    public int Pauses { get; private set; }

    public int Frames { get; private set; }

    public int FramesInPlay { get; private set; }

    /// <summary>What the game allocated in those frames.</summary>
    public long BytesInPlay { get; private set; }

    /// <summary>What the game allocated in all the frames, the stoppages and the end of the match among them.</summary>
    public long Bytes { get; private set; }

    private Match_State State => device.Read(static () => MatchStateManager.instance.GetState());

    /// <summary>Whether the match reached its coin summary with nothing wrong.</summary>
    public bool PlayToTheEnd()
    {
        while (Fault is null)
        {
            if (device.Read(static () => mMatchUI.instance._Obj_Inner_Coins.ActiveInScene))
            {
                return true;
            }

            Step();
        }

        return false;
    }

    public void Step()
    {
        if (_interruptions.NextSingle() < PauseChance)
        {
            TakeABreak();
        }

        Player.Act();
        long before = GC.GetAllocatedBytesForCurrentThread();
        device.Step();
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;
        Bytes += spent;
        if (State == Match_State.Playing)
        {
            FramesInPlay++;
            BytesInPlay += spent;
        }

        Frames++;
        Watcher.Look();
    }

    private void TakeABreak()
    {
        device.Press(Key.Escape);
        if (State == Match_State.Paused)
        {
            Pauses++;
            device.Step(_interruptions.Next(LongestPauseFrames));
            device.Click("Resume");
        }

        Watcher.Look();
    }
}
