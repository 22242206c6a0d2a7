/*
 * Keeps the chosen set index of each uniform part and shows it on the sliders, badges and display
 * player. Slider moves arrive through the Update methods in Choose, which changes one index, or
 * all four while locked, and then calls ShowParts to redraw everything. Nothing here writes to the
 * team; the indexes reach it only when the screen is left.
 */
namespace Lacrosse.Game;

// The four parts: their sliders, their price badges and the lock that ties them to one set.
public sealed partial class mUIUniformManager
{
    /// <summary>
    /// In enum order: HEAD, UPPER, LOWER, STICK. The lists zipped with it, LockBadges among them,
    /// must keep this order, or a part gets another's slider, badge or stored set.
    /// </summary>
    private static readonly UNIFORM_PART[] Parts = Enum.GetValues<UNIFORM_PART>();

    private readonly int[] _chosen = new int[Parts.Length];

    /// <summary>Set while code moves the sliders, so that what they report back is not taken for the player's choice.</summary>
    private bool _isMovingSliders;

    public enum UNIFORM_PART
    {
        HEAD,
        UPPER,
        LOWER,
        STICK,
    }

    public required mCustomizeSlider _Head_Slider { get; init; }

    public required mCustomizeSlider _Upper_Slider { get; init; }

    public required mCustomizeSlider _Lower_Slider { get; init; }

    public required mCustomizeSlider _Stick_Slider { get; init; }

    /// <summary>By part: the badge that shows while its set is locked, and the price on it.</summary>
    public required IReadOnlyList<(Node Badge, Text Price)> LockBadges { get; init; }

    public required Image _Slide_Lock_Img { get; init; }

    public required Sprite _Unlock_Image { get; init; }

    public required Sprite _Lock_Image { get; init; }

    /// <summary>Whether all four parts follow one set index.</summary>
    public bool isLocked { get; private set; }

    public int head_Index => _chosen[(int)UNIFORM_PART.HEAD];

    public int upper_Index => _chosen[(int)UNIFORM_PART.UPPER];

    public int lower_Index => _chosen[(int)UNIFORM_PART.LOWER];

    public int stick_Index => _chosen[(int)UNIFORM_PART.STICK];

    public void UpdateHeadSlider(int index) => Choose(UNIFORM_PART.HEAD, index);

    public void UpdateUpperSlider(int index) => Choose(UNIFORM_PART.UPPER, index);

    public void UpdateLowerSlider(int index) => Choose(UNIFORM_PART.LOWER, index);

    public void UpdateStickSlider(int index) => Choose(UNIFORM_PART.STICK, index);

    public void ClickLockToggle()
    {
        isLocked = !isLocked;
        _Slide_Lock_Img.Sprite = isLocked ? _Lock_Image : _Unlock_Image;
        if (isLocked)
        {
            // Locking takes the head's index for all parts: 2, 0, 1, 3 becomes 2, 2, 2, 2.
            // Unlocking changes no index.
            SynchAllFields(head_Index);
        }
    }

    /// <summary>
    /// The index must exist in all four lists, since SetOf looks it up in each without a check.
    /// </summary>
    public void SynchAllFields(int index)
    {
        Array.Fill(_chosen, index);
        ShowParts();
    }

    public void ClickRandom()
    {
        foreach (var part in Parts)
        {
            // While locked, each roll moves all four parts, so the last one, for the stick,
            // decides.
            Choose(part, Dice.Range(0, SetsOf(part).Count));
        }
    }

    /// <summary>
    /// The popup looks the index up in the same helmet list, so it offers the set now worn.
    /// </summary>
    public void ClickHeadBuy() => mUIBuyItemPopUp.instance.OpenUIJersey(head_Index, mUIBuyItemPopUp._BUY_TYPE.HELM);

    public void ClickUpperBuy() => mUIBuyItemPopUp.instance.OpenUIJersey(upper_Index, mUIBuyItemPopUp._BUY_TYPE.UPPER);

    public void ClickLowerBuy() => mUIBuyItemPopUp.instance.OpenUIJersey(lower_Index, mUIBuyItemPopUp._BUY_TYPE.LOWER);

    public void ClickStickBuy() => mUIBuyItemPopUp.instance.OpenUIJersey(stick_Index, mUIBuyItemPopUp._BUY_TYPE.STICK);

    public void RefreshAfterBuy() => ShowParts();

    private static IReadOnlyList<mCustomizeSetData> SetsOf(UNIFORM_PART part) => part switch
    {
        UNIFORM_PART.HEAD => mCustomizeDataManager.instance._Helmet_Sets,
        UNIFORM_PART.UPPER => mCustomizeDataManager.instance._Upper_Sets,
        UNIFORM_PART.LOWER => mCustomizeDataManager.instance._Lower_Sets,
        _ => mCustomizeDataManager.instance._Stick_Sets,
    };

    private mCustomizeSetData SetOf(UNIFORM_PART part) => SetsOf(part)[_chosen[(int)part]];

    private void Choose(UNIFORM_PART part, int index)
    {
        // SetSlider raises the slider's change event, which leads back here; without this check
        // ShowParts would be entered again while half the sliders still show old values.
        if (_isMovingSliders)
        {
            return;
        }

        if (isLocked)
        {
            SynchAllFields(index);
        }
        else
        {
            _chosen[(int)part] = index;
            ShowParts();
        }
    }

    /// <summary>Goes back to the team's own sets, which the lock does not tie together.</summary>
    private void RestoreParts()
    {
        int[] stored = [Team._Head_Uniform_ID, Team._Upper_Uniform_ID, Team._Lower_Uniform_ID, Team._Stick_Uniform_ID];
        foreach (var (part, id) in Parts.Zip(stored))
        {
            // A stored index outside the part's list falls back to the default set: with four
            // sets, -1 and 4 do so, while 0 to 3 are kept.
            _chosen[(int)part] = id >= 0 && id < SetsOf(part).Count ? id : mCustomizeDataManager.instance._DEFAULT_SET;
        }

        ShowParts();
    }

    private void ShowParts()
    {
        _Player_Object_1.WearSets(head_Index, upper_Index, lower_Index, stick_Index);
        // Reads the colour previews, which is why OpenUI calls ShowTeamColors before RestoreParts.
        _Player_Object_1.WearColors(ChosenColors);
        _isMovingSliders = true;
        mCustomizeSlider[] sliders = [_Head_Slider, _Upper_Slider, _Lower_Slider, _Stick_Slider];
        foreach (var (part, slider, (badge, price)) in Parts.Zip(sliders, LockBadges))
        {
            var set = SetOf(part);
            slider.SetSlider(_chosen[(int)part], SetsOf(part).Count, set._Name);
            badge.Active = !set.isUnlocked();
            price.Value = $"{set._Cost}";
        }

        // Cleared only after the last slider is set; from here on, slider changes count as the
        // player's again.
        _isMovingSliders = false;
    }
}
