using System.Text;

namespace Lacrosse.Game;

/// <summary>Signs the player in to the games service, and carries the career there and back as one saved game.</summary>
public sealed class mGamesServiceManager
{
    public const string _Save_Name = "_PLAYER_SAVE_DATA";

    private static readonly PerEngine<mGamesServiceManager?> First = new(() => null);

    private GamesService? _service;

    public mGamesServiceManager() => First.Value ??= this;

    public static mGamesServiceManager instance =>
        First.Value ?? throw new InvalidOperationException("There is no root controller yet.");

    /// <summary>Whether the last load that completed was applied.</summary>
    public bool _Last_Load_Status { get; private set; }

    private GamesService Service => _service ?? throw new InvalidOperationException("The games service is not initialised.");

    public void Initilize() => _service = GamesService.Current;

    public bool isSignedIn() => Service.IsSignedIn;

    public void SignIn()
    {
        if (!isSignedIn())
        {
            Service.SignIn(success => Log.Write(success ? "You've successfully logged in" : "Login failed for some reason"));
        }
    }

    public void SignOut() => Service.SignOut();

    public void CloudSaveGame() => WithSavedGame(game => Service.Commit(
        game,
        Encoding.ASCII.GetBytes(mDataManager.instance.SerializeSaveData()),
        "Saved at " + Clock.Now,
        status => Log.Write($"Cloud save: {status}")));

    /// <summary>Returns at once; <paramref name="completed"/> runs when a save has been read, sound or not.</summary>
    public void CloudLoadGame(Action? completed = null) => WithSavedGame(game => Service.Read(game, (status, bytes) =>
    {
        // An answer that comes after the player has gone on to make a team must not replace that team.
        if (status == SaveStatus.Success && MainMenuController.Existing is { } menu && !mDataManager.instance.isTeamCreated())
        {
            Apply(Encoding.ASCII.GetString(bytes), menu);
            completed?.Invoke();
        }
    }));

    private void Apply(string save, MainMenuController menu)
    {
        _Last_Load_Status = mDataManager.instance.UnserializeLoadData(save);
        Notices.Show(_Last_Load_Status ? "Your career is loaded." : "The cloud save is damaged and was not loaded.");
        menu._Team_Name.Value = GameController.instance._Team_Data._Display_Name;
        menu.RefreshMenu();
    }

    private void WithSavedGame(Action<SavedGame> use) => Service.Open(_Save_Name, (_, game) =>
    {
        if (game is not null)
        {
            use(game);
        }
    });
}
