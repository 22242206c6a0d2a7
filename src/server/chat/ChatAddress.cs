namespace Lacrosse.Server;

/// <summary>A channel, or a user, of one version of one application.</summary>
internal readonly record struct ChatAddress((string Id, string Version) Application, string Name, bool IsUser);
