namespace Lacrosse.Platform;

/// <summary>A line from the games service that the player should see for a moment.</summary>
public sealed record Notice(string Text, bool IsGood);
