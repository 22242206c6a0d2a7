/*
 * Tests chat between devices that share one VirtualRegion, from typing a line to what the others
 * see, hear of and keep. Say types into the window that a click has opened, and then steps the
 * region so that the line can travel. Statics such as Panel and ChatHandler belong to the device
 * being run, so they are read inside Read or Do.
 */
namespace Lacrosse.Game.Tests;

public sealed class ChatTests : IDisposable
{
    private const string Global = "Global chat";
    private const string InMatch = "Match chat";

    private readonly VirtualRegion _region = new();
    private readonly Device _otters;
    private readonly Device _ravens;

    public ChatTests() => (_otters, _ravens) = (_region.AddDevice("Otters"), _region.AddDevice("Ravens"));

    /// <summary>
    /// The match window has its own chat panel, which replaces the menu's as soon as a match UI
    /// exists. The same helpers therefore work before and after a room is entered.
    /// </summary>
    private static mChatManager Panel => mMatchUI.Existing?.chatManager ?? MainMenuController.instance.chatManager;

    public void Dispose() => _region.Dispose();

    [Fact]
    public void ALineReachesEverybodyAsPlainTextAndLightsTheAlertUntilItIsRead()
    {
        const string Line = "<color=#FF0000>good luck</color>";

        _region.Click(_otters, Global);
        // An empty line must not be sent: the lists below hold only the second line.
        Say(_otters, "");
        Say(_otters, Line);

        Assert.Equal([$"Otters: {Line}"], LinesOn(_otters));
        // The sender has the channel open and gets no alert, while the other device shows one
        // until it opens the same channel.
        Assert.Equal((false, false), AlertsOn(_otters));
        Assert.Equal((true, false), AlertsOn(_ravens));

        _region.Click(_ravens, Global);
        Assert.Equal([$"Otters: {Line}"], LinesOn(_ravens));
        // The line carries a colour tag on purpose. It must be shown as typed, so no text that
        // interprets markup may contain it.
        Assert.DoesNotContain(_ravens.Controls<Text>(), text => text.UsesMarkup && text.Value.Contains(Line));
        Assert.Equal((false, false), AlertsOn(_ravens));
    }

    [Fact]
    public void TheLastTwentyFiveLinesFollowThePlayerIntoTheArena()
    {
        _region.Click(_otters, Global);
        foreach (int number in Enumerable.Range(1, 27))
        {
            Say(_otters, $"{number}");
        }

        // Of 27 lines the first two fall out, which leaves 3 to 27. The handler's own message list
        // is shorter: its last ten, 18 to 27, each ended by a line break.
        var kept = Enumerable.Range(3, 25).Select(number => $"Otters: {number}");
        Assert.Equal(kept, LinesOn(_otters));
        Assert.Equal(kept.TakeLast(10).Select(line => line + "\n"), _ravens.Read(() => ChatHandler.instance.GetMessages()));

        // Creating a room moves this device from the menu to the match UI, whose panel must still
        // show the lines that came before it.
        _region.CreateRoom(_ravens);
        _region.Click(_ravens, Global);
        Assert.Equal(kept, LinesOn(_ravens));
    }

    [Fact]
    public void TheMatchChannelStaysInItsRoomAndItsOwnTab()
    {
        var outsider = _region.AddDevice("Foxes");
        _region.CreateRoom(_otters);
        _region.JoinRoom(_ravens);
        // Leaves the global tab open, so that the match line has to raise its alert instead of
        // showing among the global lines.
        _region.Click(_ravens, Global);

        _region.Click(_otters, InMatch);
        Say(_otters, "ready?");

        Assert.Empty(outsider.Read(() => ChatHandler.instance.GetMessages()));
        Assert.Empty(LinesOn(_ravens));
        Assert.Equal((false, true), AlertsOn(_ravens));

        _region.Click(_ravens, InMatch);
        Assert.Equal(["Otters: ready?"], LinesOn(_ravens));
        Assert.False(_ravens.Read(() => mMatchUI.instance._Joysticks.Active));

        // A second click on the open tab closes the window, which gives back the joysticks hidden
        // while it was open.
        _region.Click(_ravens, InMatch);
        Assert.True(_ravens.Read(() => !Panel.IsOpen && mMatchUI.instance._Joysticks.Active));
    }

    [Fact]
    public void ARenamedTeamSpeaksUnderItsNewName()
    {
        _otters.Do(() => GameController.instance._Team_Data._Display_Name = "SEALS");
        // Gives the new name time to reach the chat before the next line is sent.
        _region.StepSeconds(1);

        _region.Click(_otters, Global);
        Say(_otters, "hello");

        Assert.Equal(["SEALS: hello"], LinesOn(_otters));
    }

    /// <summary>
    /// Finds chat lines by the name of their text control, so renaming that control would make
    /// these lists come out empty.
    /// </summary>
    private static List<string> LinesOn(Device device) =>
        [.. device.Controls<Text>().Where(text => text.Name == "Chat line").Select(text => text.Value)];

    private static (bool Global, bool Match) AlertsOn(Device device) =>
        device.Read(() => (Panel._Global_Alert.Active, Panel._Match_Alert.Active));

    /// <summary>Types into the open window, and gives the line time to go round.</summary>
    private void Say(Device device, string line)
    {
        device.Type(line);
        device.Press(Key.Enter);
        _region.StepSeconds(1);
    }
}
