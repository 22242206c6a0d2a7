/*
 * Forces test situations in a match: the ball changes sides, or the home Midfielder_1 and the
 * visiting goalie get fixed ratings for a shooting duel.
 */
namespace Lacrosse.Game;

// For the debug panel.
public sealed partial class MatchController
{
    public void StealBallCheat()
    {
        var ball = mBall.instance;
        // A loose ball goes to the home side, as does one the visitors hold.
        var thief = (ball.owner is null or { Side: Sides.Visitor } ? Match.Home : Match.Visitor).Midfielder_1?._Control;
        ball.ReleaseBall();
        ball.AdjustOwner(thief);
    }

    public void SetStatsEven() => SetDuel(shooting: 50, reaction: 50);

    public void SetStatsShooter() => SetDuel(shooting: 75, reaction: 25);

    public void SetStatsGoalie() => SetDuel(shooting: 25, reaction: 75);

    private static void SetDuel(int shooting, int reaction)
    {
        Match.Home.Midfielder_1?._Data.SHOOTING = shooting;
        Match.Visitor.Goalie._Control?.Slot._Data.REACTION = reaction;
    }
}
