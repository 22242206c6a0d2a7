namespace Lacrosse.Game;

/// <summary>Routes the human's input to his player, and carries out the pass and the change of player.</summary>
public sealed class MatchInputManager : Singleton<MatchInputManager>
{
    /// <summary>A player within this angle of the way to his own goal is goal-side of the ball.</summary>
    private const float GoalSideCone = 60f;

    public mMatchInputInterface input_Control { get; private set; } = new mMatchInputGeneral();

    /// <summary>Lets the AI steer the human's carrier too.</summary>
    public bool isPlayerAutoRun { get; init; }

    public void UpdateInput() => input_Control.UpdateInput();

    public void ChangeInputState(mMatchInputInterface strategy) => input_Control = strategy;

    /// <summary>The direction of the W, A, S and D keys alone, on the field as side 1 sees it.</summary>
    public Vector3 GetAllLeftInput() => new Vector3(Held(Key.S) - Held(Key.W), 0f, Held(Key.D) - Held(Key.A)).Unit();

    /// <summary>The push of the stick or keys, at its own length, on the field as side 1 sees it.</summary>
    public Vector3 GetLeftInput() => MatchStick.ToField(MatchStick.Position);

    /// <summary>Where the human means his carrier to pass: the way he aims, or else the way the carrier faces.</summary>
    public Vector3 PassAim(mPlayerControl carrier)
    {
        var aim = input_Control.HeldAim is var held && held != Vector3.Zero ? held : GetLeftInput();

        // The aim is as the human sees the field, so the carrier's facing has to be turned that way too.
        return aim == Vector3.Zero ? carrier.Node.Forward * MatchCamera.instance._Player_Offset : aim.Unit();
    }

    public void ActivatePassButtonUI()
    {
        var controller = MatchController.instance;
        if (controller.GetInputPlayer() is { } player && player.HasBall && controller._Current_Pass_Target is { } target
            && player.IsInControl)
        {
            player.event_Manager.PassBall(target);
        }
    }

    /// <summary>Picks a field player near the ball. One who is goal-side gives way only to a nearer one who is too.</summary>
    public void ChangeToClosestPlayer()
    {
        if (!MatchStateManager.instance.isControlAvailable || mBall.Existing is not { } ball
            || (ball.owner is not null && ball.owner == MatchController.instance.GetInputPlayer()))
        {
            return;
        }

        var ownNet = Sides.OwnNet(Match.OwnSide).Position;
        var threat = ball.owner?.Position ?? ball.Position;
        (mPlayerControl? Player, float Distance, bool IsGoalSide) pick = (null, float.MaxValue, false);
        foreach (var player in Match.Team(Match.OwnSide).player_List)
        {
            float distance = player.Position.FlatDistanceTo(ball.Position);
            bool isGoalSide = Vectors.Angle(ownNet, player.Position - threat) <= GoalSideCone;
            if (!player._Position.IsGoalie && distance < pick.Distance && (isGoalSide || !pick.IsGoalSide))
            {
                pick = (player.GetObject(), distance, isGoalSide);
            }
        }

        if (pick.Player is not null)
        {
            MatchController.instance.SetInputPlayer(pick.Player);
        }
    }

    private static float Held(Key key) => Keyboard.IsHeld(key) ? 1f : 0f;
}
