/*
 * Lets a scripted manager play until a match is done and then only spend, with random restarts,
 * until every listed deed has happened.
 */
namespace Lacrosse.Game.Tests;

public sealed class CareerTests
{
    [Fact]
    public void ACareerGoesOnThroughRestartsWithNothingLostOrDoubled()
    {
        string[] deeds = ["matches", "cards_taken", "swaps", "sales", "trainings", "logos_bought", "helmets_bought", "restarts"];
        using var device = new Device { Coins = 20_000 };
        var manager = new ScriptedManager(device, seed: 1) { RestartChance = 0.1f };

        for (int turn = 0; turn < 40 && manager.Errors.Count == 0 && !deeds.All(manager.Deeds.ContainsKey); turn++)
        {
            // One real match is enough; the turns after it only spend.
            if (manager.Deeds.ContainsKey("matches"))
            {
                manager.Spend();
            }
            else
            {
                manager.TakeTurn();
            }
        }

        Assert.Empty(manager.Errors);
        // The loop also ends after 40 turns, so this catches a deed that never came about.
        Assert.Empty(deeds.Except(manager.Deeds.Keys));
    }
}
