namespace Lacrosse.Game;

/// <summary>The controls of the movement drill.</summary>
public sealed class mMatchInputTrainingShooting : DrillInput;
