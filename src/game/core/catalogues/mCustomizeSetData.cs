namespace Lacrosse.Game;

/// <summary>One design for one part of the kit.</summary>
public sealed class mCustomizeSetData
{
    public enum _EQUIPMENT_TYPE
    {
        UPPER,
        LOWER,
        HELM,
        STICK,
    }

    public required Material _Reference_Material { get; init; }

    public required _EQUIPMENT_TYPE _Type { get; init; }

    public string _Name { get; init; } = "";

    /// <summary>Names the set in the save and the cloud text, so it never changes.</summary>
    public string _ID { get; init; } = "";

    public int _Cost { get; init; }

    public bool UNLOCKED_DEFAULT { get; init; }

    private string Key => $"UNLOCKABLE_SET_{_Type}_{_ID}";

    public bool isUnlocked() => UNLOCKED_DEFAULT || Prefs.GetInt(Key) == 1;

    public void SetUnlocked(bool unlocked) => Prefs.SetBool(Key, unlocked);

    /// <summary>A copy of the design, for the caller to colour.</summary>
    public Material GetMaterial() => _Reference_Material.Copy();
}
