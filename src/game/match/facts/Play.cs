using System.Runtime.InteropServices;

namespace Lacrosse.Game;

/// <summary>
/// Short names for where the ball is and who has it. The sides and the state of the match are in <see cref="Match"/>.
/// </summary>
internal static class Play
{
    public static mPlayerControl? Carrier => mBall.Existing?.owner;

    /// <summary>The carrier or, while the ball is loose or in the air, whoever had it last.</summary>
    public static mPlayerControl? LatestCarrier => Carrier ?? mBall.Existing?.last_Owner;

    public static mPlayerControl? Human => MatchController.instance.GetInputPlayer();

    public static Vector3 BallPosition => mBall.instance.Position;

    public static mBallStateManager.Ball_State BallState => mBallStateManager.instance.GetState();

    public static bool IsPassing => BallState == mBallStateManager.Ball_State.Passing;

    public static bool IsShooting => BallState == mBallStateManager.Ball_State.Shooting;

    /// <summary>The player whom a pass is flying to; null when none is.</summary>
    public static mPlayerControl? Receiver => IsPassing ? mBallStateManager.instance.GetPassData()._Target : null;

    public static ReadOnlySpan<mPlayer> TeamOf(int side) => CollectionsMarshal.AsSpan(Match.Team(side).player_List);

    public static ReadOnlySpan<mPlayer> OpponentsOf(int side) => CollectionsMarshal.AsSpan(Match.Opponents(side).player_List);

    /// <summary>Whether the human or the carrier AI moves this player, so that no situation may.</summary>
    public static bool IsSpokenFor(mPlayer player) => player.GetObject() == Human || player.GetObject() == Carrier;
}
