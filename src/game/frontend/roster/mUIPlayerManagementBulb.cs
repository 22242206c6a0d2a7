namespace Lacrosse.Game;

/// <summary>A player's card. A full card lists his six ratings; a half card has only his face, name and overall rating.</summary>
public sealed class mUIPlayerManagementBulb : Component
{
    public mPlayerData? _Data { get; private set; }

    public required Control _Container { get; init; }

    /// <summary>The rarity frame.</summary>
    public required Image _Object { get; init; }

    public required Image _Headshot_Img { get; init; }

    public required Image _Headshot_Hair { get; init; }

    public required Image _Headshot_Beard { get; init; }

    public required Text _Name_Label { get; init; }

    public Text? _Player_Number { get; init; }

    public Text? _Player_Position { get; init; }

    public Text? _Total_Rating { get; init; }

    /// <summary>The first of the six rating texts. A card that has it is a full card.</summary>
    public Text? _TXT_SPEED { get; init; }

    public Text? _TEXT_STR { get; init; }

    public Text? _TXT_RCT { get; init; }

    public Text? _TXT_SHO { get; init; }

    public Text? _TXT_PAS { get; init; }

    public Text? _TXT_HND { get; init; }

    /// <summary>On the side panel's card: the card that is selected.</summary>
    public mUIPlayerManagementBulb? _LAST_REF { get; set; }

    /// <summary>Shows while the card is selected.</summary>
    public Node? _Selection_Glow { get; set; }

    /// <summary>Whether this is a substitute's card.</summary>
    public bool isInRoster { get; set; }

    public mPlayerData? GetData() => _Data;

    public void OnClick() => mPlayerManagementUI.instance.ClickCard(this);

    public void Select() => _Selection_Glow?.Active = true;

    public void Deselect() => _Selection_Glow?.Active = false;

    /// <summary>Shows a player, by his short name if <paramref name="truncate"/> is set.</summary>
    public void SetData(mPlayerData n_Data, bool truncate)
    {
        _Data = n_Data;
        if (!mDataManager.instance.isTeamCreated())
        {
            return;
        }

        _Name_Label.Value = truncate ? PlayerLook.ShortName(n_Data._Display_Name) : n_Data._Display_Name;
        _Player_Position?.Value = PlayerLook.GroupOf(n_Data._Position);
        _Player_Number?.Value = $"{n_Data._Jersey_Number}";
        _Total_Rating?.Value = $"{n_Data.GetAverageRating()}";
        var art = mHeadshotManager.instance;
        _Object.Sprite = _TXT_SPEED is null ? art.GetHalfFrame(n_Data._Rarity) : art.GetFrame(n_Data._Rarity);
        PlayerLook.ShowPortrait(n_Data, _Headshot_Img, _Headshot_Hair, _Headshot_Beard);
        ShowRatings(n_Data);
    }

    public void SetName(string _Name) => _Name_Label.Value = PlayerLook.ShortName(_Name);

    public void SetFaceCamera(Camera camera) => Node.Rotation = camera.Node.Rotation;

    private void ShowRatings(mPlayerData player)
    {
        _TXT_SPEED?.Value = $"SPD: {player.SPEED}";
        _TEXT_STR?.Value = $"STR: {player.STRENGTH}";
        _TXT_RCT?.Value = $"RCT: {player.REACTION}";
        _TXT_SHO?.Value = $"SHO: {player.SHOOTING}";
        _TXT_PAS?.Value = $"PAS: {player.PASSING}";
        _TXT_HND?.Value = $"HND: {player.HANDLES}";
    }
}
