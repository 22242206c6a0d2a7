/*
 * Polls both sticks every frame and keeps the readings for sPlayerControl; on request it also
 * flips an offense flag and passes it to the human player's animator and sUIControl.
 */
namespace Lacrosse.Game;

/// <summary>Reads the animation scene's two on-screen sticks.</summary>
public sealed class sInputControl : Singleton<sInputControl>
{
    public Vector2 L_Stick_Dir { get; private set; }

    public Vector2 R_Stick_Dir { get; private set; }

    /// <summary>
    /// sPlayerControl compares this with exactly zero to tell idling from travelling forwards.
    /// </summary>
    public float L_Stick_Distance => L_Stick_Dir.Length();

    public bool isOffense { get; private set; }

    protected override int Order => -1;

    private static Node inputControlledPlayer => GameplaySimulation.instance.HumanPlayer;

    public void HandleLeftStick() => L_Stick_Dir = Joystick.PositionOf(MatchStick.Left);

    public void HandleRightStick() => R_Stick_Dir = Joystick.PositionOf(MatchStick.Right);

    public void ToggleOffense()
    {
        // Flipped first, so the animator and the label both get the new value.
        isOffense = !isOffense;
        inputControlledPlayer.Get<Animator>().SetBool(AthleteParameters.Offense, isOffense);
        sUIControl.instance.SetIsOffense(isOffense);
    }

    protected override void OnFrame()
    {
        HandleLeftStick();
        HandleRightStick();
    }
}
