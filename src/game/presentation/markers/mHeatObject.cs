namespace Lacrosse.Game;

/// <summary>A player registered with a <see cref="mHeatMap"/>.</summary>
public sealed record mHeatObject(mPlayer _Player);
