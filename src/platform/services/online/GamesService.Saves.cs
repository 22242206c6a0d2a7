using System.Net;

namespace Lacrosse.Platform;

// Saved games. Every failure, and the end of a commit, leaves a notice for the player.
public sealed partial class GamesService
{
    /// <summary>The unscaled time up to which this run's play has been counted into a save.</summary>
    private float _playCountedUntil;

    /// <summary>Opens a saved game, which need not exist yet. The game is null unless the status is success.</summary>
    public void Open(string name, Action<SaveStatus, SavedGame?> completed) => RequestSave(HttpMethod.Get, name, null, reply =>
    {
        var stored = BodyOf<AccountsApi.Save>(reply);
        completed(stored is null ? Fail(reply) : SaveStatus.Success, stored is null ? null : new SavedGame(name, stored));
    });

    /// <summary>Gives the bytes of an opened game. Whether they could be used is for the caller to put in a notice.</summary>
    public void Read(SavedGame game, Action<SaveStatus, byte[]> completed) => _web.Answer(
        new WebReply(HttpStatusCode.OK, game.Stored.Data, null),
        reply => completed(game.Stored.Revision == 0 ? Fail(SaveStatus.NothingSaved) : SaveStatus.Success, reply.Body));

    /// <summary>
    /// Replaces an opened game. If another device has committed since it was opened, the longer play time wins.
    /// </summary>
    public void Commit(SavedGame game, byte[] data, string description, Action<SaveStatus> completed)
    {
        float now = Clock.UnscaledTime;
        double playSeconds = game.Stored.PlaySeconds + now - _playCountedUntil;
        var save = new AccountsApi.Save(game.Stored.Revision, playSeconds, description, data);
        RequestSave(HttpMethod.Put, game.Name, save, reply =>
        {
            if (reply.Error is not null)
            {
                completed(Fail(reply));
                return;
            }

            _playCountedUntil = MathF.Max(_playCountedUntil, now);
            Notices.Show("Saved to the cloud.");
            completed(SaveStatus.Success);
        });
    }

    private SaveStatus Fail(WebReply reply)
    {
        if (reply.Status == HttpStatusCode.Unauthorized)
        {
            SignOut();
        }

        return Fail(reply.Status switch
        {
            null => SaveStatus.Unreachable,
            HttpStatusCode.Unauthorized => SaveStatus.NotSignedIn,
            HttpStatusCode.Conflict => SaveStatus.LostConflict,
            _ => SaveStatus.Failed,
        });
    }

    private SaveStatus Fail(SaveStatus status)
    {
        string text = status switch
        {
            SaveStatus.NotSignedIn => "Sign in to use cloud saves.",
            SaveStatus.NothingSaved => "This account has no cloud save yet.",
            SaveStatus.LostConflict => "Not saved: another device has just saved a longer career.",
            SaveStatus.Unreachable => "The cloud cannot be reached.",
            _ => "The cloud could not do that. Try again later.",
        };
        Notices.Show(text);
        return status;
    }
}
