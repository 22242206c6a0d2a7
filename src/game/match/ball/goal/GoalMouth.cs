namespace Lacrosse.Game;

/// <summary>
/// The space just in front of the goal line, all of which a goalie in his crease can reach with his stick. Without it a
/// shot that the formula gives him would score whenever it was aimed beside his body.
/// </summary>
public sealed class GoalMouth : Component
{
    public required int DefendingSide { get; init; }

    /// <summary>How far from the middle of the goal line the goalie may be and still cover it.</summary>
    public required float GoalieRange { get; init; }

    protected override void OnCreate() => Node.Get<Collider>().Touched += OnTouch;

    private void OnTouch(Contact contact)
    {
        if (Match.Team(DefendingSide).Goalie._Control is { } goalie && goalie.Position.FlatDistanceTo(Position) <= GoalieRange)
        {
            mBall.instance.TouchPlayer(goalie);
        }
    }
}
