/*
 * Shows one team's flag, display name and rank, and opens the rename popup on a click, handing it
 * both the team and this row. SetData must run first, because every other method here reads _Data,
 * which throws until it is set.
 */
namespace Lacrosse.Game;

/// <summary>One team's row in the renaming list.</summary>
public sealed class mUITeamsEditInfoButton : Component, IComparable<mUITeamsEditInfoButton>
{
    public required Image _Icon { get; init; }

    public required Text _Team_Name { get; init; }

    /// <summary>Shows the team's league rank.</summary>
    public required Text _Rating { get; init; }

    public required Image _Background { get; init; }

    public mTeamData _Data { get => field ?? throw new InvalidOperationException("This row shows no team yet."); private set; }

    public void SetData(mTeamData team)
    {
        _Data = team;
        _Icon.Sprite = mDataManager.instance.GetIconSprite(team._Team_Flag_ID);
        _Team_Name.Value = team._Display_Name;
        _Rating.Value = $"{team._Position}";
    }

    public void UpdateInformation(string name)
    {
        // Changes the row's text and the team object together; the data manager is then told
        // separately, with _Name identifying the team.
        _Team_Name.Value = _Data._Display_Name = name;
        mDataManager.instance.SetDisplayName(_Data._Name, name);
    }

    public void OnClick() => mUIChangeTeamNamePopup.instance.OpenUI(_Data, this);

    /// <summary>
    /// Ordinal order puts capitals before small letters, so "Zebras" precedes "aces". A null row
    /// sorts first.
    /// </summary>
    public int CompareTo(mUITeamsEditInfoButton? other) => string.CompareOrdinal(_Data._Display_Name, other?._Data._Display_Name);
}
