namespace Lacrosse.Desktop;

/// <summary>The game cannot start, for a reason that the message gives in the player's terms.</summary>
public sealed class StartupException(string message) : Exception(message);
