namespace Lacrosse.Game;

/// <summary>All music and effects. Each speaker plays one sound at a time, and a new one cuts the old one off.</summary>
public sealed class mSoundManager : Singleton<mSoundManager>
{
    private const string MutedKey = "IS_MUTED";

    /// <summary>The saved sound setting. While it is set no sound starts; one that is playing has to be stopped.</summary>
    public static bool IsMuted
    {
        get => Prefs.GetBool(MutedKey);
        set => Prefs.SetBool(MutedKey, value);
    }

    /// <summary>The menu theme and the crowd's murmur.</summary>
    public required Speaker _Background_1 { get; init; }

    /// <summary>The crowd's reactions.</summary>
    public required Speaker _Background_2 { get; init; }

    public required Speaker _SFX_Source { get; init; }

    public required Speaker _Goalie_Source { get; init; }

    public required Sound _Main_Menu_Theme { get; init; }

    public required Sound _Crowd_Loop { get; init; }

    public required Sound _Crowd_Miss { get; init; }

    public required Sound _Pass_Sfx { get; init; }

    public required Sound _Shot_Sfx { get; init; }

    public required Sound _Poke_Sfx { get; init; }

    public required Sound _FaceOff_Whistle { get; init; }

    public required Sound _Goalie_Side_Left { get; init; }

    public required Sound _Goalie_Side_Right { get; init; }

    public required Sound _Goalie_Top_Left { get; init; }

    public required Sound _Goalie_Top_Right { get; init; }

    public required Sound _Goalie_Top_Center { get; init; }

    public required Sound _Goalie_X { get; init; }

    public required List<Sound> _Crowd_Score { get; init; }

    public required List<Sound> _Face_Off_Chants { get; init; }

    public required List<Sound> _Check_Sfx { get; init; }

    public required List<Sound> _Net_Hits { get; init; }

    protected override bool FirstWins => true;

    public void StartMenuTheme() => Play(_Background_1, _Main_Menu_Theme);

    public void StartCrowdLoop() => Play(_Background_1, _Crowd_Loop);

    public void TriggerScoreSFX() => Play(_Background_2, _Crowd_Score);

    public void PlayFaceOffChant() => Play(_Background_2, _Face_Off_Chants);

    public void TriggerMissSFX() => Play(_Background_2, _Crowd_Miss);

    public void PlayFaceOffWhistle() => Play(_SFX_Source, _FaceOff_Whistle);

    public void PlayOutOfBoundsWhistle() => Play(_SFX_Source, _FaceOff_Whistle);

    public void TriggerPassSFX() => Play(_SFX_Source, _Pass_Sfx);

    public void TriggerShotSFX() => Play(_SFX_Source, _Shot_Sfx);

    public void TriggerPokeSFX() => Play(_SFX_Source, _Poke_Sfx);

    public void TriggerCheckSFX() => Play(_SFX_Source, _Check_Sfx);

    public void TriggerMissedPoke() => Play(_SFX_Source, _Pass_Sfx);

    public void PlayNetHit() => Play(_SFX_Source, _Net_Hits);

    public void TriggerGoalieCall(Sound clip) => Play(_Goalie_Source, clip);

    /// <summary>A catch makes no sound.</summary>
    public void TriggerCatchSFX()
    {
    }

    public void EndCrowdLoop() => _Background_1.Stop();

    public void StopSound()
    {
        _Background_1.Stop();
        _Background_2.Stop();
        _SFX_Source.Stop();
        _Goalie_Source.Stop();
    }

    protected override void OnCreate() => _Background_1.Clip = _Crowd_Loop;

    /// <summary>The pick is made even when muted, so that the sound setting has no say in the rolls of a match.</summary>
    private static void Play(Speaker speaker, List<Sound> variants) => Play(speaker, Dice.Pick(variants));

    private static void Play(Speaker speaker, Sound clip)
    {
        if (!IsMuted)
        {
            speaker.Clip = clip;
            speaker.Play();
        }
    }
}
