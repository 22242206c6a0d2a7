namespace Lacrosse.Desktop;

/// <summary>How the game was asked to start.</summary>
public sealed record LaunchOptions
{
    /// <summary>The game's own folder among the user's application data.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "FieldLacrosse");

    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>Null for a size that suits the display.</summary>
    public PixelSize? Size { get; init; }

    /// <summary>Null for other rolls on every run.</summary>
    public int? Seed { get; init; }

    /// <summary>Takes the place of the server in the settings file.</summary>
    public string? Server { get; init; }

    public bool Debug { get; init; }

    public int FirstScene { get; init; }
}
