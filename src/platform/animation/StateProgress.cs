namespace Lacrosse.Platform;

/// <summary>Where a layer is: its state's name, and how many times that has played through (1.5 is one and a half).</summary>
public readonly record struct StateProgress(string Name, float Time);
