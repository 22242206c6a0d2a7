/*
 * Runs the pause panel of the match screen: opening and closing it, muting from it and quitting
 * through it. No paused flag is kept here, because the panel node's own Active tells which way the
 * next click goes, while the mute state lives in mSoundManager. ResetLevel and ClickQuitGame both
 * put Clock.Scale back to 1 when they change scene.
 */
namespace Lacrosse.Game;

public sealed partial class mMatchUI
{
    public required Node _OBJ_Pause { get; init; }

    public required Image _Sound_Image { get; init; }

    public required Sprite _Muted { get; init; }

    public required Sprite _Unmuted { get; init; }

    public static void ResetLevel()
    {
        Clock.Scale = 1f;
        Scene.Load(Scene.Index);
    }

    /// <summary>Opens or closes the pause panel. An online match runs on behind it.</summary>
    public void ClickPauseButton()
    {
        // Read before the panel is switched below, so a hidden panel means that this click pauses.
        bool pausing = !_OBJ_Pause.Active;
        if (pausing)
        {
            MatchStateManager.instance.SetPaused();
            ShowSoundState();
        }
        else
        {
            MatchStateManager.instance.SetUnpaused();
        }

        _OBJ_Pause.Active = pausing;
        _Joysticks.Active = !pausing;
    }

    public void ClickSound()
    {
        mSoundManager.IsMuted = !mSoundManager.IsMuted;
        // Tests the flag after the flip: true means the click has just muted the game.
        if (mSoundManager.IsMuted)
        {
            mSoundManager.instance.StopSound();
        }
        else
        {
            mSoundManager.instance.StartCrowdLoop();
        }

        ShowSoundState();
    }

    /// <summary>Leaves for the menus, which credit the coins earned so far.</summary>
    public void ClickQuitGame()
    {
        if (Net.IsConnected && Match.IsOnline)
        {
            mConnectionManager.instance.LeaveRoom();
        }

        // Has to precede the scene change, since the menus credit what was earned.
        BankCoins();
        _OBJ_Pause.Active = _Obj_Stats.Active = _Obj_Inner_Stats.Active = false;
        GameController.instance.LoadMenuScene();
        Clock.Scale = 1f;
    }

    private void ShowSoundState() => _Sound_Image.Sprite = mSoundManager.IsMuted ? _Muted : _Unmuted;
}
