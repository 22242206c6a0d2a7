/*
 * Builds two dialogs, a cloud menu and a confirmation, with a top bar button, and hands them to
 * mUISyncManager. The manager's handlers run the close, sync, yes and no buttons, and its isSave
 * decides which help text shows. The returned manager goes to MainMenuScreen, which gives the top
 * bar button its click handler.
 */
namespace Lacrosse.Content;

/// <summary>The cloud menu, its confirmation and its button in the top bar.</summary>
internal static class SyncDialog
{
    /// <summary>
    /// Both dialogs take this width and the height below; with different sizes the confirmation
    /// would not cover the menu.
    /// </summary>
    private const float Width = 600f;
    private const float Height = 280f;
    private const float IconSize = 84f;
    private const string SaveHelp =
        "Keep your team, coins and purchases in your account, to go on with them on another computer.";
    private const string LoadHelp = "Played before? Load the team that you saved to your account instead of creating a new one.";

    public static mUISyncManager Build(MenuFrame frame)
    {
        var entry = frame.TopBar.AddEntry("Cloud", "cloud");
        var menu = new Dialog(frame.Popups, "Cloud menu", "Cloud save", Width, Height);
        var help = Explain(menu, "cloud");
        var close = menu.AddButton("Close").AsCancel();
        var action = menu.AddButton("Sync", tone: ButtonTone.Primary).AsDefault();
        var confirmation = new Dialog(frame.Popups, "Cloud confirmation", "Cloud save", Width, Height);

        // It lies exactly over the menu, whose shade is enough.
        confirmation.Root.Color = Color.Clear;
        var sync = frame.Controllers.Add(new mUISyncManager
        {
            _PlayerSyncMenuObject = menu.Root,
            _PlayerSynchConfirm = confirmation.Root,
            _PlayerSyncConfirmHeader = Explain(confirmation, "warning", Align.Center),
            _Synch_Popup_Text = entry.Wording,
            _Button_Text = action.Wording,
            _Load_Game_Obj = entry,
            Button_Icon = entry,
        });
        // These two buttons are made before the manager, which takes the wording of one of them,
        // so their handlers can only be set here.
        close.Clicked = sync.ClickCanclePlayerSyncMenu;
        action.Clicked = sync.ClickSyncSaveLoadButton;
        help.Keeps(_ => help.Value = sync.isSave ? SaveHelp : LoadHelp);
        confirmation.AddButton("No", sync.ClickCancleSync).AsCancel();
        confirmation.AddButton("Yes", sync.ClickConfirmSync, ButtonTone.Primary).AsDefault();
        return sync;
    }

    /// <summary>
    /// Returns a text that starts empty: the callback in Build fills the menu's, and the
    /// confirmation's is handed to the manager.
    /// </summary>
    private static Text Explain(Dialog dialog, string icon, Align align = Align.Start)
    {
        dialog.Body.Icon(Place.Left(Theme.SpaceS, 0f, IconSize, IconSize), icon, Theme.Accent);
        var text = dialog.Body.Paragraph(
            Place.Fill(IconSize + Theme.SpaceXl, 0f, 0f, 0f), "", align, Theme.Body with { Size = 20f });
        text.Color = Theme.Ink;
        return text;
    }
}
