/*
 * Runs the main menu and the shared top bar. OpenUI shows both and fills them from the stored team
 * data; other screens then take over the bar through SetTopBar or BindBack, while CloseUI hides
 * only the menu's own parts. Two effects run over several frames from OnFrame, each behind its own
 * flag: the camera glide and the coin count. AddCoinsOverTime starts the count, and CountCoins
 * clears its flag when the time is up.
 */
using System.Globalization;

namespace Lacrosse.Game;

/// <summary>The main menu, and the top bar that stays over every other screen.</summary>
public sealed partial class MainMenuController : Singleton<MainMenuController>
{
    private const float CoinCountSeconds = 1.5f;

    /// <summary>
    /// The value and the time a count starts from. AddCoinsOverTime sets both, and they are read
    /// only while isCoinsTickingUp is true.
    /// </summary>
    private float _Coin_Start;
    private float _Coin_Start_Time;

    public required Control _Main_Menu_Obj { get; init; }

    public required Node _Background { get; init; }

    public required Node _Top_Bar_Obj { get; init; }

    public required Image _Flag { get; init; }

    public required Text _Team_Name { get; init; }

    public required Text _Coins { get; init; }

    /// <summary>The top bar's balance. It may be the same label as <see cref="_Coins"/>.</summary>
    public required Text _Coin_Field { get; init; }

    public required Text _Rank { get; init; }

    public required Text _Online_Record { get; init; }

    /// <summary>The top bar's caption.</summary>
    public required Text _Menu_Label { get; init; }

    /// <summary>The top bar's back button.</summary>
    public required Button _Control_Button { get; init; }

    public required mUISyncManager _Sync_Info { get; init; }

    public required mChatManager chatManager { get; init; }

    public required Image _Sound_Image { get; init; }

    public required Sprite _Unmuted { get; init; }

    public required Sprite _Muted { get; init; }

    public bool isCoinsTickingUp { get; private set; }

    private static mDataManager Data => mDataManager.instance;

    private static mTeamData Team => GameController.instance._Team_Data;

    public void OpenUI()
    {
        // Close hides the sync entry along with its popup, so it has to come before ShowEntry
        // below, or the entry would disappear again.
        _Sync_Info.Close();
        _Main_Menu_Obj.Active = true;
        _Top_Bar_Obj.Active = true;
        _Background.Active = true;
        _Menu_Label.Value = "Main Menu";
        // The main menu is the top level and has nothing to go back to.
        _Control_Button.Active = false;
        _Sync_Info.ShowEntry("Save");

        _Flag.Sprite = Data.GetIconSprite(Team._Team_Flag_ID);
        _Team_Name.Value = Team._Display_Name;
        _Rank.Value = $"Rank #{Team._Position}";
        RefreshMenu();
        ApplyMuting();
        if (Net.IsConnected)
        {
            chatManager.HideChannels();
        }
    }

    /// <summary>
    /// In a slide this runs after the next screen has opened and set the top bar. It therefore
    /// leaves the caption and the back action alone; resetting them here would wipe out what that
    /// screen has just set.
    /// </summary>
    public void CloseUI()
    {
        _Main_Menu_Obj.Active = false;
        _Control_Button.Active = true;
        _Sync_Info.HideEntry();
    }

    /// <summary>Hands the top bar to a screen: its caption, and its way back as the back button's only action.</summary>
    public void SetTopBar(string caption, Action back)
    {
        _Menu_Label.Value = caption;
        BindBack(back);
    }

    /// <summary>Shows the back button with one action, or with none for a screen that must not be left.</summary>
    public void BindBack(Action? back)
    {
        _Control_Button.Active = true;
        // Assignment replaces the previous screen's action, so one click cannot run two ways back.
        _Control_Button.Clicked = back;
    }

    public void RefreshMenu()
    {
        _Coins.Value = $"{Data.GetCoins()}";
        _Online_Record.Value = $"{Data.GetOnlineWins()} - {Data.GetOnlineLoses()}";
    }

    public void RefreshCoins() => _Coin_Field.Value = $"{Data.GetCoins()}";

    /// <summary>Counts the label from what it shows to the stored balance, so the caller stores the new balance first.</summary>
    public void AddCoinsOverTime()
    {
        isCoinsTickingUp = true;
        // A label that does not hold an integer starts the count at 0.
        _Coin_Start = int.TryParse(_Coins.Value, CultureInfo.InvariantCulture, out int shown) ? shown : 0;
        _Coin_Start_Time = Clock.Time;
    }

    public void ClickSound()
    {
        // The setting is flipped first and the theme started in either case; ApplyMuting then
        // stops the sound if the new setting is muted, and updates the icon.
        mSoundManager.IsMuted = !mSoundManager.IsMuted;
        mSoundManager.instance.StartMenuTheme();
        ApplyMuting();
    }

    public void ClickPractice() => GameController.instance.StartShootingMini();

    public void ClickPracticeDefense() => GameController.instance.StartDeffenseMini();

    public void ClickPlayerSyncMenu()
    {
        // The menu below opens in this same call, whether or not the player is signed in by then.
        if (!mGamesServiceManager.instance.isSignedIn())
        {
            mGamesServiceManager.instance.SignIn();
        }

        var firstLaunch = FreshLaunchController.instance;
        // While either first-launch panel is showing, there is a career to load rather than one to
        // save; at other times the popup offers saving.
        if (firstLaunch._Team_Info_Obj.Active || firstLaunch._Draft_Obj.Active)
        {
            _Sync_Info.OpenLoadMenu();
        }
        else
        {
            _Sync_Info.OpenSaveMenu();
        }
    }

    protected override void OnCreate()
    {
        _Background.Active = true;
        _DEBUG_OBJECT.Active = false;
        _Sync_Info.Close();
    }

    protected override void OnFirstFrame() => Camera.Main.Target = _Render_Texture;

    protected override void OnFrame()
    {
        // GlideCamera clears this flag in the same call that puts the camera at its end position,
        // so the last step is not skipped.
        if (isCameraMoving)
        {
            GlideCamera();
        }

        if (isCoinsTickingUp)
        {
            CountCoins();
        }
    }

    private void ApplyMuting()
    {
        if (mSoundManager.IsMuted)
        {
            mSoundManager.instance.StopSound();
        }

        _Sound_Image.Sprite = mSoundManager.IsMuted ? _Muted : _Unmuted;
    }

    private void CountCoins()
    {
        // The share of the count that has passed: after 0.75 of the 1.5 seconds, t is 0.5, and a
        // count from 100 to 160 shows 130.
        float t = (Clock.Time - _Coin_Start_Time) / CoinCountSeconds;
        isCoinsTickingUp = t < 1f;
        // The balance is read on each frame, so a change during the count moves its end point.
        // Once t reaches 1 the exact balance is shown, without interpolation.
        int balance = Data.GetCoins();
        _Coins.Value = $"{(isCoinsTickingUp ? (int)Scalar.Lerp(_Coin_Start, balance, t) : balance)}";
    }
}
