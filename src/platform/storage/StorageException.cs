namespace Lacrosse.Platform;

/// <summary>The save cannot be opened or written. The message is one line, fit to show to the player.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause);
