/*
 * ChatHandler hands each incoming line to SendMessageToChat, and RecieveChatMessage files it in
 * the history of its tab, global or match. The histories live in mDataManager; messageList holds
 * only the Text objects of the current tab, oldest first. Toggle opens, closes or switches the
 * window and rebuilds those objects from the history. Typed text goes the other way, through
 * EnterChatMessage to ChatHandler.
 */
namespace Lacrosse.Game;

/// <summary>A scene's chat panel: a window on the global channel or, in an online match, on the match's own.</summary>
public sealed class mChatManager : Component
{
    public const int maxMessage = 25;

    private readonly Queue<Text> messageList = [];
    private CHAT_STATE _Cur_State;

    public enum CHAT_STATE
    {
        GLOBAL,
        MATCH,
    }

    public required Node _Chat_Button_Gloabl { get; init; }

    public required Node _Chat_Button_Game { get; init; }

    public required Node _Chat_Window { get; init; }

    public required ScrollView chatPanel { get; init; }

    /// <summary>One line. It shows what a stranger wrote, so it must not read markup.</summary>
    public required Template<Text> textObject { get; init; }

    public required InputField chatBox { get; init; }

    public required Image _Global_Alert { get; init; }

    public required Image _Match_Alert { get; init; }

    public required Text _Chat_Label { get; init; }

    public bool IsOpen => _Chat_Window.Active;

    public void ClickGlobalChat()
    {
        if (Net.IsConnected)
        {
            Toggle(CHAT_STATE.GLOBAL);
            return;
        }

        // The window does not open on this click; the player has to click again once connected.
        Notices.Show("Chat needs the server. Connecting...");
        if (mUIMultiplayer.Existing is { } lobby)
        {
            lobby.ConnectToNetwork();
        }
        else
        {
            mConnectionManager.instance.connectToTidewire();
        }
    }

    public void ClickMatchChat() => Toggle(CHAT_STATE.MATCH);

    public void ShowChannels() => ShowWindow(true);

    public void HideChannels() => ShowWindow(false);

    public void HideAllObjects() => _Chat_Button_Game.Active = _Chat_Button_Gloabl.Active = _Chat_Window.Active = false;

    public void EnterChatMessage()
    {
        // Nothing is added to the window here, and SendText drops an empty text.
        ChatHandler.instance.SendText(chatBox.Value, ChannelOf(_Cur_State), isPrivateMessage: false);
        chatBox.Value = "";
    }

    public void SendMessageToChat(string line, string sender, string channel) => RecieveChatMessage(line, sender, channel);

    /// <summary>Any line, shown or not, takes the oldest off a full window.</summary>
    public void RecieveChatMessage(string line, string sender, string channel)
    {
        if (messageList.Count >= maxMessage)
        {
            messageList.Dequeue().Destroy();
        }

        // Any channel but the global one counts as a match channel at first. The test below then
        // drops a line whose channel is not that of the match now connected, such as one from an
        // earlier match.
        var tab = channel == ChatHandler.GLOBAL_CHANNEL ? CHAT_STATE.GLOBAL : CHAT_STATE.MATCH;
        if (channel != ChannelOf(tab))
        {
            return;
        }

        var message = new MessageData(line, sender);
        var history = HistoryOf(tab);
        history.Add(message);
        // With 26 lines the oldest one goes; with 20 the difference is -5, which Max turns into 0
        // so that nothing is removed.
        history.RemoveRange(0, Math.Max(history.Count - maxMessage, 0));
        // The alert is only ever switched on here, so a line that arrives in plain view does not
        // clear an earlier alert. Toggle clears it.
        AlertOf(tab).Active |= tab != _Cur_State || !IsOpen;
        // Lines are added even while the window is closed, because ShowChannels opens it without a
        // rebuild.
        if (tab == _Cur_State)
        {
            AddLine(message);
        }
    }

    public void DeleteMessageObjects()
    {
        while (messageList.TryDequeue(out var line))
        {
            line.Destroy();
        }
    }

    /// <summary>
    /// Adds to whatever is already shown, so the caller must empty the window first.
    /// </summary>
    public void CreateMessagesForChannel(List<MessageData> history) => history.ForEach(AddLine);

    protected override void OnCreate()
    {
        // The match button stays hidden until ShowWindow finds an online match.
        HideAllObjects();
        _Chat_Button_Gloabl.Active = true;
        _Global_Alert.Active = _Match_Alert.Active = false;
        _Chat_Label.Value = "GLOBAL";
        chatBox.Submitted += _ => EnterChatMessage();
    }

    private static string ChannelOf(CHAT_STATE tab) =>
        tab == CHAT_STATE.GLOBAL ? ChatHandler.GLOBAL_CHANNEL : ChatHandler.instance.GetMatchChatName();

    private static List<MessageData> HistoryOf(CHAT_STATE tab) =>
        tab == CHAT_STATE.GLOBAL ? mDataManager.instance._Global_Data : mDataManager.instance._Match_Data;

    private Image AlertOf(CHAT_STATE tab) => tab == CHAT_STATE.GLOBAL ? _Global_Alert : _Match_Alert;

    private void Toggle(CHAT_STATE tab)
    {
        AlertOf(tab).Active = false;
        // A click on the tab that is showing closes the window. With GLOBAL open, a click on match
        // chat passes this test and switches tabs instead.
        if (IsOpen && tab == _Cur_State)
        {
            HideChannels();
            return;
        }

        ShowChannels();
        _Cur_State = tab;
        _Chat_Label.Value = tab == CHAT_STATE.GLOBAL ? "GLOBAL" : "MATCH";
        DeleteMessageObjects();
        CreateMessagesForChannel(HistoryOf(tab));
        chatBox.BeginEditing();
    }

    /// <summary>In the arena the window takes the place of the sticks.</summary>
    private void ShowWindow(bool open)
    {
        _Chat_Button_Gloabl.Active = true;
        _Chat_Window.Active = open;
        if (mMatchUI.Existing is { } hud)
        {
            hud._Joysticks.Active = !open;
            // Only ever shows the button; HideAllObjects is what hides it.
            _Chat_Button_Game.Active |= Match.IsOnline;
        }
    }

    private void AddLine(MessageData message)
    {
        var line = textObject.Spawn(chatPanel.Content);
        // ChatHandler ends each line with a newline, which would add an empty row to the measured
        // height. The text must be set before it is measured against the panel's width.
        line.Value = message.text.TrimEnd('\n');
        line.Place = Place.Row(0f, line.Measure(chatPanel.Content.Size.X).Y);
        messageList.Enqueue(line);
        chatPanel.ScrollToEnd();
    }
}
