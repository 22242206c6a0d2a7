namespace Lacrosse.Game;

/// <summary>A line of a chat history.</summary>
public sealed record MessageData(string text, string playerName);
