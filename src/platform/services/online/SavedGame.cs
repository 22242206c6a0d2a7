namespace Lacrosse.Platform;

/// <summary>An opened saved game, as it stood on the server when it was opened.</summary>
public sealed class SavedGame
{
    internal SavedGame(string name, AccountsApi.Save stored) => (Name, Stored) = (name, stored);

    public string Name { get; }

    internal AccountsApi.Save Stored { get; }
}
