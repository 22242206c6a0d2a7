/*
 * Measures, in canvas units, where the name tag, countdown word and meter fall around the face-off
 * man. FaceOffOn sets the screen size, opens the match and picks the camera; tests then step to a
 * word or state and compare rectangles with the man's helmet projected through the main camera. Y
 * grows downwards on the canvas, so a larger Y is lower. The last part of the face-off is followed
 * frame by frame, as both man and camera move.
 */
using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game.Tests;

/// <summary>The countdown, the name and the meter over the face-off men, from either camera, on screens of every shape.</summary>
public sealed class FaceOffFramingTests : PresentationFixture
{
    /// <summary>The top of a face-off man's helmet over his feet, crouched and standing.</summary>
    private const float CrouchedHelmet = 1.3f;
    private const float StandingHelmet = 1.9f;

    /// <summary>Canvas units that may lie between a name and what it stands on: the man's helmet, or the meter over it.</summary>
    private const float NearlyOn = 12f;

    /// <summary>Canvas units kept clear between the countdown word and the name.</summary>
    private const float WordGap = 4f;

    private static mPlayerControl Man => MatchController.instance.GetInputPlayer()!;

    private static Vector2 Screen => Engine.Current.Ui.ScreenSize;

    /// <summary>The name with its pointer.</summary>
    private static Rect Tag
    {
        get
        {
            // The name's parent also holds the pointer, so the union of its children covers both.
            var lift = (Control)Hud._Floating_Name_Player.Parent!;
            var bounds = Hud._Floating_Name_Player.Bounds;
            foreach (var part in lift.Children.OfType<Control>())
            {
                bounds = Around(bounds, part.Bounds);
            }

            return bounds;
        }
    }

    /// <summary>The canvas sizes of windows of 1024x576, 1280x800, 1024x768 and 2560x1080.</summary>
    public static TheoryData<float, float, bool> Screens()
    {
        var data = new TheoryData<float, float, bool>();
        (float Width, float Height)[] sizes = [(1280f, 720f), (1280f, 800f), (1280f, 960f), (5120f / 3f, 720f)];
        // Each size is tried with both cameras, giving eight cases. The widest, 2560x1080, shrinks
        // by 1.5 to 5120/3 by 720.
        foreach (var (width, height) in sizes)
        {
            data.Add(width, height, false);
            data.Add(width, height, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheNameSitsOnTheMansHelmetOrOnTheMeterOverIt(float width, float height, bool isOverhead)
    {
        using var _ = FaceOffOn(new Vector2(width, height), isOverhead);
        Device.StepUntil(() => mFaceOffUI.instance._Face_Off_Text.Value == "SET");
        // A negative gap would mean the name covers the helmet.
        Assert.InRange(HelmetY() - Tag.Max.Y, 0f, NearlyOn);

        Device.WaitForState(Match_State.Face_Off_Struggle);
        Device.Step();
        var meter = Around(Meter.Advice.Bounds, Meter._Boarder.Bounds);
        // If the meter lies wholly above the helmet, the name must stand on the meter's top edge,
        // otherwise on the helmet. With the helmet at 400 and a meter from 340 to 380, the name
        // must end between 328 and 340.
        float under = meter.Max.Y < HelmetY() ? meter.Y : HelmetY();
        Assert.InRange(under - Tag.Max.Y, 0f, NearlyOn);
    }

    [Fact]
    public void TheNameRisesWithTheManOutOfTheFaceOff()
    {
        using var _ = MatchAt(Match_State.Face_Off_Struggle);
        Device.WaitForState(Match_State.Face_Off_Free);
        var heights = new List<float>();
        while (Man._Control.playerBehaviour.faceOff != FaceOff.Inactive)
        {
            heights.Add(Hud._Name_Object_Player.Position.Y - Man.Position.Y);
            Device.Step();
        }

        // One more frame lets the name take its final height after the face-off state has ended.
        Device.Step();
        Assert.InRange(heights[0], CrouchedHelmet, CrouchedHelmet + 0.1f);
        // More than three samples show a gradual rise, not a single jump.
        Assert.True(heights.Count > 3, $"He was up in {heights.Count} frames");
        // A list equal to its sorted self never falls, so the name does not dip on the way up.
        Assert.Equal(heights.Order(), heights);
        Assert.Equal(StandingHelmet, Hud._Name_Object_Player.Position.Y - Man.Position.Y, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheCountdownKeepsClearOfTheName(float width, float height, bool isOverhead)
    {
        using var _ = FaceOffOn(new Vector2(width, height), isOverhead);
        var word = mFaceOffUI.instance._Face_Off_Text;
        foreach (string step in (string[])["DOWN", "SET", "GO"])
        {
            Device.StepUntil(() => word.Value == step);
            // The word has just changed; a frame passes before its bounds are measured.
            Device.Step();
            Assert.True(word.Bounds.Max.Y + WordGap <= Tag.Y, $"{step} at {word.Bounds} is on the name at {Tag}");
        }
    }

    [Theory]
    [InlineData(1280f, 720f)]
    [InlineData(1280f, 960f)]
    public void AsTheOverheadCameraSwingsUpTheMeterIsShownOnlyWithItsMan(float width, float height)
    {
        using var _ = FaceOffOn(new Vector2(width, height), isOverhead: true);
        Device.WaitForState(Match_State.Face_Off_Free);

        var (wasOutOfView, cameBack) = (false, false);
        for (int frame = 0; frame < 30 && Meter.GetBarActive(); frame++)
        {
            // Either his feet or his helmet on screen counts as in view.
            bool isInView = IsOnScreen(Man.Position) || IsOnScreen(Man.Position + Vector3.UnitY * StandingHelmet);
            Assert.True(isInView || !Meter._Boarder.ActiveInScene, $"The meter shows in frame {frame}, its man out of view");
            wasOutOfView |= !isInView;
            // Set only if the man was out of view earlier and now shows together with his meter.
            cameBack |= wasOutOfView && isInView && Meter._Boarder.ActiveInScene;
            Device.Step();
        }

        // Fails if the man never left the view, since the check in the loop would then have proved
        // nothing.
        Assert.True(wasOutOfView && cameBack);
    }

    private static Rect Around(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>
    /// A point with no screen position counts as off screen.
    /// </summary>
    private static bool IsOnScreen(Vector3 point) =>
        Camera.Main.ToScreen(point, Screen) is { } shown && new Rect(Vector2.Zero, Screen).Contains(shown);

    /// <summary>
    /// Needs a helmet that can be projected; a missing screen position throws here.
    /// </summary>
    private static float HelmetY() => Camera.Main.ToScreen(Man.Position + Vector3.UnitY * CrouchedHelmet, Screen)!.Value.Y;

    private Engine.Scope FaceOffOn(Vector2 screen, bool isOverhead)
    {
        // Sent before the match opens, so the face-off is laid out for this size from the start.
        Device.Send(new ResizeEvent(screen));
        var scope = MatchAt(Match_State.Face_Off);
        if (isOverhead)
        {
            MatchController.instance.ToggleCamera();
        }

        // The caller owns the scope and must dispose it to end the match.
        return scope;
    }
}
