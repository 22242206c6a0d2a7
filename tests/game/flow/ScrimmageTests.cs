/*
 * Plays two scrimmages in a row on one practice device, checks that the coins shown at the end
 * reach the balance and that the save is otherwise unchanged, and separately checks how
 * mMatchScrub.AvoidClash alters a jersey color. The local function WarmUpAndPlay covers one round
 * from warm-up to the end of the match, so "Play again" has to come between its two calls.
 */
using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game.Tests;

public sealed class ScrimmageTests
{
    [Fact]
    public void AScrimmageGoesThroughWarmUpTwoQuartersAndARematchAndPaysOnlyCoins()
    {
        using var practice = new Practice("Scrimmage");
        var device = practice.Device;
        WarmUpAndPlay(seed: 1);
        device.Click("Play again");
        WarmUpAndPlay(seed: 2);

        int earned = device.Read(() => mMatchUI.instance._Coins_This_Match);
        device.Click("Main menu");
        device.WaitForScene(GameController.MenuSceneIndex);
        Assert.True(earned > 0);
        Assert.Equal(earned, device.Coins);
        // The payout is taken out again so that the rest of the save can be compared with its
        // state before the practice.
        device.Coins = 0;
        Assert.Equal(practice.SaveBefore, practice.Saved());

        void WarmUpAndPlay(int seed)
        {
            Assert.InRange(practice.Play(30f, () => Practice.IsBallInNet), 2, int.MaxValue);
            Assert.Equal((Match_State.Start, 0), device.Read(() => (Match.State, MatchController.instance.GetLocalScore())));
            Assert.Contains(
                device.Read(() => Match.Visitor._Data), device.Read(() => mDataManager.instance.sorted_Teams_Data[^20..]));

            var match = new ScriptedMatch(device, seed);
            Assert.True(match.PlayToTheEnd(), match.Watcher.Fault);
            Assert.InRange(match.Watcher.LongestStall, 0f, 8f);
            Assert.Equal(2, device.Read(() => mMatchUI.instance.QUARTER));
            Assert.Equal(0, device.Read(() => Match.Home.player_List.Count + Match.Visitor.player_List.Count));
        }
    }

    [Fact]
    public void AnOpponentsJerseyIsInvertedWhereItIsTooLikeThePlayers()
    {
        var jersey = mMatchScrub.AvoidClash(new Color(0.5f, 0.2f, 0.9f, 1f), new Color(0.7f, 0.23f, 0.1f, 0f));

        // Red (0.5 and 0.7) and green (0.2 and 0.23) are close, so the second color's values
        // become 1 - 0.7 = 0.3 and 1 - 0.23 = 0.77. Blue is far apart and keeps 0.1, and alpha
        // comes out as 1.
        Assert.Equal([0.3f, 0.77f, 0.1f, 1f], [jersey.R, jersey.G, jersey.B, jersey.A], (a, b) => MathF.Abs(a - b) < 0.001f);
    }
}
