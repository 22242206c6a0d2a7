namespace Lacrosse.Platform;

/// <summary>What another device may do with a template.</summary>
/// <param name="Most">How many of them one device may have here.</param>
/// <param name="IsLasting">Whether they stay until their owner leaves, even if he destroys them.</param>
public sealed record SpawnRule(Sender Sender, int Most = Protocol.MaxObjectsPerPlayer, bool IsLasting = false);
