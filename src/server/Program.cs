/*
 * Turns the command line into ServerOptions and keeps a GameServer running with them. Main
 * declares the options and hands the parsed values to RunAsync, which starts the server, waits for
 * the stop token and disposes the server. The exit code is 0 after a requested stop and 1 when a
 * handled failure ends the run, with its message on the error stream.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Lacrosse.Server;

/// <summary>The server as a program of its own. It runs until Ctrl+C or a request to terminate.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var defaults = new ServerOptions();
        var address = new Option<IPAddress>("--address")
        {
            Description = "The address to listen on; 0.0.0.0 serves other machines too.",
            DefaultValueFactory = _ => defaults.Address,
            CustomParser = ParseAddress,
        };
        var port = new Option<ushort>("--port")
        {
            Description = "The UDP port of rooms and chat.",
            DefaultValueFactory = _ => ServerAddress.DefaultRelayPort,
        };
        // Nullable, so that leaving the option out can be told from an explicit 0.
        var accountsPort = new Option<ushort?>("--accounts-port")
        {
            Description = "The TCP port of accounts and saved games. Games look for it on the port after --port, the default.",
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that holds accounts and saved games.",
            DefaultValueFactory = _ => defaults.DataFolder,
        };
        var certificate = new Option<string>("--certificate")
        {
            Description = "A PEM certificate for HTTPS. Without one, accounts are served on loopback only.",
        };
        var key = new Option<string>("--certificate-key") { Description = "The certificate's PEM key, if in a file of its own." };

        var command = new RootCommand("The Field Lacrosse server: rooms, chat, accounts and saved games.")
        {
            address, port, accountsPort, dataFolder, certificate, key,
        };
        // Runs only when parsing succeeds; the library cancels stop on Ctrl+C or a request to
        // terminate. Without --accounts-port, a relay port of 5000 gives 5001 for accounts, but 0
        // stays 0, because the port after it would be 1.
        command.SetAction((given, stop) => RunAsync(stop, new ServerOptions
        {
            Address = given.GetRequiredValue(address),
            RelayPort = given.GetValue(port),
            AccountsPort = given.GetValue(accountsPort) ?? (given.GetValue(port) is > 0 and var relay ? relay + 1 : 0),
            DataFolder = given.GetRequiredValue(dataFolder),
            CertificateFile = given.GetValue(certificate),
            CertificateKeyFile = given.GetValue(key),
            Log = WriteLog,
        }));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> RunAsync(CancellationToken stop, ServerOptions options)
    {
        try
        {
            // A null result means that the relay's port could not be had. Throwing here sends that
            // case through the same catch as other start failures.
            await using var server = await GameServer.TryStartAsync(options)
                ?? throw new IOException($"UDP {options.Address}:{options.RelayPort} is not available. Is a server running?");
            // Cancelling ends this wait without an exception. A thrown OperationCanceledException
            // would miss the filter below and escape, instead of reaching the normal exit with
            // code 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException
            or CryptographicException or SocketException or ArgumentException)
        {
            await Console.Error.WriteLineAsync($"The server cannot start: {failure.Message}");
            return 1;
        }

        // Written after the server has been disposed, since its scope ends with the try block.
        WriteLog("Stopped.");
        return 0;
    }

    private static IPAddress? ParseAddress(ArgumentResult argument)
    {
        if (!IPAddress.TryParse(argument.Tokens[0].Value, out var address))
        {
            // The error makes parsing fail, so the null returned below does not reach
            // ServerOptions. Host names such as localhost end up here too, because nothing is
            // looked up.
            argument.AddError($"'{argument.Tokens[0].Value}' is not an IP address.");
        }

        return address;
    }

    private static void WriteLog(string line) => Console.WriteLine($"{TimeProvider.System.GetUtcNow():u} {line}");
}
