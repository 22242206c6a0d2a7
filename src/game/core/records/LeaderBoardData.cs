namespace Lacrosse.Game;

/// <summary>One row of the web leaderboard.</summary>
public sealed record LeaderBoardData(string _Leader_Name, string _Sprite_ID, string _Rating, string _Record);
