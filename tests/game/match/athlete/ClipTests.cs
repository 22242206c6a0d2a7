/*
 * Measures the athlete's clips on the posed bones instead of judging them by eye. AddFigure builds
 * an animator with a skeleton inside an engine scope that the constructor enters and Dispose
 * leaves. One test plays all states of all layers and collects what FaultIn finds; the other walks
 * a figure at set speeds and measures how far a planted foot slides.
 */
namespace Lacrosse.Game.Tests;

/// <summary>What an eye would catch in a clip, measured on the bones.</summary>
public sealed class ClipTests : IDisposable
{
    private const float StickLength = 1.08f;

    private readonly Engine _engine = new(new EngineOptions());
    private readonly Engine.Scope _scope;

    public ClipTests()
    {
        // The engine is stepped once before its scope is entered. The scope stays open for the
        // whole test, since figures are made and advanced directly, and is closed before the
        // engine.
        _engine.Step();
        _scope = _engine.Enter();
    }

    public void Dispose()
    {
        _scope.Dispose();
        _engine.Dispose();
    }

    [Fact]
    public void InEveryClipTheStickStaysInHandAndClearOfTheBodyAndTheGround()
    {
        // Faults are gathered instead of asserted one at a time, so a single run lists all bad
        // moments with their clip and time.
        var faults = new List<string>();
        var layers = AthleteController.Shared.Layers;
        for (int layer = 0; layer < layers.Count; layer++)
        {
            foreach (var state in layers[layer].States)
            {
                var (animator, skeleton) = AddFigure();
                animator.SetLayerWeight(layer, 1f);
                animator.Play(state.Name, layer);
                bool isMirrored = state.Name.EndsWith(PlayerControl.MirroredSuffix, StringComparison.Ordinal);
                // The hand parameter must agree with the clip being played: 0 for a mirrored one
                // and 1 otherwise.
                animator.SetFloat("LeftRightHandedNormalised", isMirrored ? 0f : 1f);
                for (float seconds = 0f; seconds < state.Length; seconds += Clock.FrameLength)
                {
                    animator.Advance(Clock.FrameLength);
                    if (FaultIn(skeleton.Bones) is { } fault)
                    {
                        faults.Add($"{state.Name} at {seconds:F2}: {fault}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(0, 0f, 1.6f)]
    [InlineData(0, 0f, 5.5f)]
    [InlineData(0, 0f, 9.5f)]
    [InlineData(2, 4f, 0f)]
    [InlineData(2, 0f, -3f)]
    [InlineData(2, -2f, 3f)]
    [InlineData(1, -1f, 0f)]
    public void AFootOnTheGroundStaysWhereItIs(int movementState, float right, float forward)
    {
        // Four slices to a frame, so that the short moments when a foot lands and lifts are
        // measured finely.
        const float Slice = Clock.FrameLength / 4f;
        var (animator, skeleton) = AddFigure();
        animator.SetInt("Movement_State", movementState);
        var step = new Vector3(right, 0f, forward) * Slice;
        var (slid, travelled, last) = (0f, 0f, Vector3.Zero);
        for (int i = 0; i < 480; i++)
        {
            animator.Position += step;
            animator.Advance(Slice);
            var toe = animator.Node.ToWorld(skeleton.Bones[(int)Bone.LeftFoot].Transform(Physique.Toe - Physique.Ankle));
            // The first 120 slices let the blend settle. After that only slices in which the toe
            // was within 0.002 of the ground at both ends count, so a swinging foot adds nothing.
            if (i > 120 && MathF.Max(toe.Y, last.Y) < 0.002f)
            {
                slid += toe.FlatDistanceTo(last);
                travelled += step.Length();
            }

            last = toe;
        }

        // Guards the next check: a foot that hardly landed would have nothing to slide over. It
        // must be down for more than a tenth of the roughly 360 slices measured.
        Assert.True(travelled > 0.1f * step.Length() * 360f, "The foot hardly touches the ground.");
        Assert.True(slid < 0.08f * travelled, $"The foot slid {slid} while the body travelled {travelled} over it.");
    }

    private static (Animator, Skeleton) AddFigure()
    {
        var animator = new Node("Figure").Add(new Animator(AthleteController.Shared));
        return (animator, animator.Node.Add(new Skeleton(animator, new AthleteRig(() => StickLength))));
    }

    private static string? FaultIn(ReadOnlySpan<Pose> bones)
    {
        var stick = bones[(int)Bone.Stick];
        // Written as a negated comparison so that a NaN position, for which any comparison is
        // false, is reported as a fault too.
        if (!(FromShaft(stick, bones[(int)Bone.RightHand].Position) < 0.03f))
        {
            return "the top hand is off the shaft";
        }

        (Bone Bone, Vector3 Center, Vector3 Radii)[] solids =
        [
            (Bone.Head, Physique.HeadCenter - Physique.Neck, new(0.16f, 0.17f, 0.2f)),
            (Bone.Chest, new(0f, 0.24f, 0f), new(0.27f, 0.27f, 0.18f)),
            (Bone.Hips, new(0f, 0.05f, 0f), new(0.2f, 0.22f, 0.15f)),
            (Bone.LeftThigh, new(0f, -0.24f, 0f), new(0.11f, 0.28f, 0.11f)),
            (Bone.RightThigh, new(0f, -0.24f, 0f), new(0.11f, 0.28f, 0.11f)),
        ];
        // Starts 0.1 below the stick's origin to include the end under the top hand, and samples
        // each 0.04 up to the head.
        for (float along = -0.1f; along <= StickLength; along += 0.04f)
        {
            var point = stick.Transform(Vector3.UnitY * along);
            foreach (var (bone, center, radii) in solids)
            {
                // The point is moved into the bone's space and divided by the radii, which turns
                // the ellipsoid into a unit sphere. For the chest, 0.2 to the side of the center
                // gives 0.74, inside; 0.2 in front gives 1.11, outside.
                if (((bones[(int)bone].Inverse().Transform(point) - center) / radii).Length() < 1f)
                {
                    return $"the stick is in the {bone}, {along:F2} up the shaft";
                }
            }

            if (point.Y < 0f)
            {
                return "the stick is in the ground";
            }
        }

        return null;
    }

    /// <summary>
    /// The shaft runs along the stick's own Y axis, so dropping that axis leaves the distance from
    /// the shaft, wherever along it the point lies.
    /// </summary>
    private static float FromShaft(Pose stick, Vector3 point) => stick.Inverse().Transform(point).Flat().Length();
}
