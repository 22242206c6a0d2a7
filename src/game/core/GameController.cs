namespace Lacrosse.Game;

/// <summary>The root of the game, and the one object that lives through the run: it holds what both scenes share.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    public const int MenuSceneIndex = 0;
    public const int ArenaSceneIndex = 1;

    private const string OwedCoinsKey = "COINS_FROM_MATCH";
    private const float FrameTimeSmoothing = 0.1f;

    private int _Player_ID = Sides.Home;

    /// <summary>The player's team.</summary>
    public mTeamData _Team_Data { get; set; } = new();

    /// <summary>The next opponent. The menus set it before they start a mode that needs one.</summary>
    public mTeamData? enemy_Team_Data { get; set; }

    public mTeamData? _Last_Game_Winner { get; set; }

    /// <summary>Whether the quarter clock runs in the current mode.</summary>
    public bool isMatchClockActive { get; set; } = true;

    /// <summary>
    /// What the match being left has earned. It is credited once the menus are back, and is part of the save until then,
    /// so that the next start credits it if this run ends first.
    /// </summary>
    public int _Coins_From_Match
    {
        get => Prefs.GetInt(OwedCoinsKey);
        set => Prefs.SetInt(OwedCoinsKey, value);
    }

    /// <summary>Makes the next return to the menus open the roster.</summary>
    public bool launchTrainingAfterGame { get; set; }

    public bool _Match_Player_Color_Invert { get; set; }

    public bool _Match_Opponnet_Color_Invert { get; set; }

    public required mFormationManager _Formation_Manager { get; init; }

    public required mColorSetManager _Color_Manager { get; init; }

    /// <summary>The table that the league is built from on the first run.</summary>
    public required string csvTeamData { get; set; }

    /// <summary>Where the menus' camera stands to show one athlete.</summary>
    public required Node _Render_Camear_Single { get; init; }

    public required Node _Render_Player_Single { get; init; }

    /// <summary>Where the menus' camera stands to show two athletes facing off.</summary>
    public required Node _Render_Camear_Double { get; init; }

    public required Node RV_FACEOFF_1 { get; init; }

    public required Node RV_FACEOFF_2 { get; init; }

    /// <summary>Where the menus' camera stands behind a choice of cards.</summary>
    public required Node _Render_Card_Select { get; init; }

    public required Text FrameTimeLabel { get; init; }

    public bool ShowFPS { get; set; }

    /// <summary>The smoothed length of a frame, in seconds.</summary>
    public float deltaTime { get; private set; }

    public mDataManager _Data => mDataManager.instance;

    public mGamesServiceManager _Games_Service => mGamesServiceManager.instance;

    protected override bool FirstWins => true;

    /// <summary>Ahead of everything else, so that the career is loaded before any other component's first frame.</summary>
    protected override int Order => -1000;

    /// <summary>The side that this device controls: 1 at home, 2 as the guest of an online match.</summary>
    public int GetPlayerID() => _Player_ID;

    public void SetPlayerID(int id) => _Player_ID = id;

    public mTeam GetPlayerTeam() => Match.Team(_Player_ID);

    public void WriteFile(string path, string fileName, string _Seralized)
    {
        File.WriteAllText(TextFile(path, fileName), _Seralized);
        Log.Write($"Saved to: {Host.DataFolder} DATA: {_Seralized}");
    }

    /// <summary>The first line of a file, or null when it is empty.</summary>
    public string? LoadFile(string path, string fileName) => File.ReadLines(TextFile(path, fileName)).FirstOrDefault();

    protected override void OnCreate()
    {
        if (instance != this)
        {
            Node.Destroy();
            return;
        }

        Node.SurvivesSceneLoads = true;
        _Formation_Manager.Init();
        _ = new mDataManager();
        _mode = NewMode(init_Game_Type);
        new mGamesServiceManager().Initilize();
    }

    protected override void OnFirstFrame()
    {
        _Data.InitData();
        CreditMatchCoins();
        if (Scene.Index == MenuSceneIndex)
        {
            OpenFirstScreen();
        }

        mConnectionManager.instance.connectToTidewire();
    }

    protected override void OnFrame()
    {
        ReadDebugKeys();
        if (_Count_Sides && MatchStateManager.Existing?.GetState() == MatchStateManager.Match_State.Playing)
        {
            CalculateSideCount();
        }

        if (LoadIntoArena)
        {
            StepFadeIntoArena();
        }

        if (LoadIntoMenus)
        {
            StepFadeIntoMenus();
        }

        ShowFrameTime();
    }

    /// <summary>Closing the window in a match, or on the way back from one, pays what the quit button would.</summary>
    protected override void OnQuit()
    {
        mMatchUI.Existing?.BankCoins();
        CreditMatchCoins();
    }

    private static string TextFile(string path, string fileName) => $"{path}/{fileName}.txt";

    private static void ReadDebugKeys()
    {
        if (Keyboard.DebugKeyPressed(Key.F1) || (Host.IsDebug && Gamepad.WasPressed(PadButton.Start)))
        {
            Host.RequestDebugBreak();
        }

        if (Keyboard.DebugKeyPressed(Key.BackQuote))
        {
            Prefs.DeleteAll();
        }
    }

    private void OpenFirstScreen()
    {
        if (_Data.isTeamCreated())
        {
            MainMenuController.instance.OpenUI();
        }
        else
        {
            FreshLaunchController.instance.StartNewTeam();
            MainMenuController.instance._Main_Menu_Obj.Active = false;
        }

        mSoundManager.instance.StartMenuTheme();
    }

    private void ShowFrameTime()
    {
        deltaTime += (Clock.Delta - deltaTime) * FrameTimeSmoothing;
        FrameTimeLabel.Active = ShowFPS;
        if (ShowFPS)
        {
            FrameTimeLabel.Value = FormattableString.Invariant($"{deltaTime * 1000f:0.0} ms ({1f / deltaTime:0.} fps)");
        }
    }
}
