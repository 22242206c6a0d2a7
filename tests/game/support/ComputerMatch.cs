/*
 * Sets up a match without a human for tests that watch the AI play. The constructor levels both
 * teams, starts the game, waits for the face-off and enters the engine's scope, which stays open
 * until Dispose so that callers can read the singletons directly. Play then steps the match and
 * stands in where a human would be needed.
 */
using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.Game.mTeamData;

namespace Lacrosse.Game.Tests;

/// <summary>An endless match in which the AI plays both sides, with every rating alike. The device stays entered.</summary>
public sealed class ComputerMatch : IDisposable
{
    private const int Rating = 55;

    private readonly Engine.Scope _scope;

    public ComputerMatch(int seed, DIFFICULTY visitor = DIFFICULTY.MEDIUM)
    {
        Device = Device.WithTeam(seed);
        Device.EnterArena(game =>
        {
            // The opponent and the ratings are set before the game starts, so it begins with the
            // levelled teams.
            game.enemy_Team_Data = game._Data.sorted_Teams_Data[0];
            Level(game._Team_Data, DIFFICULTY.MEDIUM);
            Level(game.enemy_Team_Data, visitor);
            game.StartStandardGame();
        });
        Device.WaitForState(Match_State.Face_Off);
        _scope = Device.Engine.Enter();
        // Keeps the match from running out of time.
        GameController.instance.isMatchClockActive = false;
    }

    public Device Device { get; }

    public void Play(float seconds, Action? afterEachFrame = null)
    {
        // A fraction of a frame counts as a whole one.
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            if (Match.IsBallLive)
            {
                MatchController.instance.SetInputPlayer(null);
            }
            else if (Match.State == Match_State.Face_Off_Struggle && !MatchStateManager.instance.IsFaceOffDataRecieved())
            {
                // Nobody is there to contest the face-off, so a result is supplied, and only while
                // none has been received.
                MatchStateManager.instance.SetFaceOffResolveData(Sides.Home, -Vector2.UnitX, Dice.Range(0f, 0.5f));
            }

            Device.Step();
            afterEachFrame?.Invoke();
        }
    }

    public void Dispose()
    {
        _scope.Dispose();
        Device.Dispose();
    }

    private static void Level(mTeamData team, DIFFICULTY difficulty)
    {
        team._diffuculty = difficulty;
        // Relies on the enum's order: it covers the slots from Midfielder_1 up to, but not
        // including, Sub.
        for (var slot = mFormationManager.Position_Names.Midfielder_1; slot < mFormationManager.Position_Names.Sub; slot++)
        {
            foreach (var rating in mPlayerData.Ratings)
            {
                team[slot][rating] = Rating;
            }
        }
    }
}
