namespace Lacrosse.Platform;

/// <summary>The running device's log. No player reads it, and no secret goes into it.</summary>
public static class Log
{
    public static void Write(string line) => Engine.Current.Options.LogLine?.Invoke(line);
}
