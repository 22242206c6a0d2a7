/*
 * Plays the manager's errands with packs, the roster, trainings, logos and helmets. Each errand
 * decides from Ledger and _whim what to do, clicks its way to the screen, and hands Commit or Book
 * the matching change to the ledger. Cards and prices are therefore chosen from what the ledger
 * expects, and a ledger out of step with the game sends the clicks astray.
 */
namespace Lacrosse.TestSupport;

// The errands under "My Team". One that he cannot afford, or has nobody for, he leaves.
public sealed partial class ScriptedManager
{
    /// <summary>A training this near its end could finish under his hands, so he waits for it first.</summary>
    private const int NearlyTrainedSeconds = 30;

    private static mPlayerManagementUI RosterScreen => mPlayerManagementUI.instance;

    private void Recruit()
    {
        // A pack already in the ledger is paid for, so it skips the checks of coins and bench.
        if (Ledger.Pack is [] && (Ledger.Coins < Ledger.PackPrice || Ledger.BenchSize == mConstants._MAX_SUBS_ON_ROSTER))
        {
            return;
        }

        Click("My Team", "Recruit");
        if (Ledger.Pack is [])
        {
            var shop = device.Read(() => mUIRecruitmentManager.instance);
            mCardUI[] cards = [shop._Card_Object_1, shop._Card_Object_2, shop._Card_Object_3];
            // PlayersOn runs inside the booking, so it reads the cards as they are then, not as
            // they were before the click.
            Commit("Open pack", "packs", () => Ledger.BuyPack(PlayersOn(cards)));
        }

        int card = _whim.Next(Ledger.Pack.Count);
        Commit($"Recruit {card + 1}", "cards_taken", () => Ledger.TakeCard(card));
    }

    /// <summary>The best substitute replaces the worst starter if he is better. Otherwise two midfielders trade slots.</summary>
    private void Swap()
    {
        int Strength(int index) => Ledger.Players[index].Ratings.Sum();
        int worst = Enumerable.Range(0, mTeamData.StarterCount).MinBy(Strength);
        // MaxBy keeps the first of equals, so with the worst starter in front a substitute must be
        // strictly stronger, and an empty bench still gives an answer. If both total 20, best ==
        // worst and slots 0 and 1 trade.
        int best = Enumerable.Range(mTeamData.StarterCount, Ledger.BenchSize).Prepend(worst).MaxBy(Strength);
        var (starter, other) = best == worst ? (0, 1) : (worst, best);
        OpenRoster();
        device.Drag(CardOf(Ledger.Players[other]), CardOf(Ledger.Players[starter]));
        Book("swaps", () => Ledger.Swap(starter, other));
    }

    private void Sell()
    {
        // Selling only from a bench of two or more leaves at least one substitute.
        if (Ledger.BenchSize > 1)
        {
            var player = Ledger.Players[mTeamData.StarterCount + _whim.Next(Ledger.BenchSize)];
            OpenRoster();
            device.Click(CardOf(player));
            Click("Sell");
            Commit("Sell", "sales", () => Ledger.Sell(player));
        }
    }

    private void Train()
    {
        // Comes before the ledger is consulted, since the wait in OpenRoster can outlast a running
        // training.
        OpenRoster();
        var player = Ledger.Players[_whim.Next(Ledger.Players.Count)];
        if (Ledger.Training is null && Ledger.CanTrain(player))
        {
            var rating = (PlayerRating)_whim.Next(mPlayerData.RatingCount);
            device.Click(CardOf(player));
            Click($"Train {rating}");
            Commit("Train", "trainings", () => Ledger.StartTraining(player, rating));
        }

        // Also reached right after a training has started. When a rush is affordable, cancelling
        // is drawn only if the rush draw fails: 0.7 × 0.3 = 0.21.
        if (Ledger.CanRush && Chances(0.3f))
        {
            Commit("Rush", "trainings_rushed", Ledger.RushTraining);
        }
        else if (Ledger.Training is not null && Chances(0.3f))
        {
            Commit("Cancel", "trainings_cancelled", Ledger.CancelTraining);
        }
    }

    private void ChangeLogo()
    {
        var logos = device.Read(() => mDataManager.instance.GetAllIcons());
        int index = _whim.Next(logos.Count);
        var (logo, button) = (logos[index], $"Logo {index + 1}");
        if (CanHave(logo._ID, logo._Cost))
        {
            Click("My Team", "Logo");
            // A logo not yet owned has its button clicked twice: here as the offer, and below to
            // wear it.
            BuyUnlessOwned(button, "logos_bought", logo._ID, logo._Cost);
            Commit(button, "logos_worn", () => Ledger.Logo = logo._ID);
        }
    }

    private void ChangeHelmet()
    {
        var helmets = device.Read(() => mCustomizeDataManager.instance._Helmet_Sets);
        // The ends of the list force the direction: of five helmets, index 0 can only go to 1 and
        // index 4 only to 3.
        int step = Ledger.Helmet == 0 || (Ledger.Helmet < helmets.Count - 1 && Chances(0.7f)) ? 1 : -1;
        var helmet = helmets[Ledger.Helmet + step];
        if (CanHave(helmet._ID, helmet._Cost))
        {
            Click("My Team", "Uniform", step > 0 ? "Next Helmet" : "Previous Helmet");
            BuyUnlessOwned("Buy Helmet", "helmets_bought", helmet._ID, helmet._Cost);
            Commit("Done", "helmets_worn", () => Ledger.Helmet += step);
        }
    }

    /// <summary>Lets some hours go by, with the game open or closed. A training runs on in them.</summary>
    private void TakeTimeOff()
    {
        // Draws 1 to 47 whole hours, as the upper bound is exclusive, so a training of 172800
        // seconds (48 hours) outlasts any single break.
        device.WallClock.Advance(TimeSpan.FromHours(_whim.Next(1, 48)));
        RiskRestart();
        device.Step();
    }

    private bool CanHave(string id, int price) => Ledger.Owned.Contains(id) || Ledger.Coins >= price;

    private void BuyUnlessOwned(string offer, string deed, string id, int price)
    {
        if (!Ledger.Owned.Contains(id))
        {
            Click(offer);
            Commit("Buy", deed, () =>
            {
                Ledger.Coins -= price;
                Ledger.Owned.Add(id);
            });
        }
    }

    private void OpenRoster()
    {
        // Read makes this device the running one, whose training clock the ledger asks. The wait
        // of 31 seconds exceeds the limit of 30, so a training caught here has ended before the
        // audit.
        if (device.Read(() => Ledger.TrainingSecondsLeft) < NearlyTrainedSeconds)
        {
            device.StepSeconds(NearlyTrainedSeconds + 1);
            Audit(nameof(OpenRoster));
        }

        Click("My Team", "Roster");
        device.WaitFor("Edit");
    }

    /// <summary>
    /// The player may be a starter or a substitute, so both sets of cards are searched. Single
    /// throws unless exactly one card bears the id; cards without a player never match.
    /// </summary>
    private Control CardOf(LedgerPlayer player) => device.Read(() =>
        RosterScreen.Starters.Concat(RosterScreen._Roster_List).Single(card => card._Data?._U_ID == player.Id)._Container);
}
