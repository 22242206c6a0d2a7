/*
 * Fills one row of the lobby from a room's listed properties and joins that room on a click. The
 * lobby screen calls TurnOn or TurnOff for each row whenever it draws a page. The row keeps the
 * RoomInfo of its last TurnOn, and the click and the player count work from it.
 */
using static Lacrosse.Game.mConnectionManager;

namespace Lacrosse.Game;

/// <summary>One room's row in the lobby. All that it shows was written by other devices, and may be missing or wrong.</summary>
public sealed class mUIMultiplayerRoom : Component
{
    private RoomInfo? _Info;

    public required Text _Room_Name { get; init; }

    public required Text _Home_Rating_Text { get; init; }

    public required Text _Visitor_Rating_Text { get; init; }

    public required Text _Player_Count_Text { get; init; }

    public required Image _Home_Icon { get; init; }

    public required Image _Visitor_Icon { get; init; }

    /// <summary>
    /// False before the first TurnOn, as a comparison with null is false.
    /// </summary>
    public bool HasSpace => _Info?.PlayerCount < _Info?.MaxPlayers;

    public void TurnOn(RoomInfo info)
    {
        _Info = info;
        int? visitorRating = info.Properties.GetInt(TEAM_2_AVG_RATING);
        string visitorIcon = info.Properties.GetText(TEAM_2_ICON) ?? "";
        _Room_Name.Value = info.Name;
        _Home_Rating_Text.Value = $"{info.Properties.GetInt(TEAM_1_AVG_RATING)}";
        _Home_Icon.Sprite = mDataManager.instance.GetIconSprite(info.Properties.GetText(TEAM_1_ICON) ?? "");
        // A host who has just created a room lists 0 for the absent visitor; a null rating also
        // prints as nothing.
        _Visitor_Rating_Text.Value = visitorRating == 0 ? "" : $"{visitorRating}";
        _Visitor_Icon.Sprite = mDataManager.instance.GetIconSprite(visitorIcon);
        // The icon needs both a rating and an icon name.
        _Visitor_Icon.Active = visitorRating is not null && visitorIcon != "";
        UpdatePlayerList();
        Node.Active = true;
    }

    public void TurnOff() => Node.Active = false;

    public void UpdatePlayerList() => _Player_Count_Text.Value = $"{_Info?.PlayerCount} / {_Info?.MaxPlayers}";

    public void OnClick()
    {
        if (_Info is not null && HasSpace)
        {
            mConnectionManager.instance.JoinRoom(_Info);
        }
    }
}
