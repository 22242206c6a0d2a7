using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game;

/// <summary>Short names for the sides, the state and the mode of the running match.</summary>
public static class Match
{
    private const float HeardAllowance = Clock.FrameLength + 2 * Protocol.StampResolution;

    public static mMatchInterface Mode => GameController.instance.active_Interface;

    public static mTeam Home => Mode.GetLocalTeam();

    public static mTeam Visitor => Mode.GetVisitorTeam();

    public static Match_State State => MatchStateManager.instance.GetState();

    /// <summary>Match time, which runs on in a pause.</summary>
    public static float Time => MatchStateManager.instance.Match_Time;

    /// <summary>
    /// A match time that the other device stamped on its news, held to what this device's own clock allows: no later than
    /// now, and no earlier than the news can have been under way, with the frame in which it waited to go out and the grain
    /// of the stamps, or a slack of the caller's. In the warm-up, whose play counts for nothing, the two match clocks are not
    /// yet in step, so it stands.
    /// </summary>
    public static float Heard(float stamp, float lag, float slack = HeardAllowance)
        => State == Match_State.Start ? stamp : Math.Clamp(stamp, Time - lag - slack, Time);

    /// <summary>Whether the players may pass, shoot and score: in play or in a warm-up.</summary>
    public static bool IsOpenPlay => State is Match_State.Playing or Match_State.Start;

    /// <summary>Whether the ball can be won or lost: in open play, or coming out of a face-off.</summary>
    public static bool IsBallLive => IsOpenPlay || State == Match_State.Face_Off_Free;

    public static bool IsInFaceOff => State is Match_State.Face_Off or Match_State.Face_Off_Struggle or Match_State.Face_Off_Free;

    public static bool IsOnline => Mode.isOnlineGame();

    public static bool IsOnlineMaster => IsOnline && Net.IsMaster;

    public static bool IsOnlineGuest => IsOnline && !Net.IsMaster;

    /// <summary>The side of the human at this device.</summary>
    public static int OwnSide => GameController.instance.GetPlayerID();

    /// <summary>Online, the side of the other device.</summary>
    public static int RemoteSide => Sides.Other(OwnSide);

    public static mTeam Team(int side) => side == Sides.Home ? Home : Visitor;

    public static mTeam Opponents(int side) => Team(Sides.Other(side));

    /// <summary>Whether this device decides what a side does: offline for both, online for its own.</summary>
    public static bool Simulates(int side) => !IsOnline || side == OwnSide;

    /// <summary>The player whom a remote call names; null when there is none.</summary>
    public static mPlayerControl? Find(int side, int slot) =>
        side is Sides.Home or Sides.Visitor ? Team(side).FindPlayer((mFormationManager.Position_Names)slot) : null;

    /// <summary>Pays the human for a feat of a side, if it is his and the mode pays at all.</summary>
    public static void Reward(int side, string caption)
    {
        if (side == OwnSide && Mode.EarnsCoins())
        {
            mMatchUI.instance.AddCoins(caption, mMatchUI.CoinsPerFeat);
        }
    }
}
