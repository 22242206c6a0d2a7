namespace Lacrosse.Game;

/// <summary>A palette that is sold as one. The data manager keeps its purchase under <paramref name="UNIQUE_ID"/>.</summary>
public sealed record mColorSet(string UNIQUE_ID, string _Name, List<Color> _Colors, int _Cost, bool isDefault);
