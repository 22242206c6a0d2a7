using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.Game.mBallStateManager;
using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game;

// What the ball runs into: players, nets and the boundary.
public sealed partial class mBall
{
    /// <summary>A pass may swing this far outside the lines on its way to the receiver.</summary>
    private const float PassBoundsMargin = 3f;

    private const float NetBounceSpeed = 5f;
    private const float NetBounceDip = -0.15f;
    private const float NetBounceHeadStart = 0.1f;

    // A bounce starts from a plane that meets the goal line at NetPlaneHeight and leans away from it below.
    private const float GoalLine = 39.5f;
    private const float NetPlaneHeight = 2f;
    private const float NetPlaneLean = 0.75f;

    /// <summary>A player is within reach of the ball: he may pick it up or, in goal, stop a shot.</summary>
    public void TouchPlayer(mPlayerControl player)
    {
        var slot = player.Slot._Position;
        bool hasJustFacedOff = Match.State == Match_State.Face_Off_Free && slot == Position_Names.Midfielder_1;
        if (!Match.IsBallLive || owner is not null || hasJustFacedOff)
        {
            return;
        }

        if (States.GetState() == Ball_State.Free)
        {
            OfferPickUp(player);
        }
        else if (slot == Position_Names.Goalie && States.IsShotLive && States._Last_Shooting_Data._Shooter != player)
        {
            player.Slot._Team._AI._Goalie_AI.BallHitGoalie();
        }
    }

    public void ShotBounceOffNet()
    {
        if (States.GetState() == Ball_State.Recently_Free)
        {
            return;
        }

        Log.Write("its bouncing off net");
        NoteBadAngle();
        var origin = States._Last_Shooting_Data._Origin_Vector;
        var bounce = NetBounceSpeed * (Position.DirectionTo(origin) with { Y = NetBounceDip });
        if (Match.IsOnlineGuest)
        {
            PredictBounce(Position, bounce);
        }
        else
        {
            network_View.Call(nameof(NetworkBounceOffNet), CallTarget.Others, Position, bounce);
            rBody.Velocity = bounce;
            Position = ClearOfNet(Position + NetBounceHeadStart * bounce);
            Log.Write($"Bouncing! p:{Position} mm: {bounce} ov: {origin}");
        }

        States.MakeRecentlyFree();
        SetLoose(true);
    }

    /// <summary>Only a shot from a hopeless angle comes off the net: a pass that strikes it is no shot at all.</summary>
    private void NoteBadAngle()
    {
        if (States.GetState() == Ball_State.Shooting && States.IsBadAngleShot)
        {
            States.NoteStop(ShotStopKind.BadAngle);
        }
    }

    /// <summary>A ball that struck farther back than the net's plane stays there, or it would be put inside the goal.</summary>
    private static Vector3 ClearOfNet(Vector3 position) => position with
    {
        X = MathF.Sign(position.X) * MathF.Max(GoalLine + NetLeanAt(position.Y), MathF.Abs(position.X)),
    };

    private static float NetLeanAt(float height) => NetPlaneLean * (NetPlaneHeight - height);

    private void PredictBounce(Vector3 position, Vector3 bounce)
    {
        States.MakeRecentlyFree();
        if (position.X != 0f)
        {
            Position = position with { X = MathF.Sign(position.X) * (GoalLine - NetLeanAt(position.Y)) };
        }

        networkBall?.BounceGoFree(bounce);
    }

    private void OnTouch(Contact contact)
    {
        var other = contact.Collider.Node;

        // A replica is in no side until his data has followed him.
        if (other.Tag == PlayerTag && other.Get<mPlayerControl>()._Player is not null)
        {
            TouchPlayer(other.Get<mPlayerControl>());
        }
        else if (other.Tag == NetTag && contact.IsNew)
        {
            TouchNet();
        }
    }

    /// <summary>Any shot but one from a hopeless angle is left to the goalie and the goal's trigger.</summary>
    private void TouchNet()
    {
        var state = States.GetState();
        if (Match.IsOpenPlay && (state == Ball_State.Passing || (state == Ball_State.Shooting && States.IsBadAngleShot)))
        {
            ShotBounceOffNet();
            Log.Write($"NET COLLISION BE CAREFUL: {rBody.Velocity}");
        }
    }

    /// <summary>Online, each device picks up for its own side only; the guest does so at once and asks afterwards.</summary>
    private void OfferPickUp(mPlayerControl player)
    {
        if (!Match.Simulates(player.Side))
        {
            return;
        }

        if (Match.IsOnlineGuest)
        {
            network_View.Call(nameof(RequestBallPickUp), CallTarget.Master, SlotOf(player), player.Side, Match.Time);
            _ask.Ask(player);
            TryPickUpBall(player);
        }
        else if (player.IsInControl)
        {
            TryPickUpBall(player);
            AnnouncePickUp(player);
        }
    }

    private void CheckBounds()
    {
        var state = States.GetState();
        if (Match.IsOnlineGuest || state == Ball_State.Owned || !Match.IsBallLive)
        {
            return;
        }

        float margin = state == Ball_State.Passing ? PassBoundsMargin : 0f;
        var position = Position;
        if (position.X <= mConstants.STADIUM_HIGH_X + margin && position.X >= mConstants.STADIUM_LOW_X - margin
            && position.Z <= mConstants.STADIUM_HIGH_Z + margin && position.Z >= mConstants.STADIUM_LOW_Z - margin)
        {
            return;
        }

        if (Match.State == Match_State.Start)
        {
            MatchStateManager.instance.SetPreGameOutOfBounds();
        }
        else
        {
            MatchStateManager.instance.SetOutOfBounds();
        }
    }
}
