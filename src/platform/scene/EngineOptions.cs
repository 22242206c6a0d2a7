namespace Lacrosse.Platform;

/// <summary>Everything that makes one device differ from another.</summary>
public sealed record EngineOptions
{
    public ContentLibrary Content { get; init; } = ContentLibrary.Empty;

    public int FirstScene { get; init; }

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Turns on the cheat keys, the debug panel and the debug texts.</summary>
    public bool Debug { get; init; }

    /// <summary>The folder that holds the save and the log; null when the device keeps nothing on disk.</summary>
    public string? DataFolder { get; init; }

    public Settings Settings { get; init; } = new();

    /// <summary>Receives each line of the log.</summary>
    public Action<string>? LogLine { get; init; }

    /// <summary>Opens a web page outside the game.</summary>
    public Action<Uri>? OpenLink { get; init; }
}
