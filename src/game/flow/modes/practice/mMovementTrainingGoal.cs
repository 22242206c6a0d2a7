namespace Lacrosse.Game;

/// <summary>A marker of the movement course. Each entry, by the runner or by a loose ball, is a goal of no side.</summary>
public sealed class mMovementTrainingGoal : Component
{
    private const int NoSide = 0;

    private bool _holdsRunner;

    public event Action? Reached;

    public required Collider Volume { get; init; }

    protected override void OnCreate() => Volume.Touched += contact =>
    {
        if (contact.IsNew)
        {
            Count();
        }
    };

    // The physics reports only the ball, so the runner is looked for here.
    protected override void OnFrame()
    {
        bool heldRunner = _holdsRunner;
        _holdsRunner = Play.Human is { } runner && Volume.DistanceTo(runner.Position, out _) <= runner._Collider.Radius;
        if (_holdsRunner && !heldRunner)
        {
            Count();
        }
    }

    private void Count()
    {
        Match.Mode.ScoreGoal(NoSide);
        Reached?.Invoke();
    }
}
