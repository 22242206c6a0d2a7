namespace Lacrosse.Platform;

/// <summary>
/// Layers from the bottom up, and the parameters that steer them. It never changes, so every animator shares it.
/// </summary>
/// <param name="Parameters">Everything that code may set.</param>
/// <param name="Layers">The first always has full weight; the others start with none.</param>
/// <param name="ChannelCount">How many channels each motion has.</param>
public sealed record AnimationController(ParameterSet Parameters, IReadOnlyList<AnimationLayer> Layers, int ChannelCount);
