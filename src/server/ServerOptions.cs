using System.Net;

namespace Lacrosse.Server;

/// <summary>
/// Where a server listens and keeps its data. The defaults are those of the server that the game runs for itself.
/// </summary>
public sealed record ServerOptions
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>The UDP port of rooms and chat; 0 takes any free one.</summary>
    public int RelayPort { get; init; } = ServerAddress.Local.RelayPort;

    /// <summary>The TCP port of accounts and saved games; 0 takes any free one.</summary>
    public int AccountsPort { get; init; } = ServerAddress.Local.AccountsPort;

    /// <summary>
    /// By default one folder for the user, so that every window sees the same accounts whichever of them is serving.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "FieldLacrosseServer");

    /// <summary>A PEM certificate chain, for serving accounts over HTTPS.</summary>
    public string? CertificateFile { get; init; }

    /// <summary>The certificate's PEM key, when it is not in the same file.</summary>
    public string? CertificateKeyFile { get; init; }

    /// <summary>Receives each line of the log, on any of the server's threads.</summary>
    public Action<string>? Log { get; init; }
}
