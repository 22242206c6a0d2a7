using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game;

/// <summary>One line of a roster: a player's position group, his name and a rating.</summary>
public sealed class mPlayerLabelUI : Component
{
    public required Text _Position { get; init; }

    public required Text _Player_Name { get; init; }

    public required Text _Rating { get; init; }

    /// <summary>The position that the label stands for, 0..9.</summary>
    public int placement_ID { get; init; }

    public mPlayerData? _Data { get; private set; }

    /// <summary>Shows a player; for a substitute the position text stays as it was.</summary>
    public void SetData(mPlayerData player)
    {
        _Data = player;
        SetPlayerName(player._Display_Name);
        if (player._Position != Position_Names.Sub)
        {
            SetPosition(PlayerLook.GroupOf(player._Position));
        }
    }

    public void SetPosition(string text) => _Position.Value = text;

    public void SetPlayerName(string text) => _Player_Name.Value = text;

    public void SetRating(string text) => _Rating.Value = text;

    public void CLICK_LABEL()
    {
        if (FreshLaunchController.instance.GetState() == FreshLaunchController._TEAM_CREATION_STATE.Draft_Players)
        {
            mCreateTeamDraftUI.instance.ClickDraftSlot(placement_ID);
        }
    }
}
