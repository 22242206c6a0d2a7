/*
 * Lays out the selected player's card and action buttons, then his training progress, the training
 * tiles, and a foot that explains training. The constructor builds it all once. RosterScreen then
 * passes the card, buttons and tiles to mPlayerManagementUI and puts the countdown into the foot.
 * That controller is created after this panel, so the click handlers look up its instance only
 * when they run.
 */
namespace Lacrosse.Content;

/// <summary>The roster's side panel: the selected player's card, what can be done with him, and his training.</summary>
internal sealed class PlayerPanel
{
    private const float Margin = 12f;
    private const float CardWidth = 190f;
    private const float ActionHeight = 52f;
    private const float TrainingTop = 284f;
    private const float TileHeight = 52f;
    private const float FootHeight = 124f;
    private const int TilesPerRow = 3;

    /// <summary>
    /// Holds the tiles in the order of mPlayerData.Ratings. The indexer uses the rating's number as
    /// the position, so that order must follow the enum's values from 0.
    /// </summary>
    private readonly List<mTrainingButton> _training = [];

    public PlayerPanel(Node parent, Place place)
    {
        var panel = parent.Panel("Selected player", place).Group("Inside", Place.Fill(Margin));
        var size = PlayerCard.FullSize(CardWidth);
        Card = PlayerCard.Full(panel.Group("Card", Place.Sized(size.X, size.Y)), CardWidth);

        Actions = panel.Column(Place.Fill(CardWidth + Margin, 0f, 0f, 0f), Theme.SpaceM);
        Action("Edit", "edit", () => mPlayerNameChangePopUp.instance.OpenUIFromTraining());
        // The lambda delays reading Roster until the click. Passing Roster.ClickSwap directly
        // would read the instance here, before RosterScreen has created the controller.
        Swap = Action("Swap", "swap", () => Roster.ClickSwap()).Keeps(swap => swap.Selected = Roster.IsChoosingStarter);
        Sell = Action("Sell", "sell", () => Roster.ClickSell());
        Action("Help", "help", () => mUIStatsPopUp.instance.Open());

        BuildProgress(panel.Group("Trainings", Place.Row(TrainingTop - Margin, 24f)));
        // Chunk keeps the order of the ratings. With six of them, row 0 takes the first three and
        // row 1 the rest, one tile height and gap lower.
        foreach (var (row, ratings) in mPlayerData.Ratings.Chunk(TilesPerRow).Index())
        {
            float top = TrainingTop + Theme.SpaceM + row * (TileHeight + Theme.SpaceS);
            var tiles = panel.Split(Place.Row(top, TileHeight), spacing: Theme.SpaceS);
            // AddRange runs the lazy Select at once, so the tiles are created here, in order.
            _training.AddRange(ratings.Select(rating => TrainingTile(tiles, rating)));
        }

        Foot = panel.Box(Place.BottomRow(0f, FootHeight), Theme.Ground, Theme.Radius);
        Foot.Icon(Place.Left(Theme.SpaceM, 0f, 44f, 44f), "training", Theme.Faint);
        Foot.Paragraph(
            Place.Fill(76f, Theme.SpaceS, Margin, Theme.SpaceS),
            "A training adds one point to a rating. One player trains at a time, and he goes on while you are away.",
            style: Theme.Small);
    }

    public mUIPlayerManagementBulb Card { get; }

    public Control Actions { get; }

    public Button Swap { get; }

    public Button Sell { get; }

    /// <summary>Explains training, until a countdown covers it.</summary>
    public Control Foot { get; }

    private static mPlayerManagementUI Roster => mPlayerManagementUI.instance;

    public mTrainingButton this[PlayerRating rating] => _training[(int)rating];

    private static mTrainingButton TrainingTile(Node row, PlayerRating rating)
    {
        var tile = row.Tile($"Train {rating}", default);
        var face = tile.Group("Face", Place.Fill());
        face.Label(Place.Row(3f, 22f, Theme.SpaceXs), $"{rating}", Theme.Label, align: Align.Center);
        var coin = face.Icon(Place.Bottom(-24f, 6f, 20f, 20f), "coin");
        var cost = face.Label(Place.Bottom(0f, 4f, 48f, 24f), "", Theme.Heading with { Size = 21f }, Theme.Warning, Align.Center);
        // The button's ID is one more than the rating's number, so the rating with value 0 gets ID
        // 1.
        var button = tile.Add(new mTrainingButton { _ID = (int)rating + 1, _Cost_Text = cost });
        tile.Clicked = button.ClickButton;
        tile.Keeps(_ =>
        {
            face.Alpha = tile.Interactable ? 1f : 0.4f;
            // The coin is set before the next line reads it. With a cost above 0 the number moves
            // 12 to the right to make room for the coin; otherwise it stays centred.
            coin.Active = button._Cost > 0;
            cost.Offset = new Vector2(coin.Active ? Margin : 0f, 0f);
        });
        return button;
    }

    private Button Action(string caption, string icon, Action clicked) =>
        Actions.Button(Place.Sized(0f, ActionHeight), caption, clicked, icon: icon);

    private void BuildProgress(Control row)
    {
        row.Caption(Place.Column(0f, 80f), "Training");
        var bar = row.Meter(Place.Left(84f, 0f, 150f, Theme.SpaceS));
        // One callback keeps both the count and the bar, so they describe the same player. Without
        // a player both keep their last values.
        row.Caption(Place.RightColumn(0f, 84f), "", Align.End).Keeps(count =>
        {
            if (Card._Data is { } player)
            {
                (count.Value, bar.Fill) = ($"{player._Num_Trainings} of {player._Max_Training}", player.TrainedShare);
            }
        });
    }
}
