namespace Lacrosse.Platform;

/// <summary>A message is malformed, too big or not allowed. Whoever is handling it drops it.</summary>
public sealed class WireException(string message) : Exception(message);
