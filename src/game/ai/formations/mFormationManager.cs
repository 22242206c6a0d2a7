/*
 * Collects formation templates by name so that a side can look one up and apply it. Init walks the
 * four roots and hands each active template to Add, which stores it for GetFormation and lists its
 * node's name by type. Init must therefore run before those templates can be found.
 */
namespace Lacrosse.Game;

/// <summary>The library of named formations.</summary>
public sealed class mFormationManager : Singleton<mFormationManager>
{
    private readonly Dictionary<string, Formation_Data> _Database = [];
    private readonly List<string> o_Names = [];
    private readonly List<string> d_Names = [];
    private readonly List<string> m_Names = [];

    /// <summary>A player's slot. Saved games and remote calls carry these numbers.</summary>
    public enum Position_Names
    {
        Midfielder_1,
        Midfielder_2,
        Midfielder_3,
        Attacker_1,
        Attacker_2,
        Attacker_3,
        Defender_1,
        Defender_2,
        Defender_3,
        Goalie,
        /// <summary>
        /// Must stay after the field slots: mFormation loops from 0 up to this value and uses each
        /// slot as an array index.
        /// </summary>
        Sub,
    }

    public enum FORMATIONT_TYPE
    {
        Offense,
        Defense,
        Midfield,
        Special,
    }

    public required Node _Offense_Root { get; init; }

    public required Node _Defense_Root { get; init; }

    public required Node _Midfield_Root { get; init; }

    public required Node _Special_Root { get; init; }

    /// <summary>Registers every active template under the four roots. Those of the midfield count as defences.</summary>
    public void Init()
    {
        AddAll(_Offense_Root, FORMATIONT_TYPE.Offense);
        AddAll(_Defense_Root, FORMATIONT_TYPE.Defense);
        AddAll(_Midfield_Root, FORMATIONT_TYPE.Defense);
        AddAll(_Special_Root, FORMATIONT_TYPE.Special);
    }

    public void Add(Formation_Data template, FORMATIONT_TYPE type)
    {
        // Comes before the listing, so a duplicate throws with the lists unchanged. Running Init
        // again over the same templates throws too.
        if (!_Database.TryAdd(template._Name, template))
        {
            throw new ArgumentException($"There are two formations named '{template._Name}'.", nameof(template));
        }

        var names = type switch
        {
            FORMATIONT_TYPE.Offense => o_Names,
            FORMATIONT_TYPE.Defense => d_Names,
            FORMATIONT_TYPE.Midfield => m_Names,
            _ => null,
        };
        // Special has no list, so such a template is reached only through GetFormation.
        names?.Add(template.Node.Name);
    }

    public Formation_Data GetFormation(string key) =>
        _Database.GetValueOrDefault(key) ?? throw new ArgumentException($"There is no formation named '{key}'.", nameof(key));

    /// <summary>
    /// This is the live list, so a caller that edits it changes the library.
    /// </summary>
    public List<string> GetOffenseKeys() => o_Names;

    public List<string> GetDefenseKeys() => d_Names;

    public List<string> GetMidfieldKeys() => m_Names;

    private void AddAll(Node root, FORMATIONT_TYPE type)
    {
        foreach (var template in root.FindAllBelow<Formation_Data>().Where(template => template.Node.ActiveInScene))
        {
            Add(template, type);
        }
    }
}
