namespace Lacrosse.Game;

/// <summary>The uniform catalogue. A team's uniform ids are indices into its four lists.</summary>
public sealed class mCustomizeDataManager : Singleton<mCustomizeDataManager>
{
    /// <summary>The set that a new team wears, in every list.</summary>
    public int _DEFAULT_SET { get; init; } = 2;

    public required List<mCustomizeSetData> _Upper_Sets { get; init; }

    public required List<mCustomizeSetData> _Lower_Sets { get; init; }

    public required List<mCustomizeSetData> _Helmet_Sets { get; init; }

    public required List<mCustomizeSetData> _Stick_Sets { get; init; }

    /// <summary>The lists in the order of the cloud text.</summary>
    private List<mCustomizeSetData>[] Groups => [_Helmet_Sets, _Upper_Sets, _Lower_Sets, _Stick_Sets];

    /// <summary>Whether all four parts have a set at an index.</summary>
    public bool HasSet(int index) => index >= 0 && Groups.All(sets => index < sets.Count);

    /// <summary>The set at an index of one of the four lists, or the default set for an index that the list lacks.</summary>
    public mCustomizeSetData SetOrDefault(List<mCustomizeSetData> sets, int index) =>
        sets.ElementAtOrDefault(index) ?? sets[_DEFAULT_SET];

    public string SeralizeSaveData() => string.Join(CloudText.FieldSeparator, Groups.Select(UnlockedIds));

    /// <summary>Whether a section of a cloud text has a group for each part.</summary>
    public bool IsSetSection(string section) => section.Split(CloudText.FieldSeparator).Length >= Groups.Length;

    /// <summary>Unlocks the sets that a section of a cloud text names. Unknown ids are passed over.</summary>
    public void UnlockSeralizedData(string section)
    {
        foreach (var (sets, group) in Groups.Zip(section.Split(CloudText.FieldSeparator)))
        {
            foreach (string id in group.Split(CloudText.ItemSeparator))
            {
                sets.Find(set => set._ID == id)?.SetUnlocked(true);
            }
        }
    }

    private static string UnlockedIds(List<mCustomizeSetData> sets) =>
        string.Join(CloudText.ItemSeparator, sets.Where(set => set.isUnlocked()).Select(set => set._ID));
}
