namespace Lacrosse.Game;

/// <summary>One colour that a kit can have.</summary>
public sealed record mColorData(string _Name, Color _Color, int _Cost = 0)
{
    private string Key => "COLOR_UNLOCKED_ID_" + _Name;

    public bool isUnlocked() => Prefs.GetBool(Key);

    public void SetUnlocked(bool unlocked) => Prefs.SetBool(Key, unlocked);
}
