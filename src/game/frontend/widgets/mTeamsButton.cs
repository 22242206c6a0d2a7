namespace Lacrosse.Game;

/// <summary>A button that shows one team in the league screens, or one logo in the logo picker.</summary>
public sealed class mTeamsButton : Component, IComparable<mTeamsButton>
{
    /// <summary>The rating that fills the bar.</summary>
    public const float FullRating = 1000f;

    private static readonly Color ClaimedTint = new(0.2f, 0.2f, 0.2f);

    public required Image _Flag_SPR { get; init; }

    public Node? _League_Obj { get; init; }

    public Image? _Lock { get; init; }

    public Image? _Background { get; init; }

    public Image? _Fill { get; init; }

    public Text? _Team_Name { get; init; }

    public Text? _Team_Abbrevation { get; init; }

    public Text? _Rating { get; init; }

    public Text? _Rating_Aux { get; init; }

    public Text? _Positon { get; init; }

    public Text? _Game_Score { get; init; }

    /// <summary>The schedule slot or season game that the button stands for, 1..12.</summary>
    public int _ID { get; init; } = 1;

    /// <summary>True on a schedule slot, false on an entry of the team list.</summary>
    public bool _Is_Active { get; init; }

    public bool button_working { get; set; } = true;

    public mTeamData? _Data { get; private set; }

    public mIconData? icon_Data { get; private set; }

    /// <summary>On a list entry: its team sits in a slot.</summary>
    public bool isClaimed { get; private set; }

    /// <summary>On a slot: the list entry whose team fills it.</summary>
    public mTeamsButton? _Ref_Button { get; set; }

    public void SetData(mTeamData n_Data)
    {
        _Data = n_Data;
        _Team_Name?.Value = n_Data._Display_Name;
        _Team_Abbrevation?.Value = n_Data._Abbrevation;
        _Rating?.Value = $"{n_Data._Rating}";
        _Rating_Aux?.Value = $"{n_Data._Rating}";
        _Fill?.Fill = n_Data._Rating / FullRating;
        _Game_Score?.Value = mDataManager.instance.GetGameScoreCurrentSeason(_ID);
        SetRankPosition(n_Data._Position);
        ShowFlag(mDataManager.instance.GetIconSprite(n_Data._Team_Flag_ID), Color.White);
    }

    public void SetIconData(mIconData n_Data)
    {
        icon_Data = n_Data;
        ShowFlag(n_Data._Image, Color.White);
    }

    public void Clear()
    {
        _Data = null;
        _Ref_Button = null;
        _Team_Name?.Value = "";
        _Team_Abbrevation?.Value = "";
        _Rating?.Value = "";
        _Background?.Color = Color.White;
        ShowFlag(null, Color.White.WithAlpha(0f));
    }

    public void SetClaimed() => (isClaimed, _Flag_SPR.Color) = (true, ClaimedTint);

    public void SetUnclaimed() => (isClaimed, _Flag_SPR.Color) = (false, Color.White);

    public void SetRankPosition(int val) => _Positon?.Value = $"#{val}";

    public void SetAsLeague()
    {
        _Lock?.Active = false;
        _League_Obj?.Active = true;
    }

    /// <summary>The higher rating comes first.</summary>
    public int CompareTo(mTeamsButton? other) => Nullable.Compare(other?._Data?._Rating, _Data?._Rating);

    public void OnClickButton()
    {
        if (!button_working)
        {
            return;
        }

        if (mUILogoManager.instance._Object.Active)
        {
            mUILogoManager.instance.ClickLogo(this);
        }
        else if (mUILeagueManager.instance is { _Create_Season_Obj.Active: true } league)
        {
            if (_Is_Active)
            {
                league.ClickTeamActiveList(this);
            }
            else
            {
                league.ClickTeamUnactiveList(this);
            }
        }
    }

    private void ShowFlag(Sprite? sprite, Color tint) => (_Flag_SPR.Sprite, _Flag_SPR.Color) = (sprite, tint);
}
