namespace Lacrosse.Game.Tests;

/// <summary>A device that has gone from the main menu into one of the practice modes.</summary>
internal sealed class Practice : IDisposable
{
    private readonly ScriptedPlayer _player;
    private readonly MatchWatcher _watcher;

    public Practice(string tile, int seed = 1)
    {
        Device = Device.WithTeam(seed);
        (_player, _watcher) = (new ScriptedPlayer(Device, seed) { KeepsWarmingUp = true }, new MatchWatcher(Device));
        Device.Click("Practice");
        SaveBefore = Saved();
        Device.Click(tile);
        Device.WaitForScene(GameController.ArenaSceneIndex);
    }

    public Device Device { get; }

    public Dictionary<string, object> SaveBefore { get; }

    public static mPlayerControl Human => MatchController.instance.GetInputPlayer()!;

    public static bool IsBallInNet => mBallStateManager.instance.GetState() == mBallStateManager.Ball_State.Scored;

    /// <summary>The save, with whatever the teams now hold written into it.</summary>
    public Dictionary<string, object> Saved()
    {
        Device.Do(() => mDataManager.instance.SaveTeamData());
        Device.Step();
        return Device.Save.Read();
    }

    /// <summary>
    /// Lets the scripted player, or other hands, play without a fault or a stall. Counts each time a thing comes true.
    /// </summary>
    public int Play(float seconds, Func<bool> feat, Action? hands = null)
    {
        const float LongestStall = 8f;
        var (count, held) = (0, false);
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Device.Do(hands ?? _player.Act);
            Device.Step();
            _watcher.Look();
            bool holds = Device.Read(feat);
            (count, held) = (count + (holds && !held ? 1 : 0), holds);
        }

        _player.LetGo();
        Assert.Null(_watcher.Fault);
        Assert.InRange(_watcher.LongestStall, 0f, LongestStall);
        return count;
    }

    public void Leave()
    {
        Device.Press(Key.Escape);
        Device.Click("Quit match");
        Device.WaitForScene(GameController.MenuSceneIndex);
    }

    public void Dispose() => Device.Dispose();
}
