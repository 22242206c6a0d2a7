/*
 * Each frame OnFrame decides from the player's behaviour whether the hand should reach, and the
 * animator's ReachPass event then runs Reach, which eases the weights and sets the goals. Once
 * inactive it sets no goals, and the weights keep their last values for the next time.
 */
namespace Lacrosse.Game;

/// <summary>Draws an attacker's free hand to its grip on the stick.</summary>
public sealed class ControlIK : Component
{
    /// <summary>
    /// The weight that both hands approach; below 1, so the animation keeps some say in the hand's
    /// place.
    /// </summary>
    private const float amountIK = 0.8f;
    private const float SmoothingRate = 10f;

    public required Animator animator { get; init; }

    public required PlayerBehaviour playerBehaviour { get; init; }

    public bool ikActive { get; private set; }

    public required Node rightHandObj { get; init; }

    public required Node leftHandObj { get; init; }

    public Node? lookObj { get; set; }

    public float previousWeightRightHand { get; private set; }

    public float previousWeightLeftHand { get; private set; }

    /// <summary>Eases one value toward another by a frame's worth.</summary>
    public static float Smooth(float valueA, float valueB) => Scalar.Approach(valueA, valueB, SmoothingRate * Clock.Delta);

    protected override void OnCreate() => animator.ReachPass += Reach;

    /// <summary>
    /// Off while the hands switch, when the free hand is changing sides.
    /// </summary>
    protected override void OnFrame() => ikActive =
        playerBehaviour is { offenseOnBall: OffenseOnBall.Active, switchingHands: not SwitchingHands.Switching };

    private void Reach()
    {
        if (!ikActive)
        {
            return;
        }

        // Both weights advance whichever hand is in use, so after a switch the other hand
        // continues from an eased weight instead of from zero.
        previousWeightRightHand = Smooth(previousWeightRightHand, amountIK);
        previousWeightLeftHand = Smooth(previousWeightLeftHand, amountIK);
        animator.Goals.Look = new ReachGoal(lookObj, 1f);
        // The stick hand follows the animation and the opposite one reaches: a left-handed player
        // reaches with his right.
        if (playerBehaviour.IsLeftHanded)
        {
            animator.Goals.RightHand = new ReachGoal(rightHandObj, previousWeightRightHand);
        }
        else
        {
            animator.Goals.LeftHand = new ReachGoal(leftHandObj, previousWeightLeftHand);
        }
    }
}
