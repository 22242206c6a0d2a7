namespace Lacrosse.Game;

/// <summary>One athlete's switches in the animation scene.</summary>
public sealed class PlayerConfig : Component
{
    public bool automaticSwitchHands { get; set; }
}
