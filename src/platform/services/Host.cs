namespace Lacrosse.Platform;

/// <summary>What the game may ask of the machine that it runs on.</summary>
public static class Host
{
    /// <summary>Whether the game was started with --debug.</summary>
    public static bool IsDebug => Engine.Current.Options.Debug;

    public static Settings Settings => Engine.Current.Options.Settings;

    public static string? DataFolder => Engine.Current.Options.DataFolder;

    /// <summary>Opens a web page. Anything but an http or https address is refused, since the system would run it.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Engine.Current.Options.OpenLink?.Invoke(uri);
        }
        else
        {
            Log.Write($"Refused to open '{address}': not a web address.");
        }
    }

    /// <summary>Freezes the game, for a look at one frame.</summary>
    public static void RequestDebugBreak() => Engine.Current.DebugBreakRequested = true;
}
