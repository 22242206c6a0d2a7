/*
 * Plays the roster screen through real gestures and checks swaps, drops, scrolling, sales and
 * edits. Most tests open an OpenRoster, drag or click cards found by their player, then compare
 * cards with team data. Restarting the device afterwards separates what was saved from what was
 * only shown. Since a restart can replace player objects, the checks after it compare ids, values
 * or counts instead of references.
 */
using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Game.Tests;

public sealed class RosterTests
{
    private const int Finger = 1;

    [Fact]
    public void TwoStartersTradeSlotsForGood()
    {
        using var roster = new OpenRoster();
        var (goalie, attacker) = (roster.Team.Goalie, roster.Team.Attacker_2);
        roster.Device.Drag(roster.CardOf(goalie), roster.CardOf(attacker));
        // The dragged player, not the one he was dropped on, ends up selected in the side panel.
        Assert.Same(goalie, roster.Screen._Side_Panel_Selected._Data);
        roster.AssertCardsAgreeWithTeam();

        roster.Restart();
        // The ids are expected crosswise: the attacker's now sits in goal and the goalie's in the
        // Attacker_2 slot.
        Assert.Equal((attacker._U_ID, goalie._U_ID), (roster.Team.Goalie._U_ID, roster.Team.Attacker_2._U_ID));
        roster.AssertCardsAgreeWithTeam();
    }

    [Theory]
    [InlineData("drag")]
    [InlineData("drag the starter")]
    [InlineData("flick within one frame")]
    [InlineData("hold with a finger")]
    [InlineData("swap button")]
    public void ASubstituteReplacesAStarterWhoGoesToTheEndOfTheBench(string gesture)
    {
        using var roster = new OpenRoster(substitutes: 20);
        // The players are held before the gesture, because the swap changes who stands at these
        // positions in the team.
        var (device, joiner, leaver) = (roster.Device, roster.Team._Subs[1], roster.Team.Defender_3);
        var (from, to) = (roster.CenterOf(joiner), roster.CenterOf(leaver));
        switch (gesture)
        {
            case "drag":
                device.Drag(from, to);
                break;
            case "drag the starter":
                // The same swap started from the other card must have the same outcome, so
                // direction does not decide who joins.
                device.Drag(to, from);
                break;
            case "flick within one frame":
                // Press and release are sent together with no move between them, so the drop has
                // to be worked out from the release point alone.
                device.Send(new PointerEvent(PointerPhase.Down, from), new PointerEvent(PointerPhase.Up, to));
                break;
            case "hold with a finger":
                device.Send(new PointerEvent(PointerPhase.Down, from, Finger));
                // A finger has to rest on the card until the drag begins, here within 0.3 seconds.
                // Releasing or moving it sooner would not test the hold.
                device.StepUntil(() => DragHandler.isCustomerDragged, seconds: 0.3f);
                device.Send(new PointerEvent(PointerPhase.Up, to, Finger));
                break;
            default:
                device.Click(from);
                device.Click("Swap");
                device.Click(to);
                break;
        }

        Assert.Equal("SUB", roster.Screen._Roster_List[1]._Player_Position?.Value);
        roster.AssertCardsAgreeWithTeam();
        roster.Restart();
        Assert.Equal(joiner._U_ID, roster.Team.Defender_3._U_ID);
        // The leaver is appended instead of taking the joiner's old place: the joiner leaves index
        // 1 and the leaver appears at index 19, so the bench still counts 20.
        Assert.Equal((leaver._U_ID, Position_Names.Sub), (roster.Team._Subs[^1]._U_ID, roster.Team._Subs[^1]._Position));
        Assert.Equal(20, roster.Team._Subs.Count);
    }

    [Fact]
    public void DropsThatMeanNothingChangeNothing()
    {
        using var roster = new OpenRoster(substitutes: 2);
        var (device, team) = (roster.Device, roster.Team);
        // ToList takes a snapshot. Comparing with the live list itself would pass whatever the
        // drops did.
        var before = team._Team_List.ToList();
        var home = roster.CenterOf(team.Goalie);

        // A starter dropped on the sell area, a substitute dropped on another and a starter
        // dropped near the canvas corner must each leave the team as it was.
        device.Drag(roster.CardOf(team.Goalie), roster.SellArea);
        device.Drag(roster.CardOf(team._Subs[0]), roster.CardOf(team._Subs[1]));
        device.Drag(home, Vector2.One);
        device.Send(new PointerEvent(PointerPhase.Down, roster.CenterOf(team._Subs[0])));
        device.Send(new PointerEvent(PointerPhase.Move, home));
        device.Press(Key.Escape);
        // The release arrives over the goalie's card after Escape was pressed in mid-drag. It must
        // not complete the swap that the drag had lined up.
        device.Send(new PointerEvent(PointerPhase.Up, home));
        roster.Open();

        Assert.Equal(before, team._Team_List);
        Assert.Equal(home, roster.CenterOf(team.Goalie));
        roster.AssertCardsAgreeWithTeam();
    }

    [Fact]
    public void ASlowClickStillSelectsAndAFingerScrollsTheBench()
    {
        using var roster = new OpenRoster(substitutes: 20);
        var (device, player) = (roster.Device, roster.Team._Subs[5]);
        var point = roster.CenterOf(player);
        device.Send(new PointerEvent(PointerPhase.Down, point));
        // This pointer is not the finger: resting half a second on a card and letting go still
        // counts as a click.
        device.StepSeconds(0.5f);
        device.Send(new PointerEvent(PointerPhase.Up, point));
        Assert.Same(player, roster.Screen._Side_Panel_Selected._Data);

        device.Send(new PointerEvent(PointerPhase.Down, point, Finger));
        for (int frame = 1; frame <= 15; frame++)
        {
            // The finger moves 20 further left each frame, 300 after 15 frames, and the bench
            // scrolls by the same distance. Because it moves from the first frame, the hold that
            // picks up a card does not set in.
            device.Send(new PointerEvent(PointerPhase.Move, point - new Vector2(20f * frame, 0f), Finger));
        }

        Assert.False(device.Read(() => DragHandler.isCustomerDragged));
        Assert.Equal(300f, roster.Screen.Bench.Scroll, tolerance: 1f);
    }

    [Fact]
    public void TheRosterOpensStraightFromAMatchWithItsTopBarAndAWayBack()
    {
        using var device = Device.WithTeam();
        device.StartLeagueMatch();
        device.Do(() =>
        {
            // The flag has to be set before the menu scene loads, since it decides which screen
            // the menus open with.
            GameController.instance.launchTrainingAfterGame = true;
            GameController.instance.LoadMenuScene();
        });
        device.WaitForScene(GameController.MenuSceneIndex);

        Assert.True(device.Shows("Player Management") && device.Shows(Device.TeamName));
        OpenRoster.AssertCardsAgreeWithTeam(device);
        device.Click("Back");
        device.WaitFor("Recruit");
    }

    [Fact]
    public void ASaleIsPaidOnlyOnceItIsAccepted()
    {
        using var roster = new OpenRoster(substitutes: 20);
        var (device, sold) = (roster.Device, roster.Team._Subs[2]);
        device.Drag(roster.CardOf(sold), roster.SellArea);
        device.Press(Key.Escape);
        // Escape turns the offer down, so there are still no coins and all 20 substitutes remain.
        Assert.Equal((0, 20), (device.Coins, roster.Team._Subs.Count));

        device.Drag(roster.CardOf(sold), roster.SellArea);
        device.Click("Sell");
        // With the sold player gone, the selection moves to the first substitute instead of
        // staying on him.
        Assert.Same(roster.Team._Subs[0], roster.Screen._Side_Panel_Selected._Data);
        roster.AssertCardsAgreeWithTeam();
        roster.Restart();
        // The object from before the restart still gives the price, although the team no longer
        // holds the player. One sale takes the bench from 20 to 19.
        Assert.Equal((sold.CalculateSellPrice(), 19), (device.Coins, roster.Team._Subs.Count));
        Assert.Null(roster.Team.GetPlayerFromUID(sold._U_ID));
    }

    /// <summary>
    /// From "7x75" the letter is dropped and two digits are kept, giving 77. A blank name and an
    /// empty number are refused; null here means that the old value is expected.
    /// </summary>
    [Theory]
    [InlineData("Sam de Vries", "7x75", "Sam de Vries", 77)]
    [InlineData(" ", "", null, null)]
    public void TheEditorStoresANameAndNumberOrKeepsTheOldOnes(string typedName, string typedNumber, string? name, int? number)
    {
        using var roster = new OpenRoster();
        var (device, player) = (roster.Device, roster.Team.Middie_1);
        // Read before the edit, because afterwards the player would no longer show which values
        // had to be kept.
        var expected = (Name: name ?? player._Name, Number: number ?? player._Jersey_Number);
        device.Click("Edit");
        device.TypeInto("Player name", typedName);
        device.TypeInto("Jersey number", typedNumber);
        device.Press(Key.Enter);
        Assert.Contains(expected.Name, device.Texts);
        Assert.Contains(PlayerLook.ShortName(expected.Name), device.Texts);

        roster.Restart();
        Assert.Equal(expected, (roster.Team.Middie_1._Display_Name, roster.Team.Middie_1._Jersey_Number));
    }
}
