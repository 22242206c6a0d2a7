using System.Net;

namespace Lacrosse.Platform;

/// <summary>
/// The sign-in dialogue without its looks. A screen shows it while it is open, and passes on what the player does.
/// </summary>
public sealed class SignInPrompt
{
    private readonly GamesService _service;
    private Action<bool>? _completed;

    /// <summary>Counts submissions, so that the answer to a cancelled one is known and ignored.</summary>
    private int _attempt;

    internal SignInPrompt(GamesService service) => _service = service;

    public bool IsOpen => _completed is not null;

    /// <summary>A submission is waiting for the server.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Why the last submission failed, in words for the player; empty when it has not.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The password is sent and forgotten. On success the prompt closes; otherwise it stays, with an error.</summary>
    public void Submit(string name, string password, bool isNewAccount)
    {
        if (!IsOpen || IsBusy)
        {
            return;
        }

        var credentials = new AccountsApi.Credentials(name.Trim(), password);
        Error = AccountsApi.FaultOf(credentials) ?? "";
        if (Error.Length == 0)
        {
            IsBusy = true;
            int attempt = ++_attempt;
            string route = isNewAccount ? AccountsApi.Accounts : AccountsApi.SignIns;
            string accountName = credentials.Name;
            _service.Request(HttpMethod.Post, route, credentials, reply => Answered(attempt, accountName, reply));
        }
    }

    public void Cancel() => Close(isSignedIn: false);

    internal void Open(Action<bool> completed) => _completed += completed;

    private void Answered(int attempt, string name, WebReply reply)
    {
        if (attempt != _attempt)
        {
            return;
        }

        if (GamesService.BodyOf<AccountsApi.Ticket>(reply) is { } ticket)
        {
            _service.Admit(name, ticket);
            Close(isSignedIn: true);
            return;
        }

        IsBusy = false;
        Error = reply.Status switch
        {
            null => "The server cannot be reached.",
            HttpStatusCode.Unauthorized => "Wrong name or password.",
            HttpStatusCode.Conflict => "That name is taken.",
            HttpStatusCode.TooManyRequests => "Too many attempts. Try again in a minute.",
            _ => "The server could not sign you in.",
        };
    }

    private void Close(bool isSignedIn)
    {
        var completed = _completed;
        _completed = null;
        _attempt++;
        IsBusy = false;
        Error = "";
        completed?.Invoke(isSignedIn);
    }
}
