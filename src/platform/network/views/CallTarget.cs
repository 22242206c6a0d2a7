namespace Lacrosse.Platform;

/// <summary>Who receives a remote call. A call to the sender itself runs in its next dispatch step.</summary>
public enum CallTarget : byte
{
    Others,
    Master,
    All,

    /// <summary>The others, and whoever enters later. For those, only the latest call of each name on a view is kept.</summary>
    OthersBuffered,
}
