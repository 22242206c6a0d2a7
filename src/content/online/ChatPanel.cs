/*
 * Builds the chat's buttons, window and entry line, and connects them to one mChatManager, which
 * is returned. The caller chooses the parents and the window's place, so the same Build serves
 * different layouts, and BuildInCorner is the ready choice for a canvas with no button row of its
 * own. Controls are made first and handed to the manager, then their clicks are set to its
 * methods.
 */
namespace Lacrosse.Content;

/// <summary>The chat's two buttons and its window, for the menus and for the arena.</summary>
internal static class ChatPanel
{
    public static readonly Place UnderTopRight = Place.TopRight(Theme.SpaceXl, TopBar.Height + Theme.SpaceS, 420f, 420f);

    /// <summary>
    /// The top is the button row's own offset, SpaceL, plus a button's height and a gap, so the
    /// window opens just below the buttons of BuildInCorner.
    /// </summary>
    private static readonly Place UnderTopLeft =
        Place.TopLeft(Theme.SpaceL, Theme.SpaceL + ButtonSize + Theme.SpaceS, 400f, 320f);

    private const float ButtonSize = 44f;
    private const float HeadHeight = 48f;
    private const float AlertSize = 14f;

    /// <summary>The buttons join a row; the window starts hidden.</summary>
    public static mChatManager Build(Control buttonRow, Control windowParent, Place windowPlace)
    {
        var square = Place.Sized(ButtonSize, ButtonSize);
        var global = buttonRow.IconButton(square, "Global chat", "chat");
        var match = buttonRow.IconButton(square, "Match chat", "team");
        var window = windowParent.Panel("Chat window", windowPlace);
        (window.Color, window.BlocksPointer) = (Theme.Panel, true);
        var close = window.IconButton(Place.TopRight(Theme.SpaceS, Theme.SpaceS, 32f, 32f), "Close chat", "close").AsCancel();
        var send = window.IconButton(
            Place.BottomRight(Theme.SpaceS, Theme.SpaceS, ButtonSize, ButtonSize), "Send", "send", tone: ButtonTone.Primary);
        // The entry row spans the window, and the box inside it stops ButtonSize + SpaceS short of
        // the right edge to leave the send button free.
        var entry = window.Group("Entry", Place.BottomRow(Theme.SpaceS, ButtonSize, Theme.SpaceS));
        // The length limit comes from Protocol, so the box does not accept a longer line than that
        // constant allows. Focus stays after Enter so that several messages can be typed in a row.
        var box = new InputField("Chat box", entry, Place.Fill(0f, 0f, ButtonSize + Theme.SpaceS, 0f), Theme.Body)
        {
            MaxLength = Protocol.MaxChatLineLength,
            KeepsFocusOnSubmit = true,
        };

        var chat = windowParent.Add(new mChatManager
        {
            _Chat_Button_Gloabl = global,
            _Chat_Button_Game = match,
            _Global_Alert = Alert(global),
            _Match_Alert = Alert(match),
            _Chat_Window = window,
            _Chat_Label = window.Label(Place.Row(0f, HeadHeight, Theme.SpaceM), "", Theme.Heading, Theme.Accent),
            chatPanel = window.ScrollList(
                "Chat lines", Place.Fill(Theme.SpaceM, HeadHeight, Theme.SpaceS, ButtonSize + Theme.SpaceM)),
            chatBox = Widgets.Dressed(box, "Type a message and press Enter"),
            textObject = new(list => new Text("Chat line", list, default, Theme.Body) { Color = Theme.Ink, Wraps = true }),
        });
        // These can only be set now, since the manager was itself built from the buttons.
        global.Clicked = chat.ClickGlobalChat;
        match.Clicked = chat.ClickMatchChat;
        close.Clicked = chat.HideChannels;
        send.Clicked = chat.EnterChatMessage;
        return chat;
    }

    /// <summary>In the arena the buttons have the top left corner.</summary>
    public static mChatManager BuildInCorner(Canvas canvas) =>
        Build(
            canvas.Row(Place.TopLeft(Theme.SpaceL, Theme.SpaceL, 3f * ButtonSize, ButtonSize), Theme.SpaceS),
            canvas,
            UnderTopLeft);

    /// <summary>
    /// The offset of -3 pushes the 14-unit dot slightly beyond the button's top right corner, so it
    /// covers less of the icon.
    /// </summary>
    private static Image Alert(Button button) =>
        button.Box(Place.TopRight(-3f, -3f, AlertSize, AlertSize), Theme.Bad, Image.Round);
}
