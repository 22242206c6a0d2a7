using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;

namespace Lacrosse.Platform;

/// <summary>
/// A device's client of the games service: an account, and saved games kept under it. Nothing of the account is stored
/// on the device, so a sign-in lasts until the game closes. Answers come in the dispatch step of a later frame.
/// </summary>
public sealed partial class GamesService
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly WebRequests _web;
    private readonly Uri? _server;
    private AccountsApi.Ticket? _ticket;

    internal GamesService(WebRequests web, ServerAddress? server)
    {
        _web = web;
        _server = server?.Accounts;
        Prompt = new SignInPrompt(this);
    }

    public static GamesService Current => Engine.Current.Online.Games;

    public SignInPrompt Prompt { get; }

    public bool IsSignedIn => _ticket is not null;

    /// <summary>Opens the <see cref="Prompt"/>, and completes when the player has signed in or given up.</summary>
    public void SignIn(Action<bool> completed)
    {
        if (IsSignedIn)
        {
            completed(true);
        }
        else
        {
            Prompt.Open(completed);
        }
    }

    public void SignOut() => _ticket = null;

    /// <summary>The body of a successful reply; null for a failure, or for a body that is not what it should be.</summary>
    internal static T? BodyOf<T>(WebReply reply)
        where T : class
    {
        try
        {
            return reply.Error is null ? JsonSerializer.Deserialize<T>(reply.Body, Json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal void Admit(string name, AccountsApi.Ticket ticket)
    {
        _ticket = ticket;
        Notices.Show($"Signed in as {name}.");
    }

    internal void Request(HttpMethod method, string route, object? body, Action<WebReply> completed)
    {
        if (_server is null)
        {
            _web.Answer(new WebReply(null, [], "No server is configured."), completed);
            return;
        }

        var request = new HttpRequestMessage(method, new Uri(_server, route));
        request.Content = body is null ? null : JsonContent.Create(body, body.GetType(), options: Json);
        request.Headers.Authorization = _ticket is null ? null : new AuthenticationHeaderValue("Bearer", _ticket.AccessToken);
        _web.Send(request, completed);
    }

    private void RequestSave(HttpMethod method, string name, AccountsApi.Save? body, Action<WebReply> completed)
    {
        if (IsSignedIn)
        {
            Request(method, AccountsApi.Saves + Uri.EscapeDataString(name), body, completed);
        }
        else
        {
            _web.Answer(new WebReply(HttpStatusCode.Unauthorized, [], "Not signed in."), completed);
        }
    }
}
