/*
 * Open shows the shop or, when a pack is pending, loads its three players from the prefs and plays
 * the reveal again. OpenPack rolls, stores and shows three players, then takes the coins.
 * ClickCard ends the pack: the chosen player joins the bench, the team is saved and the pending
 * flag is cleared. That stored flag, not the popup, decides what the next Open shows.
 */
namespace Lacrosse.Game;

/// <summary>The pack shop. A pack that is paid for is stored, and shown again until one of its three players is taken.</summary>
public sealed partial class mUIRecruitmentManager : Singleton<mUIRecruitmentManager>
{
    public const int BRONZE_COST = 1000;

    private const string PendingKey = "_GENERATED_PACK_CHOSEN";

    /// <summary>
    /// Zip pairs these keys with Cards by position, so a reloaded pack has its players on the same
    /// cards as before.
    /// </summary>
    private static readonly string[] PlayerKeys = ["_GENERATED_PACK_1_", "_GENERATED_PACK_2_", "_GENERATED_PACK_3_"];

    /// <summary>How many cards in a thousand are of each rarity, from bronze to diamond.</summary>
    public static IReadOnlyList<int> RarityOdds { get; } = [450, 450, 66, 27, 7];

    /// <summary>The shop.</summary>
    public required Control _Obj { get; init; }

    /// <summary>The opened pack.</summary>
    public required Control _PopUp { get; init; }

    public required mCardUI _Card_Object_1 { get; init; }

    public required mCardUI _Card_Object_2 { get; init; }

    public required mCardUI _Card_Object_3 { get; init; }

    public required Button _Bronze_Button { get; init; }

    public required Text _Roster_Count { get; init; }

    public static bool IsBenchFull => Team._Subs.Count >= mConstants._MAX_SUBS_ON_ROSTER;

    private static bool IsPackPending => Prefs.GetBool(PendingKey);

    private static mTeamData Team => GameController.instance._Team_Data;

    private static string RosterCount => $"CURRENT ROSTER: {Team._Subs.Count}/{mConstants._MAX_SUBS_ON_ROSTER}";

    private mCardUI[] Cards => [_Card_Object_1, _Card_Object_2, _Card_Object_3];

    public static int RollRarity() => RarityOf(Dice.Range(0, RarityOdds.Sum()));

    /// <summary>The rarity that a draw from 0 to 999 stands for.</summary>
    public static int RarityOf(int draw)
    {
        // Each pass takes one rarity's share off the draw until the rest falls inside a share. A
        // draw of 950 becomes 500, then 50, which is below 66, so the result is 2. The draw must
        // stay below the sum of the odds, 1000, or the index runs off the list.
        int rarity = 0;
        for (; draw >= RarityOdds[rarity]; rarity++)
        {
            draw -= RarityOdds[rarity];
        }

        return rarity;
    }

    public void Open()
    {
        ClearStage();
        if (!IsPackPending)
        {
            ShowShop();
            return;
        }

        foreach (var (card, key) in Cards.Zip(PlayerKeys))
        {
            var player = new mPlayerData();
            player.LoadPlayerFromData(key);
            card.PopulateCard(player);
        }

        _Roster_Count.Value = RosterCount;
        MainMenuController.instance.BindBack(null);
        InitAnimation();
    }

    public void Close()
    {
        _Obj.Active = _PopUp.Active = false;
        isPreAnimating = isAnimating = false;
    }

    public void Refresh()
    {
        bool canAfford = mDataManager.instance.GetCoins() >= BRONZE_COST;
        _Bronze_Button.Interactable = canAfford && !IsBenchFull;
        // The coin notice shows only when the bench has room but the coins are short. With a full
        // bench the count is shown instead, which tells why the button is disabled.
        _Roster_Count.Value = canAfford || IsBenchFull ? RosterCount : "NEED MORE COINS";
    }

    public void ClickBackground()
    {
        if (!_PopUp.Active && !IsPackPending)
        {
            OpenPack();
        }
    }

    /// <summary>Buys a pack. The pack button is disabled while the coins are short.</summary>
    public void OpenPack()
    {
        if (IsBenchFull)
        {
            return;
        }

        GenerateNextData();
        InitAnimation();
        mDataManager.instance.AddCoins(-BRONZE_COST);
        MainMenuController.instance.RefreshCoins();
    }

    public void GenerateNextData()
    {
        foreach (var (card, key) in Cards.Zip(PlayerKeys))
        {
            var player = mConstantStatGenerator.GenerateRandomPlayer(RollRarity());
            player.SavePlayerToDataEntry(key);
            card.PopulateCard(player);
        }

        // The flag is set after the three players are saved, so a set flag stands for a complete
        // pack.
        Prefs.SetBool(PendingKey, true);
        MainMenuController.instance.BindBack(null);
    }

    public void ClickCard(mCardUI _Selection)
    {
        if (_Selection._Data is not { } player)
        {
            return;
        }

        // The number has to be set before the team is saved, so that it is stored with the player.
        player._Jersey_Number = DrawFreeNumber();
        Team.AddSubToRoster(player);
        mDataManager.instance.SaveTeamData();
        // Clearing the flag after the save means that a stop between the two shows the pack again
        // instead of losing the choice.
        Prefs.SetBool(PendingKey, false);
        _PopUp.Active = false;
        ShowShop();
        Notices.Show($"{player._Display_Name} joins your bench with number {player._Jersey_Number}.");
    }

    protected override void OnCreate() => Close();

    private static int DrawFreeNumber()
    {
        var worn = Team._Team_List.Select(player => player._Jersey_Number);
        // The + 1 lets MaxJerseyNumber itself be drawn, and 0 can be drawn too. Numbers worn in
        // the team list are taken out before the pick.
        return Dice.Pick([.. Enumerable.Range(0, mPlayerData.MaxJerseyNumber + 1).Except(worn)]);
    }

    private static void ClearStage()
    {
        Camera.Main.Node.WorldPose = GameController.instance._Render_Camear_Single.WorldPose;
        FreshLaunchController.instance._Player_Object_1.Node.Active = false;
    }

    private void ShowShop()
    {
        _Obj.Active = true;
        MainMenuController.instance.BindBack(mMenuTransitions.instance.RecruitManagerToTeam);
        Refresh();
    }
}
