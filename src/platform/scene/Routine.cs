namespace Lacrosse.Platform;

/// <summary>What a routine yields: how long it sleeps, in seconds of game time.</summary>
public readonly record struct Wait(float Seconds)
{
    public static Wait NextFrame => default;
}

/// <summary>Work spread over frames. It ends with its steps, with its component, or when it is stopped.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private long _lastFrame = -1;
    private float _wakeTime;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (_owner, _steps) = (owner, steps.GetEnumerator());

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Resume()
    {
        IsDone |= _owner.IsDestroyed;
        if (IsDone || _lastFrame == Clock.Frame || Clock.Time < _wakeTime)
        {
            return;
        }

        _lastFrame = Clock.Frame;
        if (_steps.MoveNext())
        {
            _wakeTime = Clock.Time + _steps.Current.Seconds;
        }
        else
        {
            IsDone = true;
        }
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void ResumeAll()
    {
        for (int i = 0; i < _routines.Count; i++)
        {
            _routines[i].Resume();
        }

        _routines.RemoveAll(routine => routine.IsDone);
    }
}
