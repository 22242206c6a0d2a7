/*
 * Builds the surfaces that deal with one player and connects each to a controller registered with
 * the frame. Three are dialogs among the frame's popups, and the player card is a full menu
 * screen. Each builder makes its nodes, passes them to the controller, and then uses the
 * controller's own methods as button handlers. Nothing is returned, so code elsewhere opens them
 * through the controllers, as the side panel does with mPlayerNameChangePopUp.instance.
 */
namespace Lacrosse.Content;

/// <summary>The popups about one player: his name and number, his card, his trainings, and what his ratings mean.</summary>
internal static class PlayerDialogs
{
    private const int NameLength = 20;
    /// <summary>
    /// Two characters, limited to ASCII digits by the field's filter, keep the entry within 0 to 99
    /// or empty.
    /// </summary>
    private const int NumberLength = 2;

    public static void Build(MenuFrame frame)
    {
        BuildEditor(frame);
        BuildHelp(frame);
        BuildTrainingPoints(frame);
        BuildCard(frame);
    }

    private static void BuildEditor(MenuFrame frame)
    {
        const float NumberWidth = 96f;
        var dialog = new Dialog(frame.Popups, "Player editor", "Edit player", 560f, 296f);
        var left = dialog.Body.Group("Name", Place.Fill(0f, 0f, NumberWidth + Theme.SpaceM, 0f));
        var right = dialog.Body.Group("Number", Place.RightColumn(0f, NumberWidth));
        // Both columns use the same two places, so captions and fields line up. The caption is 24
        // high and the field starts at 28.
        var (caption, field) = (Place.Row(0f, 24f), Place.Row(28f, Theme.ButtonHeight));
        left.Caption(caption, "Name");
        right.Caption(caption, "Number");
        dialog.Body.Paragraph(Place.Row(88f, 24f), "An empty name brings back the one he came with.", style: Theme.Small);
        var editor = frame.Controllers.Add(new mPlayerNameChangePopUp
        {
            _Obj = dialog.Root,
            _Input = left.TextField("Player name", field, "First and last name", NameLength),
            _Input_Number = right.TextField("Jersey number", field, "0-99", NumberLength, char.IsAsciiDigit),
        });
        // Submitting either field runs the same CloseUI as the Done button, so whatever it does
        // with the input applies to all three.
        editor._Input.Submitted += _ => editor.CloseUI();
        editor._Input_Number.Submitted += _ => editor.CloseUI();
        dialog.AddButton("Done", editor.CloseUI, ButtonTone.Primary).AsDismiss();
    }

    private static void BuildHelp(MenuFrame frame)
    {
        var dialog = new Dialog(frame.Popups, "Ratings help", "Ratings", 800f, 572f);
        var rows = dialog.Body.Split(Place.Fill(), Axis.Vertical, Theme.SpaceXs);
        // Adds a row to the list as a side effect and returns its text node, which is still empty.
        // The controller receives that node.
        Text Entry(string icon)
        {
            var row = rows.Box(default, Theme.Raised, Theme.Radius);
            row.Icon(Place.Left(Theme.SpaceM, 0f, 32f, 32f), icon, Theme.Muted);
            return new Text("Explanation", row, Place.Fill(64f, 0f, Theme.SpaceM, 0f), Theme.Body)
            {
                Color = Theme.Ink,
                Wraps = true,
                UsesMarkup = true,
            };
        }

        // Initialisers run in the order written and each Entry call appends a row, so reordering
        // these lines reorders the list on screen.
        var help = frame.Controllers.Add(new mUIStatsPopUp
        {
            container = dialog.Root,
            _Spd = Entry("run"),
            _Str = Entry("strength"),
            _Rct = Entry("bolt"),
            _Sho = Entry("target"),
            _Pas = Entry("pass"),
            _Hnd = Entry("stick"),
        });
        dialog.AddButton("Close", help.Close, ButtonTone.Primary).AsDismiss();
    }

    private static void BuildTrainingPoints(MenuFrame frame)
    {
        var dialog = new Dialog(frame.Popups, "Training points", "Training points", 480f, 248f);
        // The points and the cost share one row. Only alignment keeps them apart, with the cost at
        // the end.
        var popup = frame.Controllers.Add(new mUITrainingPopUp
        {
            _Obj = dialog.Root,
            _Training_Points = dialog.Body.Label(Place.Row(0f, 40f), "", Theme.Heading),
            _Cost = dialog.Body.Label(Place.Row(0f, 40f), "", Theme.Heading, Theme.Warning, Align.End),
            _Fill_Bar = dialog.Body.Meter(Place.Row(48f, Theme.SpaceM)),
        });
        dialog.AddButton("Close", popup.Close, ButtonTone.Primary).AsDismiss();
    }

    private static void BuildCard(MenuFrame frame)
    {
        const float CardWidth = 340f;
        var screen = new MenuScreen(frame, "Player card screen", "Edit changes his name and number.");
        var size = PlayerCard.FullSize(CardWidth);
        // The controller must exist before the Edit button below, whose handler is bound to this
        // instance.
        var popup = frame.Controllers.Add(new mUITeamPlayerPopUp
        {
            _Obj = screen.Root,
            _Info_Card = PlayerCard.Shown(screen.Body.Group("Card", Place.Top(0f, 0f, size.X, size.Y)), CardWidth),
        });
        screen.Body.Button(Place.Bottom(0f, 0f, 200f, Theme.ButtonHeight), "Edit", popup.ClickEditName, icon: "edit");
    }
}
