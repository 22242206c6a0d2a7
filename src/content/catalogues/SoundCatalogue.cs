/*
 * Fills a sound manager with recordings loaded by name and with four new speakers, which become
 * part of the node passed in. Only the first speaker loops. The manager itself is returned
 * unattached, so the caller decides where it goes.
 */
namespace Lacrosse.Content;

/// <summary>Which recording plays for what. They are levelled against each other, so all play at full volume.</summary>
public static class SoundCatalogue
{
    /// <summary>
    /// Each name passed to Variants needs this many recordings, so raising it calls for a new one
    /// of each.
    /// </summary>
    private const int VariantCount = 3;

    public static mSoundManager Create(Node speakers) => new()
    {
        _Background_1 = speakers.Add(new Speaker { Loops = true }),
        _Background_2 = speakers.Add(new Speaker()),
        _SFX_Source = speakers.Add(new Speaker()),
        _Goalie_Source = speakers.Add(new Speaker()),
        _Main_Menu_Theme = Assets.Sound("menu-theme"),
        _Crowd_Loop = Assets.Sound("crowd-loop"),
        _Crowd_Miss = Assets.Sound("crowd-miss"),
        _Crowd_Score = Variants("crowd-score"),
        _Face_Off_Chants = Variants("chant"),
        _Check_Sfx = Variants("check"),
        _Net_Hits = Variants("net"),
        _Pass_Sfx = Assets.Sound("pass"),
        _Shot_Sfx = Assets.Sound("shot"),
        _Poke_Sfx = Assets.Sound("poke"),
        _FaceOff_Whistle = Assets.Sound("whistle"),
        _Goalie_Side_Left = Assets.Sound("goalie-side-left"),
        _Goalie_Side_Right = Assets.Sound("goalie-side-right"),
        _Goalie_Top_Left = Assets.Sound("goalie-top-left"),
        _Goalie_Top_Right = Assets.Sound("goalie-top-right"),
        _Goalie_Top_Center = Assets.Sound("goalie-top-center"),
        _Goalie_X = Assets.Sound("goalie-x"),
    };

    /// <summary>
    /// Numbers start at 1, not 0: "net" loads net-1, net-2 and net-3.
    /// </summary>
    private static List<Sound> Variants(string name) =>
        [.. Enumerable.Range(1, VariantCount).Select(number => Assets.Sound($"{name}-{number}"))];
}
