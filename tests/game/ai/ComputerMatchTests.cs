/*
 * Lets two computer-run sides play whole matches and judges the play by totals and shares, not by
 * single moves. The first test samples the visiting side through the callback handed to Play,
 * gathers situations, carriers and Share counters, and checks them after twelve minutes. The
 * second totals the visitor's goals over four seeds for two difficulties and compares the sums.
 */
using static Lacrosse.Game.mAIManager;
using static Lacrosse.Game.mTeamData;

namespace Lacrosse.Game.Tests;

public sealed class ComputerMatchTests
{
    private const float Minute = 60f;

    [Fact]
    public void LeftToThemselvesTwoSidesPlayLacrosse()
    {
        using var match = new ComputerMatch(seed: 1);
        var watcher = new MatchWatcher(match.Device);
        var (situations, carriers) = (new HashSet<AI_STATE>(), new HashSet<mPlayerControl>());
        Share goalSide = new(), bunched = new(), idle = new(), behindGoal = new();
        match.Play(12 * Minute, () =>
        {
            watcher.Look();
            var (side, ball) = (Match.Visitor, mBall.instance);
            if (Match.State != MatchStateManager.Match_State.Playing)
            {
                return;
            }

            situations.Add(side._AI.GetState());
            if (ball.owner is { } carrier)
            {
                carriers.Add(carrier);
                // Visitors attack towards positive X, so a greater X than the net's is behind the
                // goal. The tries count a held ball of either side.
                behindGoal.Count(carrier.Slot._Team == side && carrier.Position.X > side._AI.enemy_Net.X);
            }

            foreach (var player in side.player_List.Where(player => !player._Position.IsGoalie))
            {
                var (body, net) = (player.GetObject(), side._AI.friendly_Net);
                // The count includes the player himself at distance zero, so more than one means a
                // mate within 1.5.
                bunched.Count(side.player_List.Count(mate => mate.GetObject().Position.DistanceTo(body.Position) < 1.5f) > 1);
                idle.Count(body.Position.DistanceTo(ball.Position) < 20f && body.NM_Agent.Velocity.Length() < 0.3f);
                if (side._AI.GetState() == AI_STATE.ms_Endfield_Defense && player._Position.IsDefender)
                {
                    var man = player._AI.GetAITarget()!.GetObject();
                    goalSide.Count(body.Position.DistanceTo(net) < man.Position.DistanceTo(net));
                }
            }
        });

        Assert.Null(watcher.Fault);
        // Depends on the numeric order of AI_STATE: each value from ms_Endfield_Defense upwards
        // must have turned up.
        Assert.Superset(Enum.GetValues<AI_STATE>().Where(state => state >= AI_STATE.ms_Endfield_Defense).ToHashSet(), situations);
        Assert.InRange(carriers.Count, 14, 2 * Slots.OnField);
        Assert.InRange(behindGoal.Value, 0.01f, 0.3f);
        Assert.InRange(goalSide.Value, 0.8f, 1f);
        Assert.InRange(bunched.Value, 0f, 0.08f);
        Assert.InRange(idle.Value, 0f, 0.15f);
        mTeamStatsData[] books = [Match.Home._Team_Stats, Match.Visitor._Team_Stats];
        Assert.All(books, side => Assert.InRange(side.GetShots(), 4, 40));
        Assert.True(books.Sum(side => side.GetScores()) > 0 && books.Sum(side => side.GetSaves()) > 0);
    }

    [Fact]
    public void AgainstTheSameOpponentTheHardestSideScoresFarMoreThanTheEasiest()
    {
        // One match has too few goals to tell the two apart.
        static int Goals(DIFFICULTY difficulty) => ParallelEnumerable.Range(1, 4).Sum(seed =>
        {
            using var match = new ComputerMatch(seed, difficulty);
            match.Play(10 * Minute);
            return Match.Visitor._Team_Stats.GetScores();
        });

        // The added one keeps the bound above zero: no easy goals still demand one hard goal, and
        // three demand seven.
        Assert.InRange(Goals(DIFFICULTY.VERY_HARD), 2 * Goals(DIFFICULTY.REALLY_EASY) + 1, int.MaxValue);
    }

    private sealed class Share
    {
        private int _hits;
        private int _tries;

        /// <summary>
        /// With no tries this is NaN, which fails InRange, so a situation that never arose can't
        /// pass.
        /// </summary>
        public float Value => (float)_hits / _tries;

        public void Count(bool isHit) => (_hits, _tries) = (_hits + (isHit ? 1 : 0), _tries + 1);
    }
}
