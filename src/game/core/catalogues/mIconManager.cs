namespace Lacrosse.Game;

/// <summary>The catalogue of team logos. The first is the one that a new team gets.</summary>
public sealed class mIconManager : Singleton<mIconManager>
{
    private readonly Dictionary<string, mIconData> _Icon_Table = [];

    public required List<mIconData> _All_Icons { get; init; }

    public bool Has(string id) => _Icon_Table.ContainsKey(id);

    /// <summary>The logo with an id, or the first for an id that the catalogue lacks.</summary>
    public mIconData GetIconData(string id) => _Icon_Table.GetValueOrDefault(id, _All_Icons[0]);

    public Sprite GetIcon(string id) => GetIconData(id)._Image;

    public string SeralizeSaveData() =>
        string.Join(CloudText.FieldSeparator, _All_Icons.Select(icon => icon._ID).Where(mDataManager.instance.isIconUnlocked));

    /// <summary>Unlocks the logos that a section of a cloud text names. Unknown ids are passed over.</summary>
    public void UnlockSeralizedData(string section)
    {
        foreach (string id in section.Split(CloudText.FieldSeparator).Where(Has))
        {
            mDataManager.instance.SetIconUnLocked(id, true);
        }
    }

    protected override void OnCreate() => _All_Icons.ForEach(icon => _Icon_Table.Add(icon._ID, icon));
}
