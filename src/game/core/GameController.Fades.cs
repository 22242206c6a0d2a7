namespace Lacrosse.Game;

public sealed partial class GameController
{
    private const float FadeHalvesPerSecond = 4f;

    /// <summary>When this half of the fade began. It is unscaled time, or a pause would leave the screen half dark.</summary>
    private float _Fade_Time_Stamp;

    public bool LoadIntoArena { get; private set; }

    public bool LoadIntoMenus { get; private set; }

    /// <summary>True in a fade's first half, while the old scene darkens.</summary>
    public bool LoadingHalfwayPoint { get; private set; }

    private static Image MenuCurtain => mMenuTransitions.instance._Screen_Transition;

    private static Image ArenaCurtain => mMatchUI.instance._Transition_Image;

    private float FadeProgress => (Clock.UnscaledTime - _Fade_Time_Stamp) * FadeHalvesPerSecond;

    public void LoadGameScene()
    {
        if (LoadIntoMenus)
        {
            FinishReturn();
        }

        mSoundManager.instance.StopSound();
        LoadIntoArena = true;
        BeginHalf(first: true);
        Draw(MenuCurtain, 0f);
        MainMenuController.instance._Control_Button.Active = false;
        MainMenuController.instance.chatManager.HideAllObjects();
    }

    /// <summary>Leaves the arena. Asking again on the way back changes nothing.</summary>
    public void LoadMenuScene()
    {
        if (LoadIntoMenus)
        {
            return;
        }

        mSoundManager.instance.StopSound();
        Clock.Scale = 1f;
        LoadIntoArena = false;
        LoadIntoMenus = true;
        BeginHalf(first: true);
        if (mMatchUI.Existing is { } hud)
        {
            Draw(ArenaCurtain, 0f);
            ShowPlayControls(false);
            hud.chatManager.HideAllObjects();
            hud._Pre_Game_Ready_Panel.Active = false;
        }
    }

    private static void Draw(Image curtain, float alpha)
    {
        curtain.Active = true;
        curtain.Color = curtain.Color.WithAlpha(alpha);
    }

    private static void ShowPlayControls(bool shown)
    {
        mMatchUI.instance._Joysticks.Active = shown;
        mMatchUI.instance._Playing_Container.Active = shown;
    }

    private void BeginHalf(bool first)
    {
        LoadingHalfwayPoint = first;
        _Fade_Time_Stamp = Clock.UnscaledTime;
    }

    private void StepFadeIntoArena()
    {
        if (LoadingHalfwayPoint && Scene.Index == ArenaSceneIndex)
        {
            BeginHalf(first: false);
            ShowPlayControls(false);
        }

        if (LoadingHalfwayPoint)
        {
            Darken(MenuCurtain, ArenaSceneIndex);
        }
        else if (Lighten(ArenaCurtain))
        {
            LoadIntoArena = false;

            // A league match opens on the line-up, and shows its controls when play begins.
            if (init_Game_Type != GAME_TYPE.STANDARD)
            {
                ShowPlayControls(true);
            }
        }
    }

    private void StepFadeIntoMenus()
    {
        if (LoadingHalfwayPoint && Scene.Index == MenuSceneIndex)
        {
            BeginHalf(first: false);
            ReopenMenus();
        }

        if (LoadingHalfwayPoint)
        {
            Darken(ArenaCurtain, MenuSceneIndex);
        }
        else if (Lighten(MenuCurtain))
        {
            FinishReturn();
        }
    }

    private void Darken(Image curtain, int nextScene)
    {
        Draw(curtain, FadeProgress);
        if (FadeProgress >= 1f)
        {
            Scene.Load(nextScene);
        }
    }

    /// <summary>Returns whether the curtain has gone.</summary>
    private bool Lighten(Image curtain)
    {
        Draw(curtain, 1f - FadeProgress);
        curtain.Active = FadeProgress < 1f;
        return !curtain.Active;
    }

    private void ReopenMenus()
    {
        // Opened even on the way to the roster, because it is what puts the team on the top bar.
        var menu = MainMenuController.instance;
        menu.OpenUI();
        if (launchTrainingAfterGame)
        {
            launchTrainingAfterGame = false;
            mPlayerManagementUI.instance.OpenUI();
            menu.CloseUI();
        }

        mSoundManager.instance.StartMenuTheme();
    }

    private void CreditMatchCoins()
    {
        _Data.AddCoins(_Coins_From_Match);
        _Coins_From_Match = 0;
    }

    private void FinishReturn()
    {
        LoadIntoMenus = false;
        CreditMatchCoins();
        MainMenuController.instance.AddCoinsOverTime();
        _Team_Data._Team?._Team_Stats.ResetData();
    }
}
