/*
 * Maps the web requests for accounts and saved games onto the store. Both POST routes run Vet
 * first, and only when it returns null do they go on to Create or SignIn, which end in TicketFor.
 * The ticket carries the account's id as a claim, and AccountOf reads it back for the save routes,
 * which require authorization. Map is called once, on a built application, and Dispose only when
 * no request can still reach the limiters.
 */
using System.Globalization;
using System.Security.Claims;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Identity;

namespace Lacrosse.Server;

/// <summary>The games service's routes. A save is only ever looked up under the account that the bearer token names.</summary>
internal sealed class AccountRoutes(AccountStore store, Action<string>? log) : IDisposable
{
    private const int AttemptsPerAddress = 30;
    private const int AttemptsPerName = 8;
    private const int MaxDescriptionLength = 200;
    private const double MaxPlaySeconds = 1e10;

    private readonly PasswordHasher<string> _hasher = new();

    // Each counts a minute. The first slows a guesser who tries many accounts, the second many guessers who try one.
    private readonly PartitionedRateLimiter<string> _byAddress = Limiter(AttemptsPerAddress);
    private readonly PartitionedRateLimiter<string> _byName = Limiter(AttemptsPerName);

    public void Map(WebApplication app)
    {
        app.MapPost(AccountsApi.Accounts, (HttpContext http, AccountsApi.Credentials given) => Vet(http, given) ?? Create(given));
        app.MapPost(AccountsApi.SignIns, (HttpContext http, AccountsApi.Credentials given) => Vet(http, given) ?? SignIn(given));

        var saves = app.MapGroup($"{AccountsApi.Saves}{{name:maxlength({Protocol.MaxNameLength})}}").RequireAuthorization();
        saves.MapGet("", (ClaimsPrincipal user, string name) => store.Load(AccountOf(user), name));
        saves.MapPut("", Commit);
    }

    public void Dispose()
    {
        _byAddress.Dispose();
        _byName.Dispose();
    }

    /// <summary>
    /// A fixed window for each key: once its permits are spent, that key is refused until its
    /// window renews, while other keys go on.
    /// </summary>
    private static PartitionedRateLimiter<string> Limiter(int perMinute) => PartitionedRateLimiter.Create<string, string>(
        key => RateLimitPartition.GetFixedWindowLimiter(
            key,
            _ => new() { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }));

    private static bool Allows(PartitionedRateLimiter<string> limiter, string key)
    {
        // Disposing the lease gives no permit back to a fixed window, so the attempt stays
        // counted.
        using var lease = limiter.AttemptAcquire(key);
        return lease.IsAcquired;
    }

    private static long AccountOf(ClaimsPrincipal user) =>
        long.Parse(user.FindFirstValue(ClaimTypes.NameIdentifier) ?? "", CultureInfo.InvariantCulture);

    private static IResult TicketFor(long account)
    {
        var claim = new Claim(ClaimTypes.NameIdentifier, account.ToString(CultureInfo.InvariantCulture));
        return Results.SignIn(new ClaimsPrincipal(new ClaimsIdentity([claim], BearerTokenDefaults.AuthenticationScheme)));
    }

    /// <summary>The refusal of an attempt that is not worth hashing a password for; null to go on.</summary>
    private IResult? Vet(HttpContext http, AccountsApi.Credentials given)
    {
        if (AccountsApi.FaultOf(given) is { } fault)
        {
            return Results.BadRequest(fault);
        }

        // The order matters: an attempt refused by address, such as the 31st within a window,
        // never reaches the second limiter and costs the named account nothing. Upper case makes
        // "Bob" and "BOB" share one count, as they share one account in the store.
        bool isAllowed = Allows(_byAddress, $"{http.Connection.RemoteIpAddress}")
            && Allows(_byName, given.Name.ToUpperInvariant());
        return isAllowed ? null : Results.StatusCode(StatusCodes.Status429TooManyRequests);
    }

    private IResult Create(AccountsApi.Credentials given)
    {
        // The store decides whether the name is free in the insert itself, so two simultaneous
        // requests for one name cannot both get an id.
        if (store.Create(given.Name, _hasher.HashPassword(given.Name, given.Password)) is not { } account)
        {
            return Results.Conflict();
        }

        log?.Invoke($"Account {account} created.");
        return TicketFor(account);
    }

    /// <summary>
    /// The pattern fails on null, so an unknown name and a wrong password both end as 401. A hash
    /// that verifies but is due for rehashing still signs in.
    /// </summary>
    private IResult SignIn(AccountsApi.Credentials given) =>
        store.Find(given.Name) is var (account, hash)
        && _hasher.VerifyHashedPassword(given.Name, hash, given.Password) != PasswordVerificationResult.Failed
            ? TicketFor(account)
            : Results.Unauthorized();

    private IResult Commit(ClaimsPrincipal user, string name, AccountsApi.Save save)
    {
        // The pattern also turns away NaN, which fails both comparisons, and a null description.
        if (save is not { PlaySeconds: >= 0 and <= MaxPlaySeconds, Description.Length: <= MaxDescriptionLength })
        {
            return Results.BadRequest();
        }

        return store.Commit(AccountOf(user), name, save) switch
        {
            AccountStore.Outcome.Stored => Results.NoContent(),
            AccountStore.Outcome.LostConflict => Results.Conflict(),
            _ => Results.StatusCode(StatusCodes.Status507InsufficientStorage),
        };
    }
}
