/*
 * Stores the icon, colour and shop-character unlocks, the AI display names and the shop's players.
 * Flags and names go straight to Prefs, mostly under a prefix joined to an id, and nothing is
 * cached here, so a getter reads the store on each call. The setters do not call Prefs.Flush,
 * unlike SetCoins and SaveTeamData.
 */
namespace Lacrosse.Game;

public sealed partial class mDataManager
{
    public const string SHOP_KEY = "SHOP";

    private const string ColorAvailableKey = "IS_COLOR_AVAILABLE_";
    private const string DisplayNameKey = "AI_DISPLAY_NAME_";
    private const string PackGeneratedKey = "PLAYER_PACK_GENERATED";
    private const string ShopPlayerAvailableKey = "IS_SHOP_CHARACTER_AVAILABLE_ID_";
    private const int ShopSize = 6;

    /// <summary>
    /// The string is the whole key, with no prefix, so an icon must not share its name with another
    /// key such as COINS.
    /// </summary>
    public bool isIconUnlocked(string str) => Prefs.GetBool(str);

    public void SetIconUnLocked(string str, bool b) => Prefs.SetBool(str, b);

    public Sprite GetIconSprite(string id) => mIconManager.instance.GetIcon(id);

    public List<mIconData> GetAllIcons() => mIconManager.instance._All_Icons;

    public bool isColorIDAvailable(string id) => Prefs.GetBool(ColorAvailableKey + id);

    public void SetColorIDAvailable(string id, bool b) => Prefs.SetBool(ColorAvailableKey + id, b);

    public string GetDisplayName(string _ID) => Prefs.GetString(DisplayNameKey + _ID);

    public void SetDisplayName(string _ID, string _Name) => Prefs.SetString(DisplayNameKey + _ID, _Name);

    public bool isPackGenerated() => Prefs.GetBool(PackGeneratedKey);

    public void setPackGenerated(bool b) => Prefs.SetBool(PackGeneratedKey, b);

    /// <summary>
    /// Kept as an int under SHOP_Is_Generated; a value other than 1 counts as not generated.
    /// </summary>
    public bool AreShopCharactersGenerated() => Prefs.GetInt(SHOP_KEY + "_Is_Generated") == 1;

    public bool isShopCharacterAvailable(int id) => Prefs.GetBool(ShopPlayerAvailableKey + id);

    public void SetShopCharacterAvailability(int id, bool _Val) => Prefs.SetBool(ShopPlayerAvailableKey + id, _Val);

    /// <summary>
    /// Reads SHOP_1 to SHOP_6 into new objects on each call, so changing a returned player does not
    /// by itself alter the next list.
    /// </summary>
    public List<mPlayerData> GetShopPlayers() => [.. Enumerable.Range(1, ShopSize).Select(LoadShopPlayer)];

    private static mPlayerData LoadShopPlayer(int number)
    {
        var player = new mPlayerData();
        player.LoadPlayerFromData($"{SHOP_KEY}_{number}");
        return player;
    }
}
