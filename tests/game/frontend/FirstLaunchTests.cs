/*
 * Walks through the first launch, in which a team is named, colored and drafted, and checks what
 * is stored and what the screens allow. OpenDraft fills in the name form and enters the draft;
 * from there Pick takes a candidate for the current position and the draft moves on to the next by
 * itself. The candidates belong to the save, so going back or restarting must show the same ones.
 * Draft and Candidates read the live screen on each use, and therefore need the draft to be open.
 */
namespace Lacrosse.Game.Tests;

public sealed class FirstLaunchTests : IDisposable
{
    private readonly Device _device = new();

    private mCreateTeamDraftUI Draft => _device.Read(() => mCreateTeamDraftUI.instance);

    public void Dispose() => _device.Dispose();

    [Fact]
    public void TheCreatedTeamIsStoredAsItWasChosen()
    {
        string baseHex = PickColor("Base", "Color 11");
        string secondaryHex = PickColor("Secondary", "Color 19");
        OpenDraft();
        // The remainder varies the card over the ten positions (0, 1, 2, 0 and so on), so a draft
        // that stored the same card each time would be noticed.
        List<string> picks = [.. Enumerable.Range(0, 10).Select(position => Pick(position % 3))];
        _device.Click("Create team");
        _device.WaitFor("League");
        _device.Restart();

        var team = _device.Team;
        Assert.Equal(("Bay Herons", "BAY", 0), (team._Display_Name, team._Abbrevation, team._Rating));
        Assert.Equal((baseHex, secondaryHex), (team._Base_Hex, team._Secondary_Hex));
        Assert.Equal(picks, Enumerable.Range(0, 10).Select(slot => team[(mFormationManager.Position_Names)slot]._Name));
        Assert.Equal(10, team._Team_List.DistinctBy(player => player._Jersey_Number).Count());
        Assert.Equal(
            [2, 2, 2, 2], [team._Head_Uniform_ID, team._Upper_Uniform_ID, team._Lower_Uniform_ID, team._Stick_Uniform_ID]);
        Assert.True(_device.Read(() => mDataManager.instance.isIconUnlocked(team._Team_Flag_ID)));
        Assert.True(_device.Shows("Main Menu"));
    }

    [Fact]
    public void NeitherStepCanBeLeftUnfinished()
    {
        // The name field drops the question mark, comma and asterisk, which leaves "Bay Herons".
        // The draft stays closed because no abbreviation has been typed.
        _device.TypeInto("Team name", "Bay?, *Herons");
        Assert.True(_device.Shows("Bay Herons"));
        Assert.False(_device.CanClick("Draft players"));

        OpenDraft();
        // Starting at the second position makes the nine picks below fill every place but "MID 1".
        _device.Click("MID 2");
        for (int position = 1; position < 10; position++)
        {
            Pick(0);
        }

        Assert.False(_device.CanClick("Create team"));
        _device.Click("MID 1");
        Pick(0);
        Assert.True(_device.CanClick("Create team"));
    }

    [Fact]
    public void GoingBackOrRestartingDealsNoNewCandidates()
    {
        OpenDraft();
        var candidates = Candidates();

        _device.Press(Key.Escape);
        _device.WaitFor("Team name");
        // A palette that was built again on the way back would show a second "Color 1" or cells
        // numbered past 32.
        Assert.Single(_device.UsableButtons, button => button.Name == "Color 1");
        Assert.DoesNotContain(_device.UsableButtons, button => button.Name == "Color 33");
        OpenDraft();
        Assert.Equal(candidates, Candidates());

        _device.Restart();
        OpenDraft();
        Assert.Equal(candidates, Candidates());
    }

    [Fact]
    public void APositionThatIsVisitedAgainShowsItsPickAndCanBeChanged()
    {
        OpenDraft();
        Pick(1);
        // This position has no pick yet, so the click must not move the draft from index 1.
        _device.Click("MID 3 pick");
        Assert.Equal(1, Draft._Current_Index);

        _device.Click("MID 1 pick");
        Assert.Equal([false, true, false], Draft.Cards.Select(card => card._Object.Color != Color.White));
        // Pick runs before the team is read, because arguments are evaluated from left to right.
        // The stored name is therefore the one after the change.
        Assert.Equal(Pick(2), _device.Team.Middie_1._Name);
    }

    [Fact]
    public void RatingsAreColoredByTheirRankAmongTheThreeCards()
    {
        OpenDraft();
        _device.Do(() =>
        {
            foreach (var (card, speed) in Draft.Cards.Zip([60, 45, 52]))
            {
                card._Data!.SPEED = speed;
                // The cards on screen belong to another position. Saving their players under the
                // goalie's three keys makes the click on "GOL" load them with the speeds set here.
                card._Data.SavePlayerToDataEntry($"TEAM_DRAFT_Goalie_{Draft.Cards.ToList().IndexOf(card) + 1}");
            }
        });
        _device.Click("GOL");

        // Colors follow the rank of the value and not the place of the card: 60 is first, 45 third
        // and 52 second.
        Assert.Equal(
            [("SPD 60", Draft._Top_Stat_Color), ("SPD 45", Draft._Third_Stat_Color), ("SPD 52", Draft._Second_Stat_Color)],
            Draft.Cards.Select(card => (card._Stat_Speed.Value, card._Stat_Speed.Color)));
    }

    private string PickColor(string channel, string cell)
    {
        _device.Click(channel);
        _device.Click(cell);
        return _device.WaitFor(cell).Color.ToHex();
    }

    private void OpenDraft()
    {
        // Both fields must be filled before "Draft players" can be clicked, and they are typed
        // again on each visit.
        _device.TypeInto("Team name", "Bay Herons");
        _device.TypeInto("Abbreviation", "BAY");
        _device.Click("Draft players");
        _device.WaitFor("Candidate 1");
    }

    private List<string> Candidates() => [.. Draft.Cards.Select(card => card._Data!._Name)];

    private string Pick(int card)
    {
        // The name has to be read before the click, which brings up the cards of the next
        // position.
        string name = Candidates()[card];
        _device.Click($"Candidate {card + 1}");
        return name;
    }
}
