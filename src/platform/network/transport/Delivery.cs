namespace Lacrosse.Platform;

/// <summary>What a link promises about a message.</summary>
public enum Delivery
{
    /// <summary>It arrives once, in the order sent.</summary>
    Reliable,

    /// <summary>It may be lost, but never arrives after a newer one.</summary>
    Latest,
}
