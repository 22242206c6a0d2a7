/*
 * Checks the main menu and the screens behind it: that long names fit, that Escape retraces every
 * step, that transitions block clicks, and that sound, links, cheats and renamed teams behave.
 * Each test builds its own device, because the starting name, coins and options differ. Offered
 * lists the usable buttons by name and serves as a fingerprint of a screen, while
 * AssertNothingIsCut looks for text that overflows. WaitForScreen comes between clicks or key
 * presses, since buttons are unusable while a screen is moving.
 */
namespace Lacrosse.Game.Tests;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData("Practice", "Practice")]
    [InlineData("My Team", "Team Management")]
    [InlineData("My Team/Objectives", "Objectives")]
    [InlineData("My Team/Recruit", "Team Management")]
    [InlineData("My Team/Roster/Help", "Player Management")]
    [InlineData("My Team/Roster/Train Strength", "Player Management")]
    [InlineData("My Team/Edit Teams", "Edit Teams")]
    [InlineData("My Team/Uniform", "Customize Uniform")]
    [InlineData("My Team/Logo", "Customize Uniform")]
    public void AScreenHoldsTheLongestNameAndEscapeLeadsAllTheWayBack(string path, string caption)
    {
        // A name of the greatest length made of wide letters, with a seven-digit balance, puts the
        // layout under the most strain.
        using var device = Device.WithTeam(name: new string('W', MenuWidgets.TeamNameLength), coins: 9_999_999);
        var home = Offered(device);
        string[] clicks = path.Split('/');
        foreach (string click in clicks)
        {
            AssertNothingIsCut(device);
            device.Click(click);
            device.WaitForScreen();
        }

        AssertNothingIsCut(device);
        Assert.Equal(caption, device.Read(() => MainMenuController.instance._Menu_Label.Value));
        // One Escape must undo one click, including those that open help or training on top of the
        // roster. Fewer or more would not end on the buttons seen at the start.
        foreach (string _ in clicks)
        {
            device.Press(Key.Escape);
            device.WaitForScreen();
        }

        Assert.Equal(home, Offered(device));
    }

    [Theory]
    [InlineData("Logo")]
    [InlineData("Uniform")]
    public void NothingCanBeClickedDuringASlideOrAFade(string tile)
    {
        using var device = Device.WithTeam();
        device.Click("My Team");
        device.Click(tile);

        int frames = 0;
        for (; device.Read(() => mMenuTransitions.instance.isTransitioning); frames++, device.Step())
        {
            Assert.Empty(device.UsableButtons);
        }

        // With frames of a thirtieth of a second, this allows 11 to 13 of them. The lower limit
        // also fails if no transition ran and the loop was skipped.
        Assert.InRange(frames * Clock.FrameLength, 0.36f, 0.45f);
        Assert.True(device.CanClick("Back"));
    }

    [Fact]
    public void TheBalanceCountsUpAndEndsExactlyOnTheStoredOne()
    {
        using var device = Device.WithTeam(coins: 1000);
        var menu = device.Read(() => MainMenuController.instance);
        device.Coins = 1120;
        device.Do(menu.AddCoinsOverTime);

        device.StepSeconds(0.75f);
        // The count takes 1.5 seconds. Halfway, half of the 120 new coins have been added, about
        // 1060; after 1.55 seconds the label must show the stored balance.
        Assert.InRange(int.Parse(menu._Coins.Value), 1058, 1062);
        device.StepSeconds(0.8f);
        Assert.Equal("1120", menu._Coins.Value);
    }

    [Fact]
    public void MutingOutlastsARestart()
    {
        using var device = Device.WithTeam();
        (bool Plays, bool ShowsMuted) Sound() => device.Read(() => (
            mSoundManager.instance._Background_1.IsPlaying,
            MainMenuController.instance._Sound_Image.Sprite == MainMenuController.instance._Muted));

        device.Click("Sound");
        Assert.Equal((false, true), Sound());
        device.Restart();
        Assert.Equal((false, true), Sound());
        device.Click("Sound");
        Assert.Equal((true, false), Sound());
    }

    [Fact]
    public void LinksAndCheatsAreOfferedOnlyWhenConfigured()
    {
        using var plain = Device.WithTeam();
        // The first four buttons are the fixed ones. The images for links and for the debug menu
        // must be missing without settings for them.
        Assert.Equal(["League", "My Team", "Practice", "Online"], Offered(plain).Take(4));
        Assert.DoesNotContain(plain.Controls<Image>(), image => image.Name is "link" or "bug");

        Uri? opened = null;
        var settings = new Settings { Links = new Dictionary<string, string> { ["News"] = "https://example.org/news" } };
        using var device = Device.WithTeam(
            configure: options => options with { Debug = true, Settings = settings, OpenLink = link => opened = link });
        device.Click("News");
        Assert.Equal("https://example.org/news", opened?.AbsoluteUri);

        device.Click("Debug");
        // A season has twelve games, so the tournament must still be off before each skip and on
        // after the twelfth.
        for (int game = 1; game <= 12; game++)
        {
            Assert.False(device.Read(() => mDataManager.instance.isTournementActive()));
            device.Click("Skip a game");
        }

        Assert.True(device.Read(() => mDataManager.instance.isTournementActive()));
    }

    [Theory]
    [InlineData(Device.TeamName)]
    [InlineData("Aldermoor Wolves")]
    public void ARenamedTeamKeepsItsNewNameInCapitals(string team)
    {
        using var device = Device.WithTeam();
        device.Click("My Team");
        device.Click("Edit Teams");
        device.Click(team);
        device.TypeInto("New name", "lions");
        device.Press(Key.Enter);
        // The old name must be gone at once, and again after the restart below, which shows that
        // the change was saved in capitals.
        Assert.False(device.Shows(team));

        device.Restart();
        device.Click("My Team");
        device.Click("Edit Teams");
        device.WaitForScreen();
        Assert.Contains("LIONS", device.Texts);
        Assert.False(device.Shows(team));
    }

    private static List<string> Offered(Device device) => [.. device.UsableButtons.Select(button => button.Name)];

    private static void AssertNothingIsCut(Device device) =>
        Assert.Empty(device.Read(() => device.Controls<Text>().Where(text => text.Overflows)
            .Select(text => text.Value).ToList()));
}
