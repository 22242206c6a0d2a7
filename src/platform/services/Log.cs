namespace Lacrosse.Platform;

/// <summary>The running device's log. No player reads it, and no secret goes into it.</summary>
public static class Log
{
    /// <summary>Whether anybody is listening. Code that runs every frame asks before it builds a line.</summary>
    public static bool IsRead => Engine.Current.Options.LogLine is not null;

    public static void Write(string line) => Engine.Current.Options.LogLine?.Invoke(line);
}
