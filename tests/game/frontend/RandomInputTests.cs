/*
 * Drives the menus with seeded random input and checks that the state behind them still holds
 * together. One test roams all menus and checks at intervals; the other stays on the roster and
 * checks after each action. Both go through Act, which makes one random move, and Check, which
 * asserts the shared rules on screen, team and coins. The same Random picks actions, targets and
 * keys, so a seed fixes the sequence of choices.
 */
namespace Lacrosse.Game.Tests;

/// <summary>Clicks, drags and types at random through all the menus, as fast as the frames come.</summary>
public sealed class RandomInputTests
{
    private const int Actions = 4000;
    private const int ActionsBetweenChecks = 100;

    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Tab, Key.Backspace, Key.Left, Key.Right, Key.Up, Key.Down];

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void NothingThrowsStrandsThePlayerOrDoublesAnAthlete(int seed, bool hasTeam)
    {
        using var device = hasTeam ? Device.WithTeam(seed, coins: 30_000) : new Device(seed);
        var random = new Random(seed);
        for (int action = 1; action <= Actions; action++)
        {
            Act(device, random);
            if (device.Read(() => GameController.instance.LoadIntoArena))
            {
                // A match would leave the menus behind, so the run starts the device again and
                // carries on with the same random sequence.
                device.Restart();
            }

            if (action % ActionsBetweenChecks == 0)
            {
                Check(device);
            }
        }
    }

    [Fact]
    public void TheRosterKeepsEveryPlayerInOnePlace()
    {
        using var roster = new OpenRoster(substitutes: 20, coins: 5000);
        var (device, random) = (roster.Device, new Random(4));
        for (int action = 0; action < Actions / 4; action++)
        {
            Act(device, random);
            Check(device);
            // Random input can leave the roster, so it is reopened before the next action;
            // otherwise the remaining actions would hit other screens.
            if (!roster.Screen._UI_Obj.Active)
            {
                roster.Open();
            }
        }
    }

    private static void Act(Device device, Random random)
    {
        // Each coordinate is a fraction from 0 up to but not including 1, scaled to the canvas, so
        // the point lies within the design size.
        Vector2 Anywhere() => Canvas.DesignSize * new Vector2(random.NextSingle(), random.NextSingle());
        switch (random.Next(10))
        {
            case 0:
                device.Press(Keys[random.Next(Keys.Length)]);
                break;
            case 1:
                device.Drag(Anywhere(), Anywhere());
                break;
            case 2:
                device.Type($"{(char)random.Next(' ', 200)}");
                break;
            // Rolls 3 to 5 click a usable button. When there is none, the guard fails and they
            // fall to the default, which clicks anywhere as rolls 6 to 9 do.
            case < 6 when device.UsableButtons is { Count: > 0 } buttons:
                device.Click(device.Read(() => buttons[random.Next(buttons.Count)].Center));
                break;
            default:
                device.Click(Anywhere());
                break;
        }
    }

    private static void Check(Device device)
    {
        device.WaitForScreen();
        device.Step();
        // A usable button besides Sound must remain, or the player would have no way on from this
        // screen.
        Assert.Contains(device.UsableButtons, button => button.Name != "Sound");
        Assert.Distinct(device.Team._Team_List);
        Assert.True(device.Coins >= 0);
        Assert.InRange(device.Team._Subs.Count, 0, mConstants._MAX_SUBS_ON_ROSTER);
        if (device.Read(() => mTrainingManager.instance.GetActiveData()) is { } trainee)
        {
            Assert.Contains(trainee, device.Team._Team_List);
        }

        if (device.Read(() => mPlayerManagementUI.instance._UI_Obj.Active))
        {
            OpenRoster.AssertCardsAgreeWithTeam(device);
        }
    }
}
