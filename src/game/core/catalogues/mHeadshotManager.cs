/*
 * Keeps the portrait art in tables and turns the indices stored on a player into sprites and
 * colours. BuildRandomHead rolls one index per table and writes the four to the player; the
 * getters later look them up through Entry, which answers an index outside its table with the
 * first entry. Because players store positions, reordering a table changes the faces of players
 * that already exist.
 */
namespace Lacrosse.Game;

/// <summary>The layers of the players' portraits, and the card frame of each rarity.</summary>
public sealed class mHeadshotManager : Singleton<mHeadshotManager>
{
    public required List<Sprite> _Head_Table_ { get; init; }

    /// <summary>Null is a bald head.</summary>
    public required List<Sprite?> _Hair_Table { get; init; }

    /// <summary>Null is a clean shave.</summary>
    public required List<Sprite?> _Beard_Table { get; init; }

    public required List<Color> _Color_Table { get; init; }

    public required Sprite _Bronze { get; init; }

    public required Sprite _Silver { get; init; }

    public required Sprite _Gold { get; init; }

    public required Sprite _Platinum { get; init; }

    public required Sprite _Diamond { get; init; }

    public required Sprite half_Bronze { get; init; }

    public required Sprite half_Silver { get; init; }

    public required Sprite half_Gold { get; init; }

    public required Sprite half_Platinum { get; init; }

    public required Sprite half_Diamond { get; init; }

    /// <summary>The frame of a rarity; bronze for a rarity that has none.</summary>
    public Sprite GetFrame(int rarity) => Entry([_Bronze, _Silver, _Gold, _Platinum, _Diamond], rarity);

    public Sprite GetHalfFrame(int rarity) => Entry([half_Bronze, half_Silver, half_Gold, half_Platinum, half_Diamond], rarity);

    /// <summary>
    /// Overwrites all four portrait ids, whereas RandomizeBasedOnSeed of a player rolls the head
    /// alone.
    /// </summary>
    public void BuildRandomHead(mPlayerData _Player)
    {
        _Player._Headshot_ID = GetRandomHead();
        _Player._Hair_ID = GetRandomHair();
        _Player._Beard_ID = GetRandomBeard();
        _Player._Hair_Color_ID = GetRandomColor();
    }

    public int GetRandomHead() => Dice.Range(0, _Head_Table_.Count);

    /// <summary>
    /// The null entries count towards the range, so baldness is one of the possible rolls.
    /// </summary>
    public int GetRandomHair() => Dice.Range(0, _Hair_Table.Count);

    public int GetRandomBeard() => Dice.Range(0, _Beard_Table.Count);

    public int GetRandomColor() => Dice.Range(0, _Color_Table.Count);

    public Sprite GetHead(int id) => Entry(_Head_Table_, id);

    public Sprite? GetHair(int id) => Entry(_Hair_Table, id);

    public Sprite? GetBeard(int id) => Entry(_Beard_Table, id);

    public Color GetHairColor(int id) => Entry(_Color_Table, id);

    /// <summary>
    /// A table needs at least one entry, since entry 0 is the fallback. With five frames, rarity 4
    /// gives the last, while 5 and -1 give the first.
    /// </summary>
    private static T Entry<T>(IReadOnlyList<T> table, int index) => table[index >= 0 && index < table.Count ? index : 0];
}
