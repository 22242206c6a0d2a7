namespace Lacrosse.Game;

/// <summary>One team logo. Its id is what a team stores, and is also the key of its unlock.</summary>
public sealed record mIconData(Sprite _Image, string _ID, string _DISPLAY_NAME, int _Cost);
