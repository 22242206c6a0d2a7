namespace Lacrosse.Game;

// The two sides, as players come and go.
public sealed partial class mMatchMultiplayer
{
    public override void ClearVisitorTeam() => _Team_2 = Vacate(_Team_2);

    public override void ClearLocalTeam() => _Team_1 = Vacate(_Team_1);

    /// <summary>The creator has left and this device has become side 1: its players change ends.</summary>
    public void MakeTeam1Team2()
    {
        _Team_1 = NewSide(Sides.Home);
        _Team_1.MakeFromOtherTeam(_Team_2);
        ClearVisitorTeam();
        _Team_1.player_List.ForEach(player => player.GetObject().SetNameMeshAgentMask());
        _Team_1.MoveToFormationPosition();
        MatchCamera.instance.UpdatePlayerID();
        ShowOwnTeam();
    }

    /// <summary>Whatever the other player's leaving has interrupted, this one can go on playing by himself.</summary>
    public void WarmUpAlone()
    {
        var ball = mBall.instance;
        var carrier = ball.owner;
        ball.ReleaseBall();
        ball.ResetData();
        mBallStateManager.instance.MakeFree();
        MatchStateManager.instance.ResetAllMovementState();
        foreach (var slot in _Team_1.player_List)
        {
            slot.GetObject()._Control.EndCelebrate();
            slot.GetObject().stateManager.EndFaceOff();
        }

        Arena.SetInputPlayer(Arena.active_player ?? _Team_1.Midfielder_1?._Control);
        ball.AdjustOwner(carrier);
        MatchCamera.instance.ForceCamera();
        MatchCamera.instance.ExitFaceOff();
        AllowGoalieCalls(false);
    }

    /// <summary>The other device's side starts on a blank record, which its calls fill in.</summary>
    private static mTeam NewSide(int side) => NewSide(side, side == Match.OwnSide ? Game._Team_Data : new mTeamData());

    private static mTeam NewSide(int side, mTeamData record)
    {
        var team = new mTeam(side, record) { isPlayerTeam = true };
        SetFormations(team, FormationNames.Defense, FormationNames.Offense, FormationNames.FaceOff);
        return team;
    }

    private static mTeam Vacate(mTeam team)
    {
        team.player_List.Clear();
        Hud.ShowOnlineTeam(team._ID, null);
        return NewSide(team._ID, new mTeamData());
    }

    private static void ShowOwnTeam()
    {
        Hud.ShowOnlineTeam(Match.OwnSide, Game._Team_Data);
        Arena.TurnLogosUpright();
    }

    private void AllowGoalieCalls(bool allowed) => _Team_1._AI.do_Goalie_Calls = _Team_2._AI.do_Goalie_Calls = allowed;
}
