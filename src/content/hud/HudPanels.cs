namespace Lacrosse.Content;

/// <summary>The panels that the match controller shows for the modes that need them.</summary>
public sealed record HudPanels(Node ShootingMini, Node Scrimmage);
