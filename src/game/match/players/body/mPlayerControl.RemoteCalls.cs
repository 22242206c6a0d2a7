/*
 * Replays on this device what the other device's player does. AcceptRemoteCalls, run once when the
 * player is created, registers a handler for each call by name. Accept lets a call through only
 * from the owner and at a fitting moment, then the handler reads the arguments and runs the public
 * method. Those methods mostly drive the same state and event managers that local play uses, so a
 * change there shows on replicas too.
 */
using static Lacrosse.Game.mFormationManager;
using static Lacrosse.Game.MovementStateManager;

namespace Lacrosse.Game;

// What a replica does when the device that plays him calls.
public sealed partial class mPlayerControl
{
    private const int LongestName = 40;
    private const int LongestAbbreviation = 8;
    private const int ColorChannels = 3;

    /// <summary>Sends nothing for a player who is not a network object.</summary>
    public required NetworkView _Tidewire_View { get; init; }

    public mNetworkCharacter? _Network_Character { get; init; }

    /// <summary>Whether he was built from the other device's data.</summary>
    public bool isNetworkCharacter { get; private set; }

    /// <summary>Whether the other device plays him.</summary>
    public bool IsReplica => !_Tidewire_View.IsMine;

    private static mTeam RemoteTeam => Match.Team(Match.RemoteSide);

    /// <summary>
    /// His agent is switched off because his place comes from the other device and not from
    /// navigation here.
    /// </summary>
    public void SetData(string name, int[] ratings, int position)
    {
        isNetworkCharacter = true;
        NM_Agent.Enabled = false;
        RemoteTeam.SetPlayerData(this, name, ratings, (Position_Names)position);
    }

    public static void SetTeamData(
        string name, string abbreviation, string flagID, int head, int upper, int lower, int stick,
        float[] primary, float[] secondary, float[] baseColor)
    {
        // The flag's ID comes from the other device and is looked up here; the team gets the ID of
        // the icon that was found.
        var crest = mIconManager.instance.GetIconData(flagID);
        RemoteTeam.SetData(name, abbreviation, crest._ID, head, upper, lower, stick, primary, secondary, baseColor);
        mMatchUI.instance.ShowOnlineTeam(Match.RemoteSide, RemoteTeam._Data);
    }

    public void SetScreen(int value)
    {
        // Only 1 begins a screen; any other number ends it.
        if (value == 1)
        {
            event_Manager.BeginScreen();
        }
        else
        {
            event_Manager.EndScreen();
        }
    }

    public void CancleScreen() => event_Manager.CancleScreen();

    public void UpdateMovementState(MOVE_STATE state) => movement_Manager.SetDefaultState(state);

    /// <summary>
    /// The owner's device has already judged that his stamina ran out, so the drop and the stumble
    /// follow here without another look at it.
    /// </summary>
    public void NetworkKnockoutBall(float matchTime) => KnockOut();

    public void NetworkPoke(
        int side, int position, float meter, bool success, Vector3 dropVector, float matchTime, float lag) =>
        stateManager.ReplayPoke(Match.Find(side, position), meter, success, dropVector, lag);

    public static void NetworkPokeRelease(Vector3 dropVector, float matchTime) => mBallStateManager.instance.DropBall(dropVector);

    /// <summary>The check's match time sets when the target's stamina recovers, so it is held to what this clock allows.</summary>
    public void NetworkTackle(int position, float matchTime, float lag)
    {
        // The checker belongs to the other device, so his target is sought in this device's own
        // side. If no one is found, the check is still played but nobody takes it.
        var target = Match.Find(Match.OwnSide, position);
        stateManager.AimCheck(target);
        stateManager.ActivateTackle();
        target?.stateManager.RecieveTackled(this, Match.Heard(matchTime, lag));
    }

    public void NetworkDodge(Vector3 position, Vector3 angles, Vector3 forward, float speed, float agentSpeed)
    {
        // He is put in place and turned before the dodge starts, so that it plays from where his
        // owner began it.
        Position = position;
        Node.EulerAngles = angles;
        stateManager.SetDodge();
        _Control.SetOnlineDodge(forward, speed, agentSpeed);
    }

    /// <summary>
    /// The number beside each name is how many values the sender passes, and the reads must follow
    /// the sender's order. The lag is not one of them: NetworkPoke takes seven parameters, but six
    /// are sent.
    /// </summary>
    private void AcceptRemoteCalls()
    {
        // The one call that needs a player without a roster slot; once he has one, it is refused.
        Accept(nameof(SetData), 3, () => _Player is null, a =>
            SetData(a.Text(LongestName), a.Ints(mPlayerData.RatingCount), a.Slot()));
        // Three texts, four numbers and three colours make the ten.
        Accept(nameof(SetTeamData), 10, IsListed, a => SetTeamData(
            a.Text(LongestName), a.Text(LongestAbbreviation), a.Text(LongestName), a.Int(), a.Int(), a.Int(), a.Int(),
            a.Floats(ColorChannels), a.Floats(ColorChannels), a.Floats(ColorChannels)));
        Accept(nameof(SetScreen), 1, IsListed, a => SetScreen(a.Int()));
        Accept(nameof(CancleScreen), 0, IsListed, _ => CancleScreen());
        Accept(nameof(UpdateMovementState), 1, IsListed, a => UpdateMovementState(a.Enum<MOVE_STATE>()));
        Accept(nameof(TriggerCatchAnimation), 0, IsListed, _ => TriggerCatchAnimation());
        Accept(nameof(NetworkKnockoutBall), 1, IsInPlay, a => NetworkKnockoutBall(a.Float()));
        Accept(nameof(NetworkPoke), 6, IsInPlay, a =>
            NetworkPoke(a.Side(), a.Slot(), a.Float(), a.Bool(), a.Vector3(), a.Float(), a.Lag));
        Accept(nameof(NetworkPokeRelease), 2, IsInPlay, a => NetworkPokeRelease(a.Vector3(), a.Float()));
        Accept(nameof(NetworkTackle), 2, IsInPlay, a => NetworkTackle(a.Slot(), a.Float(), a.Lag));
        Accept(nameof(NetworkDodge), 5, IsListed, a => NetworkDodge(a.Vector3(), a.Vector3(), a.Vector3(), a.Float(), a.Float()));

        bool IsListed() => _Player is not null;
        // For calls that touch the ball or the fight for it: there must be a ball, and it must not
        // be dead. A screen or a dodge needs only a roster slot.
        bool IsInPlay() => IsListed() && mBall.Existing is not null && !MatchStateManager.instance.IsBallDead;
    }

    /// <summary>Only the device that plays him may call, and only when the call makes sense.</summary>
    private void Accept(string name, int argumentCount, Func<bool> isDue, Action<ValueReader> handler) =>
        _Tidewire_View.On(name, Sender.Owner, argumentCount, arguments =>
        {
            // Checked at each call and before any argument is read, so a call that comes too early
            // or too late changes nothing.
            if (MatchController.Existing is null || !isDue())
            {
                throw new WireException("it came out of turn");
            }

            handler(arguments);
        });
}
