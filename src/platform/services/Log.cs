namespace Lacrosse.Platform;

/// <summary>The running device's log. No player reads it, and no secret goes into it.</summary>
public static class Log
{
    /// <summary>Whether lines that come every frame are wanted. They would flush all else out of a player's log.</summary>
    public static bool IsVerbose => Host.IsDebug && Engine.Current.Options.LogLine is not null;

    public static void Write(string line) => Engine.Current.Options.LogLine?.Invoke(line);
}
