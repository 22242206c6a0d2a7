using System.Net;

namespace Lacrosse.Platform;

/// <summary>The outcome of a web request.</summary>
/// <param name="Status">Null when no answer came.</param>
/// <param name="Body">Empty when no answer came.</param>
/// <param name="Error">What went wrong, on the network or by the status; null on success.</param>
public sealed record WebReply(HttpStatusCode? Status, byte[] Body, string? Error);
