/*
 * Builds the confirmation dialogs for training and for selling a player, both on a shared layout
 * that shows the selected player's card. Each builder returns its root and text nodes, which
 * RosterScreen passes to mPlayerManagementUI. The buttons call back into that same controller. It
 * does not exist yet while these dialogs are built, so each handler reads the instance when it is
 * clicked.
 */
namespace Lacrosse.Content;

/// <summary>The two questions that the roster asks before coins change hands.</summary>
internal static class RosterDialogs
{
    private const float PictureWidth = 132f;
    private const float TextLeft = PictureWidth + Theme.SpaceL;

    private static mPlayerManagementUI Roster => mPlayerManagementUI.instance;

    public static (Node Root, Text Text) TrainingOffer(MenuFrame frame)
    {
        var (dialog, words) = AboutSelectedPlayer(frame, "Training offer", "Training");
        var text = words.Paragraph(Place.Row(0f, 112f), "", style: Theme.Strong);
        text.Color = Theme.Ink;
        dialog.AddButton("Cancel", () => Roster.CloseTrainingPopUp()).AsCancel();
        var train = dialog.AddButton("Train", () => Roster.ConfirmTrainingPopUp(), ButtonTone.Primary).AsDefault();
        // This callback also updates the Train button, so the button and the balance are judged
        // again together while the offer is open.
        words.Label(Place.Row(116f, 28f), "", Theme.Body).Keeps(balance =>
        {
            train.Interactable = mPlayerManagementUI.CanStartTraining;
            balance.ShowBalanceAfter(mTrainingManager.instance.current_Cost);
        });
        return (dialog.Root, text);
    }

    public static (Node Root, Text Name, Text Price) Sale(MenuFrame frame)
    {
        var (dialog, words) = AboutSelectedPlayer(frame, "Sale offer", "Sell player");
        var name = words.Label(Place.Row(Theme.SpaceS, 40f), "", Theme.Title with { Size = 32f });
        var price = words.Price(Place.TopLeft(0f, 54f, 84f, 36f), Theme.Warning);
        // The note depends on whether the player up for sale is the one in training, and it is
        // worked out again in case that changes.
        words.Paragraph(Place.Row(96f, 52f), "").Keeps(note => note.Value =
            mTrainingManager.instance.GetActiveData() == Roster._Sell_Player
                ? "He leaves the team for good. His training is canceled and refunded."
                : "He leaves the team for good.");
        dialog.AddButton("Keep", () => Roster.ClickSellPlayerClose()).AsCancel();
        // Unlike Train, this button is not marked as the default.
        dialog.AddButton("Sell", () => Roster.ClickSellPlayerAccept(), ButtonTone.Danger);
        return (dialog.Root, name, price);
    }

    /// <summary>A dialogue with the selected player's card at its left, and room for words beside it.</summary>
    private static (Dialog Dialog, Control Words) AboutSelectedPlayer(MenuFrame frame, string name, string title)
    {
        var dialog = new Dialog(frame.Popups, name, title, 620f, 332f);
        var size = PlayerCard.HalfSize(PictureWidth);
        var card = PlayerCard.Half(dialog.Body.Group("Card", Place.Sized(size.X, size.Y)), PictureWidth);
        card.Node.Keeps(_ =>
        {
            // Without a selected player the card is left as it was, so it goes on showing the last
            // one.
            if (Roster.SelectedCard?._Data is { } player)
            {
                card.SetData(player, truncate: true);
            }
        });
        return (dialog, dialog.Body.Group("Words", Place.Fill(TextLeft, 0f, 0f, 0f)));
    }
}
