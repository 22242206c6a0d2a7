using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game;

/// <summary>A player's card. A full card lists his six ratings; a half card has only his face, name and overall rating.</summary>
public sealed partial class mUIPlayerManagementBulb : Component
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

    public mPlayerData? GetData() => _Data;

    /// <summary>Shows a player, by his short name if <paramref name="truncate"/> is set.</summary>
    public void SetData(mPlayerData n_Data, bool truncate)
    {
        _Data = n_Data;
        if (!mDataManager.instance.isTeamCreated())
        {
            return;
        }

        _Name_Label.Value = truncate ? ShortName(n_Data._Display_Name) : n_Data._Display_Name;
        _Player_Position?.Value = PositionGroup(n_Data._Position);
        _Player_Number?.Value = $"{n_Data._Jersey_Number}";
        _Total_Rating?.Value = $"{n_Data.GetAverageRating()}";
        _Object.Sprite = Frame(n_Data._Rarity);
        ShowPortrait(n_Data);
        ShowRatings(n_Data);
    }

    public void SetName(string _Name) => _Name_Label.Value = ShortName(_Name);

    public void SetFaceCamera(Camera camera) => Node.Rotation = camera.Node.Rotation;

    /// <summary>The initial and everything after the first blank: "J. Van Dyke".</summary>
    private static string ShortName(string name) =>
        name.Length == 0 ? "" : $"{char.ToUpperInvariant(name[0])}. {name.Split(' ', 2).ElementAtOrDefault(1)}";

    private static string PositionGroup(Position_Names position) => position switch
    {
        >= Position_Names.Midfielder_1 and <= Position_Names.Midfielder_3 => "MID",
        >= Position_Names.Attacker_1 and <= Position_Names.Attacker_3 => "ATK",
        >= Position_Names.Defender_1 and <= Position_Names.Defender_3 => "DEF",
        _ => "GOL",
    };

    private Sprite Frame(int rarity)
    {
        var art = mHeadshotManager.instance;
        var (full, half) = rarity switch
        {
            0 => (art._Bronze, art.half_Bronze),
            1 => (art._Silver, art.half_Silver),
            2 => (art._Gold, art.half_Gold),
            3 => (art._Platinum, art.half_Platinum),
            _ => (art._Diamond, art.half_Diamond),
        };
        return _TXT_SPEED is null ? half : full;
    }

    private void ShowPortrait(mPlayerData player)
    {
        var art = mHeadshotManager.instance;
        _Headshot_Img.Sprite = art.GetHead(player._Headshot_ID);
        _Headshot_Hair.Sprite = art.GetHair(player._Hair_ID);
        _Headshot_Beard.Sprite = art.GetBeard(player._Beard_ID);
        _Headshot_Hair.Color = _Headshot_Beard.Color = art.GetHairColor(player._Hair_Color_ID);
        _Headshot_Hair.Active = _Headshot_Hair.Sprite is not null;
        _Headshot_Beard.Active = _Headshot_Beard.Sprite is not null;
    }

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
