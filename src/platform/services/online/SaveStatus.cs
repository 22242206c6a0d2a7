namespace Lacrosse.Platform;

/// <summary>How opening, reading or committing a saved game went.</summary>
public enum SaveStatus
{
    Success,
    NotSignedIn,

    /// <summary>Nothing has been committed under that name yet.</summary>
    NothingSaved,

    /// <summary>Another device committed in the meantime, with a longer play time. Its save stays.</summary>
    LostConflict,

    Unreachable,
    Failed,
}
