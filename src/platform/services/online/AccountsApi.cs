namespace Lacrosse.Platform;

/// <summary>The routes, JSON bodies and rules that the games service's client and server share.</summary>
public static class AccountsApi
{
    /// <summary>
    /// POST <see cref="Credentials"/> to make an account; gives a <see cref="Ticket"/>, or 409 for a taken name.
    /// </summary>
    public const string Accounts = "/accounts";

    /// <summary>POST <see cref="Credentials"/> to sign in; gives a <see cref="Ticket"/>, or 401.</summary>
    public const string SignIns = "/sign-ins";

    /// <summary>Followed by a name: GET or PUT a <see cref="Save"/>. A PUT that loses a conflict gives 409.</summary>
    public const string Saves = "/saves/";

    public const int MinNameLength = 3;
    public const int MaxNameLength = 24;
    public const int MinPasswordLength = 8;
    public const int MaxPasswordLength = 128;

    /// <summary>What is wrong with a name and password, in words for the player; null when they will do.</summary>
    public static string? FaultOf(Credentials credentials) => credentials switch
    {
        { Name.Length: < MinNameLength or > MaxNameLength } => $"A name has {MinNameLength} to {MaxNameLength} characters.",
        _ when !credentials.Name.All(IsNameCharacter) => "A name has only letters, digits, spaces, dots, dashes and underscores.",
        { Password.Length: < MinPasswordLength } => $"A password has at least {MinPasswordLength} characters.",
        { Password.Length: > MaxPasswordLength } => $"A password has at most {MaxPasswordLength} characters.",
        _ => null,
    };

    private static bool IsNameCharacter(char letter) => char.IsAsciiLetterOrDigit(letter) || letter is ' ' or '.' or '-' or '_';

    public sealed record Credentials(string Name, string Password)
    {
        /// <summary>Leaves the password out, so that it cannot slip into a log.</summary>
        public override string ToString() => Name;
    }

    /// <summary>The bearer token for the routes under <see cref="Saves"/>.</summary>
    public sealed record Ticket(string AccessToken);

    /// <param name="Revision">0 before the first commit. In a PUT, the revision that the sender had opened.</param>
    /// <param name="PlaySeconds">The play time behind the save, which decides a conflict.</param>
    /// <param name="Description">A line for people.</param>
    /// <param name="Data">The game's own bytes.</param>
    public sealed record Save(long Revision, double PlaySeconds, string Description, byte[] Data);
}
