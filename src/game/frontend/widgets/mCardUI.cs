/*
 * Fills a card from a player's data and passes clicks on to the screen in use. PopulateCard is the
 * main entry: it stores the player, writes name and ratings through the setters, and leaves the
 * portrait to PlayerLook. RatingsOf pairs the same six texts with ratings of any given player
 * without changing the card. Selection only tints the frame, so it is independent of the player
 * shown.
 */
namespace Lacrosse.Game;

/// <summary>A player's full card, as the draft, the packs and the player popup show it.</summary>
public sealed class mCardUI : Component
{
    private static readonly Color SelectionColor = new(1f, 0.5f, 0f);

    /// <summary>The frame, which shows the rarity.</summary>
    public required Image _Object { get; init; }

    public required Text _Player_Name { get; init; }

    public required Text _Stat_Speed { get; init; }

    public required Text _Stat_Strength { get; init; }

    public required Text _Stat_Reaction_Time { get; init; }

    public required Text _Stat_Shooting { get; init; }

    public required Text _Stat_Passing { get; init; }

    public required Text _Stat_Handles { get; init; }

    public required Image _Headshot_Img { get; init; }

    public required Image _Headshot_Hair { get; init; }

    public required Image _Headshot_Beard { get; init; }

    /// <summary>
    /// Optional: a card laid out without this text simply skips the average rating.
    /// </summary>
    public Text? _Total_Rating { get; init; }

    /// <summary>
    /// Null until the first player is shown. Emptying the card does not reset it, so it then still
    /// holds the last player.
    /// </summary>
    public mPlayerData? _Data { get; private set; }

    /// <summary>Shows a player. With none it empties the portrait and the texts, and keeps the rest.</summary>
    public void PopulateCard(mPlayerData? n_Data)
    {
        _Headshot_Img.Active = n_Data is not null;
        // Returns before _Data, the frame and the total rating are touched.
        if (n_Data is null)
        {
            _Player_Name.Value = _Stat_Speed.Value = _Stat_Strength.Value = _Stat_Reaction_Time.Value = "";
            _Stat_Shooting.Value = _Stat_Passing.Value = _Stat_Handles.Value = "";
            return;
        }

        _Data = n_Data;
        SetName(n_Data._Display_Name);
        SetSpeed(n_Data.SPEED);
        SetStrength(n_Data.STRENGTH);
        SetReactionTime(n_Data.REACTION);
        SetShooting(n_Data.SHOOTING);
        SetPassing(n_Data.PASSING);
        SetHandles(n_Data.HANDLES);
        PlayerLook.ShowPortrait(n_Data, _Headshot_Img, _Headshot_Hair, _Headshot_Beard);
        // Replaces the sprite only; the tint set by SetSelectionColor stays until
        // ClearSelectionColor.
        _Object.Sprite = mHeadshotManager.instance.GetFrame(n_Data._Rarity);
        _Total_Rating?.Value = $"{n_Data.GetAverageRating()}";
    }

    /// <summary>A player's six ratings, each with its label and the text of this card that shows it.</summary>
    public (Text Text, string Label, int Rating)[] RatingsOf(mPlayerData player) =>
    [
        (_Stat_Speed, "SPD", player.SPEED),
        (_Stat_Strength, "STR", player.STRENGTH),
        (_Stat_Reaction_Time, "RCT", player.REACTION),
        (_Stat_Shooting, "SHO", player.SHOOTING),
        (_Stat_Passing, "PAS", player.PASSING),
        (_Stat_Handles, "HND", player.HANDLES),
    ];

    /// <summary>
    /// Shortens first, then capitalises the whole: "Jan Van Dyke" becomes "J. Van Dyke" and then
    /// "J. VAN DYKE". An empty name stays empty.
    /// </summary>
    public void SetName(string _Name) => _Player_Name.Value = PlayerLook.ShortName(_Name).ToUpperInvariant();

    /// <summary>
    /// The label is part of the text, so 87 shows as "SPD: 87". The labels in these six setters
    /// match those in RatingsOf; change them together.
    /// </summary>
    public void SetSpeed(int val) => _Stat_Speed.Value = $"SPD: {val}";

    public void SetStrength(int val) => _Stat_Strength.Value = $"STR: {val}";

    public void SetReactionTime(int val) => _Stat_Reaction_Time.Value = $"RCT: {val}";

    public void SetShooting(int val) => _Stat_Shooting.Value = $"SHO: {val}";

    public void SetPassing(int val) => _Stat_Passing.Value = $"PAS: {val}";

    public void SetHandles(int val) => _Stat_Handles.Value = $"HND: {val}";

    public void SetSelectionColor() => _Object.Color = SelectionColor;

    /// <summary>
    /// White is the neutral tint, which shows the frame sprite in its own colours.
    /// </summary>
    public void ClearSelectionColor() => _Object.Color = Color.White;

    /// <summary>
    /// The draft is checked first, so during it the recruitment popup never gets the click. With
    /// neither in progress the click does nothing.
    /// </summary>
    public void CLICK_CARD()
    {
        if (FreshLaunchController.instance.GetState() == FreshLaunchController._TEAM_CREATION_STATE.Draft_Players)
        {
            mCreateTeamDraftUI.instance.ClickCard(this);
        }
        else if (mUIRecruitmentManager.instance._PopUp.Active)
        {
            mUIRecruitmentManager.instance.ClickCard(this);
        }
    }
}
