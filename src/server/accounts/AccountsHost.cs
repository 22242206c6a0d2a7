/*
 * Runs a Kestrel server for the account routes, inside whatever program creates it. The
 * constructor opens the store, builds the application and adds the failure log and routes;
 * StartAsync then begins to listen, and only after that does Address give the real port. Build
 * starts from an empty builder, so the services that the routes and bearer tokens need are
 * registered there by hand. Disposal runs the other way, from the server down to the store.
 */
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Lacrosse.Server;

/// <summary>The web server behind accounts and saved games. Without a certificate it listens on loopback only.</summary>
internal sealed class AccountsHost : IAsyncDisposable
{
    /// <summary>
    /// 262,144 bytes for a whole request body. Save data travels in JSON as base64, four characters
    /// for three bytes, so less than 192 KiB of it fits.
    /// </summary>
    private const int MaxRequestBytes = 256 * 1024;
    private const int MaxConnections = 1024;
    private static readonly TimeSpan TicketLifetime = TimeSpan.FromHours(12);

    private readonly AccountStore _store;
    private readonly AccountRoutes _routes;
    private readonly WebApplication _app;

    public AccountsHost(ServerOptions options)
    {
        // SQLite creates a missing file but not a missing folder, so this comes first.
        Directory.CreateDirectory(options.DataFolder);
        _store = new AccountStore(Path.Combine(options.DataFolder, "accounts.db"));
        _routes = new AccountRoutes(_store, options.Log);
        _app = Build(options);
        // Wraps the endpoints, which run at the end of the pipeline. WebApplication puts
        // authentication and authorization in ahead of it by itself, since their services are
        // registered.
        _app.Use((http, next) => LogFailures(http, next, options.Log));
        _routes.Map(_app);
    }

    /// <summary>Where it listens, once started.</summary>
    public Uri Address => new(_app.Urls.First());

    public Task StartAsync() => _app.StartAsync();

    public async ValueTask DisposeAsync()
    {
        // Requests use the limiters and the store, so the server has to stop before either is
        // disposed.
        await _app.StopAsync();
        await _app.DisposeAsync();
        _routes.Dispose();
        _store.Dispose();
    }

    private static WebApplication Build(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrel(kestrel => Listen(kestrel, options));
        // The last registration wins, so this one takes the place of the host's console lifetime.
        builder.Services.AddSingleton<IHostLifetime, OwnersLifetime>();
        builder.Services.AddRoutingCore().AddAuthorization();

        // The token keys live in memory only: there is none to steal from the disk, and a restart signs everybody out.
        builder.Services.AddAuthenticationCore(auth => auth.DefaultScheme = BearerTokenDefaults.AuthenticationScheme);
        // The bearer handler needs encoders and a clock, which AddAuthenticationCore does not
        // register.
        builder.Services.AddWebEncoders().AddSingleton(TimeProvider.System);
        builder.Services.AddSingleton<IDataProtectionProvider>(new EphemeralDataProtectionProvider());
        new AuthenticationBuilder(builder.Services)
            .AddBearerToken(bearer => bearer.BearerTokenExpiration = TicketLifetime);
        builder.Services.ConfigureHttpJsonOptions(json =>
        {
            // With these two, a body with a null or missing value that the record's constructor
            // requires is refused as a bad request before a route's handler runs.
            json.SerializerOptions.RespectNullableAnnotations = true;
            json.SerializerOptions.RespectRequiredConstructorParameters = true;
        });
        return builder.Build();
    }

    private static void Listen(KestrelServerOptions kestrel, ServerOptions options)
    {
        kestrel.AddServerHeader = false;
        kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        kestrel.Limits.MaxConcurrentConnections = MaxConnections;
        if (options.CertificateFile is { } file)
        {
            var chain = new X509Certificate2Collection();
            // Reads the certificates only, not the key. The chain is sent along so that clients
            // can get from the server's certificate to a root they know.
            chain.ImportFromPemFile(file);
            kestrel.Listen(options.Address, options.AccountsPort, port => port.UseHttps(https =>
            {
                https.ServerCertificate = LoadCertificate(file, options.CertificateKeyFile);
                https.ServerCertificateChain = chain;
            }));
        }
        else
        {
            kestrel.Listen(IPAddress.IsLoopback(options.Address) ? options.Address : IPAddress.Loopback, options.AccountsPort);
        }
    }

    /// <summary>Windows cannot serve TLS with a key as it is read from PEM, only with one imported as PKCS #12.</summary>
    private static X509Certificate2 LoadCertificate(string file, string? keyFile)
    {
        // With a null key file the key is read from the certificate's own file. This first copy is
        // disposed; the one imported from its export goes to Kestrel.
        using var certificate = X509Certificate2.CreateFromPemFile(file, keyFile);
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), password: null);
    }

    private static async Task LogFailures(HttpContext http, RequestDelegate next, Action<string>? log)
    {
        try
        {
            await next(http);
        }
        catch (Exception failure)
        {
            log?.Invoke($"A request to the games service failed: {failure.Message}");
            // Rethrown so that the server still ends the request as failed; the log only listens
            // in.
            throw;
        }
    }

    /// <summary>Leaves Ctrl+C and the process's end to the program that the server runs in, which may be the game.</summary>
    private sealed class OwnersLifetime : IHostLifetime
    {
        /// <summary>
        /// Completes at once, so that starting waits for no signal.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
