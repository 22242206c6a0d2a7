namespace Lacrosse.Game;

/// <summary>The controls of target practice.</summary>
public sealed class mMatchInputTargetPractice : DrillInput;
