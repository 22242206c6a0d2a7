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

    /// <summary>Keeps the save in place of the data folder. The engine disposes of it.</summary>
    public IPreferenceMedium? Medium { get; init; }

    public Settings Settings { get; init; } = new();

    /// <summary>The online server. With none, every attempt to go online fails and the rest of the game works.</summary>
    public ServerAddress? Server { get; init; }

    /// <summary>Carries rooms and chat in place of UDP, such as <see cref="VirtualLine.Dial"/>.</summary>
    public Func<IEndpoint>? Dial { get; init; }

    /// <summary>Receives each line of the log.</summary>
    public Action<string>? LogLine { get; init; }

    /// <summary>Opens a web page outside the game.</summary>
    public Action<Uri>? OpenLink { get; init; }
}
