/*
 * Records a tournament round by its winner, stores a placement once the player loses or wins the
 * final, then makes the next round.
 */
namespace Lacrosse.Game;

public sealed partial class mMatchStandard
{
    private const int SemiFinal = 3;
    private const int Final = 4;

    /// <summary>
    /// Only the final looks at the result: losing it gives 2, losing round 3 gives 3, and losing
    /// any earlier round gives 4.
    /// </summary>
    private static int Placement(int round, bool won) => round switch
    {
        Final => won ? 1 : 2,
        SemiFinal => 3,
        _ => 4,
    };

    /// <summary>A drawn round stores nothing, and so is played again.</summary>
    private void RecordTournamentRound()
    {
        if (Margin == 0)
        {
            return;
        }

        bool won = Margin > 0;
        int round = Store.GetTournementGameNumber();
        Game._Last_Game_Winner = (won ? _Team_1 : _Team_2)._Data;
        Store.SetPlayerLose(!won);
        if (!won || round == Final)
        {
            Store.SetTournementPlacement(Store.GetTournementNumber(), Placement(round, won));
        }

        mUILeagueManager.MakeRoundAfter(round);
        Store.SetTournementGameNumber(round + 1);
    }
}
