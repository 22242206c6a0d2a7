namespace Lacrosse.Platform;

/// <summary>The game's configuration, as read from the settings file. Everything in it is optional.</summary>
public sealed record Settings
{
    /// <summary>The online server. With none, the game runs one of its own on loopback.</summary>
    public string? Server { get; init; }

    /// <summary>Keeps this game's chat apart from others on the same server.</summary>
    public string ApplicationId { get; init; } = "field-lacrosse";

    public string? LeaderboardHost { get; init; }

    /// <summary>The web pages behind the main menu's link buttons, by the button's name.</summary>
    public IReadOnlyDictionary<string, string> Links { get; init; } = new Dictionary<string, string>();
}
