/*
 * Checks where the meter is drawn in relation to the player it belongs to: above him when he is
 * low on the screen, at his feet when there is room, and at the screen's edge when he is out of
 * view. Each test places the player, starts a check meter, steps once so that the layout runs, and
 * compares screen rectangles with the player's projected position.
 */
namespace Lacrosse.Game.Tests;

public sealed class MeterLayoutTests : StagedPlay
{
    private static mVisualMeter Meter => mVisualMeter.instance;

    private static Vector2 Screen => Engine.Current.Ui.ScreenSize;

    /// <summary>Near the stick, near the buttons, and over the score strip, from the camera that looks straight down.</summary>
    [Theory]
    [InlineData(200f, 630f)]
    [InlineData(1100f, 560f)]
    [InlineData(640f, 660f)]
    [InlineData(640f, 900f)]
    public void AMeterLowOnTheScreenHangsOverThePlayerClearOfTheStripsAndButtons(float x, float y)
    {
        GameController.instance.isMatchClockActive = true;
        MatchController.instance.ToggleCamera();
        var defender = Home(mFormationManager.Position_Names.Defender_1);
        MatchController.instance.SetInputPlayer(defender);
        // Comes after the camera is toggled, because the search projects spots through the camera
        // as it is at that moment.
        PlaceOnScreen(defender, new Vector2(x, y));
        Meter.SetCheckBar();
        Device.Step();

        var feet = Camera.Main.ToScreen(defender.Position, Screen)!.Value;
        Rect[] meter = [Meter._Boarder.Bounds, Meter.Advice.Bounds];
        // Smaller Y is higher on the screen. For feet below the bottom edge, the edge is the limit
        // instead, so the meter has to stay visible.
        Assert.All(meter, part => Assert.True(part.Max.Y < Math.Min(feet.Y, Screen.Y), $"{part} is not over {feet}"));
        // A rectangle that equals its own intersection with the screen lies wholly inside it.
        Assert.All(meter, part => Assert.Equal(part, part.Intersect(new Rect(Vector2.Zero, Screen))));
        foreach (var furniture in Shown("Scoreboard", MatchStick.Left, "A", "B", "Dodge"))
        {
            Assert.All(meter, part => Assert.True(part.Intersect(furniture.Bounds).IsEmpty, $"{part} lies on {furniture}"));
        }
    }

    [Fact]
    public void AMeterWithRoomUnderThePlayerStaysAtHisFeet()
    {
        Device.StepSeconds(1f);
        Meter.SetCheckBar();
        Device.Step();
        var feet = Camera.Main.ToScreen(MatchController.instance.GetInputPlayer()!.Position, Screen)!.Value;

        Assert.InRange(Meter._Boarder.Bounds.Y - feet.Y, 30f, 50f);
        Assert.True(Meter.Advice.Bounds.Y > Meter._Boarder.Bounds.Max.Y);
    }

    /// <summary>A defender far behind the carrier, whom the camera follows.</summary>
    [Fact]
    public void AMeterWaitsAtTheEdgeForItsManOffTheScreenOnlyWhileItRuns()
    {
        var defender = Home(mFormationManager.Position_Names.Defender_1);
        MatchController.instance.SetInputPlayer(Place(defender, 45f, 0f));
        Meter.SetCheckBar();
        Device.Step();
        var feet = Camera.Main.ToScreen(defender.Position, Screen);
        // Confirms the setup: the player counts as out of view both when his spot has no
        // projection and when it projects outside the screen.
        Assert.False(feet is { } shown && new Rect(Vector2.Zero, Screen).Contains(shown));
        Assert.True(Meter._Boarder.ActiveInScene);
        Assert.Equal(Meter._Boarder.Bounds, Meter._Boarder.Bounds.Intersect(new Rect(Vector2.Zero, Screen)));

        Meter.SetCheckBarComplete();
        Device.Step();
        // A completed meter still reports itself active here, so the hidden border comes from his
        // being out of view and not from the meter having ended.
        Assert.True(Meter.GetBarActive());
        Assert.False(Meter._Boarder.ActiveInScene);
    }

    private static IEnumerable<Control> Shown(params string[] names)
    {
        var found = Engine.Current.Ui.Canvases.SelectMany(canvas => canvas.Tree()).OfType<Control>()
            .Where(control => control.ActiveInScene && names.Contains(control.Name)).ToList();
        // Demands one visible control per name. Without this, a renamed or hidden control would
        // drop out of the overlap check unnoticed.
        Assert.Equal(names.Length, found.Count);
        return found;
    }

    /// <summary>Stands a player on the spot of the field that shows nearest to a point of the screen.</summary>
    private static void PlaceOnScreen(mPlayerControl player, Vector2 target)
    {
        // Walks the whole field in half-unit steps and keeps the spot whose projection is nearest,
        // which avoids inverting the camera. Spots without a projection are skipped, and on a tie
        // the first one found stays. If no spot projects, the player ends up at the field's
        // center.
        const float Step = 0.5f;
        var (best, nearest) = (Vector3.Zero, float.MaxValue);
        for (float x = -Field.HalfLength; x <= Field.HalfLength; x += Step)
        {
            for (float z = -Field.HalfWidth; z <= Field.HalfWidth; z += Step)
            {
                var spot = new Vector3(x, 0f, z);
                if (Camera.Main.ToScreen(spot, Screen) is { } point && Vector2.Distance(point, target) < nearest)
                {
                    (best, nearest) = (spot, Vector2.Distance(point, target));
                }
            }
        }

        Place(player, best.X, best.Z);
    }
}
