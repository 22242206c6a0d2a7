namespace Lacrosse.Game;

/// <summary>Keeps <see cref="AthleteParameters.Turning"/> set for as long as a hard cut plays.</summary>
public sealed class AnimatorStateBehaveHardCut : IStateBehaviour
{
    public static TurnTypeState TurnOf(Animator animator) =>
        animator.GetBool(AthleteParameters.Turning) ? TurnTypeState.Turning : TurnTypeState.NotTurning;

    public void OnEnter(Animator animator) => animator.SetBool(AthleteParameters.Turning, true);

    public void OnExit(Animator animator) => animator.SetBool(AthleteParameters.Turning, false);
}
