using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.TestSupport;

public sealed partial class Device
{
    public const string TeamName = "Harbor Otters";

    public mTeamData Team => Read(() => GameController.instance._Team_Data);

    public int Coins
    {
        get => Read(() => mDataManager.instance.GetCoins());
        set => Do(() => mDataManager.instance.SetCoins(value));
    }

    /// <summary>A device at the main menu, with a team as the first launch would have left it.</summary>
    public static Device WithTeam(
        int seed = 1, int coins = 0, string name = TeamName, int rarity = 0, Func<EngineOptions, EngineOptions>? configure = null)
    {
        var device = new Device(seed, configure);
        device.Do(() => FoundTeam(name, rarity));
        device.Coins = coins;
        device.Restart();
        return device;
    }

    /// <summary>Starts a league match against the computer team at a place of the ranking, 0 being the best.</summary>
    public void StartLeagueMatch(int opponent = 35) => EnterArena(game => ChooseLeagueMatch(game, opponent));

    /// <summary>Asks for a league match and leaves the stepping to the caller, who sees it from its first frame.</summary>
    public void BeginLeagueMatch(int opponent = 35) => Do(() => ChooseLeagueMatch(GameController.instance, opponent));

    /// <summary>Starts a mode without the menus, and waits until the arena has faded in.</summary>
    public void EnterArena(Action<GameController> start)
    {
        Do(() => start(GameController.instance));
        WaitForScene(GameController.ArenaSceneIndex);
    }

    /// <summary>Steps until a scene is loaded and its fade is over.</summary>
    public void WaitForScene(int index) =>
        StepUntil(() => Scene.Index == index && GameController.instance is { LoadIntoArena: false, LoadIntoMenus: false });

    public void WaitForState(MatchStateManager.Match_State state) =>
        StepUntil(() => Match.State == state, description: $"the match to reach {state}");

    /// <summary>Steps until the change from one menu screen to another is over.</summary>
    public void WaitForScreen() => StepUntil(() => !mMenuTransitions.instance.isTransitioning);

    private static void ChooseLeagueMatch(GameController game, int opponent)
    {
        game.enemy_Team_Data = game._Data.sorted_Teams_Data[opponent];
        game.StartStandardGame();
    }

    private static void FoundTeam(string name, int rarity)
    {
        var (team, data) = (GameController.instance._Team_Data, mDataManager.instance);
        team._Name = team._Display_Name = name;
        team._Abbrevation = name[..Math.Min(3, name.Length)].ToUpperInvariant();
        team._Team_Flag_ID = data.GetAllIcons()[0]._ID;
        (team._Base_Hex, team._Primary_Hex, team._Secondary_Hex) = ("1F4FD1", "F4F6F8", "F5B81C");
        team._Upper_Uniform_ID = team._Lower_Uniform_ID = team._Head_Uniform_ID = team._Stick_Uniform_ID =
            mCustomizeDataManager.instance._DEFAULT_SET;
        foreach (var (slot, number) in mTeamData.DrawJerseyNumbers().Index())
        {
            var player = mConstantStatGenerator.GenerateRandomPlayer((Position_Names)slot, rarity);
            player._Jersey_Number = number;
            team[player._Position] = player;
        }

        data.SetIconUnLocked(team._Team_Flag_ID, true);
        data.SetTeamCreated();
        data.SaveTeamData();
    }
}
