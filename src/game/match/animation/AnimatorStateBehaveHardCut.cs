namespace Lacrosse.Game;

/// <summary>Keeps "TurningStateActive" set for as long as a hard cut plays.</summary>
public sealed class AnimatorStateBehaveHardCut : IStateBehaviour
{
    private const string Turning = "TurningStateActive";

    public void OnEnter(Animator animator) => animator.SetBool(Turning, true);

    public void OnExit(Animator animator) => animator.SetBool(Turning, false);
}
