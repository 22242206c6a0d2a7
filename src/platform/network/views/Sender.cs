namespace Lacrosse.Platform;

/// <summary>From whom a call or a spawn is accepted.</summary>
public enum Sender
{
    Anyone,

    /// <summary>The device that owns the view.</summary>
    Owner,

    Master,

    /// <summary>Any device but the master.</summary>
    Guest,
}
