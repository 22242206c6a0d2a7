/*
 * Checks what the root object does across scene changes, closing and restarts: music, coins, the
 * debug key and muting. A device is driven as a player would drive it, then its coins, save or
 * speakers are read. Earn adds coins on the match screen, and they reach the device's total only
 * on the way out.
 */
namespace Lacrosse.Game.Tests;

public sealed class GameControllerTests
{
    private static GameController Root => GameController.instance;

    private static string? Music => mSoundManager.instance._Background_1.Playing?.Name;

    [Fact]
    public void TheSameRootGoesToTheArenaAndBringsTheCoinsBack()
    {
        using var device = Device.WithTeam(coins: 100);
        var root = device.Read(() => Root);
        Assert.Equal("menu-theme", device.Read(() => Music));

        device.StartLeagueMatch();
        Assert.False(device.Read(() => mMatchUI.instance._Joysticks.Active));
        device.Team.Goalie._Stats.AddSaves();
        device.Do(() => Earn(35).ClickQuitGame());
        device.StepUntil(() => Scene.Index == GameController.MenuSceneIndex);
        // The scene index has already changed here but the coins haven't been paid in. They arrive
        // by the time WaitForScene returns, so stopping at the index alone would be too early.
        Assert.Equal(100, device.Coins);

        device.WaitForScene(GameController.MenuSceneIndex);
        Assert.Same(root, device.Read(() => Root));
        // Leaving pays in 100 + 35 coins and clears the goalie's match statistics, while the root
        // object stays the same.
        Assert.Equal((135, 0), (device.Coins, device.Team.Goalie._Stats.GetSaves()));
        Assert.Equal("menu-theme", device.Read(() => Music));
    }

    /// <summary>
    /// Null closes the window in mid-match without a click on quit. The numbers are the frames let
    /// pass after that click, to stop at different points on the way out.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(2)]
    [InlineData(12)]
    [InlineData(30)]
    public void ClosingTheWindowAnywhereOnTheWayOutPaysOnce(int? framesAfterLeaving)
    {
        using var device = Device.WithTeam(coins: 100);
        device.StartLeagueMatch();
        var hud = device.Read(() => Earn(35));
        if (framesAfterLeaving is { } frames)
        {
            device.Do(hud.ClickQuitGame);
            device.Step(frames);
        }

        device.QuitAndRestart();
        // A lost payment would leave 100 and a double one 170.
        Assert.Equal(135, device.Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackQuoteKeyWipesTheSaveOnlyWhenDebugging(bool debug)
    {
        using var device = Device.WithTeam(configure: options => options with { Debug = debug });
        device.Press(Key.BackQuote);
        device.Restart();

        Assert.Equal(!debug, device.Read(() => mDataManager.instance.isTeamCreated()));
    }

    [Fact]
    public void ABackQuoteTypedIntoAFieldWipesNothing()
    {
        using var device = new Device(configure: options => options with { Debug = true });
        device.Click(device.Controls<InputField>().First());
        device.Press(Key.BackQuote);

        // The league count is still in the save, which a wipe would have removed. The field was
        // clicked first so that it has the focus when the key is pressed.
        Assert.Contains("AI_TEAMS_COUNT", device.Save.Read());
    }

    [Fact]
    public void AMutedGameStartsSilentAndStaysSo()
    {
        using var device = Device.WithTeam();
        // The setting is written directly, so it is the restart that has to read it and keep the
        // music from starting.
        device.Do(() => Prefs.SetInt("IS_MUTED", 1));
        device.Restart();
        Assert.Null(device.Read(() => Music));

        device.StartLeagueMatch();
        device.Do(() => mSoundManager.instance.TriggerScoreSFX());
        // Searches the speakers below the root after a score sound was asked for, so effects are
        // covered as well as music.
        Assert.False(device.Read(() => Root.Node.FindAllBelow<Speaker>().Any(speaker => speaker.IsPlaying)));
    }

    private static mMatchUI Earn(int coins)
    {
        // Returns the match screen so that a caller can go on to quit in the same expression.
        mMatchUI.instance.AddCoins("Scored Goal!", coins);
        return mMatchUI.instance;
    }
}
