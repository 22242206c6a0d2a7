/*
 * Checks the match camera in two ways: by its exact position for a ball carrier placed on the
 * field, and by where the carrier appears on screen in the views reached with the Camera button.
 * The viewer's ID must be set before the camera is told to update it.
 */
namespace Lacrosse.Game.Tests;

public sealed class CameraTests : StagedPlay
{
    /// <summary>
    /// With the ball at x 0, viewer 1's camera stands at x 40 when his own side carries and at 50
    /// when the other does. Viewer 2 gets negative x. A carrier at z 25 leaves the camera at z 15.
    /// </summary>
    [Theory]
    [InlineData(1, 1, -37f, 3f, 10f, 20f, 3f)]
    [InlineData(1, 1, 0f, 25f, 40f, 25f, 15f)]
    [InlineData(1, 1, -43f, 0f, 15f, 25f, 0f)]
    [InlineData(1, 1, 50f, 0f, 85f, 25f, 0f)]
    [InlineData(1, 2, 0f, 0f, 50f, 25f, 0f)]
    [InlineData(2, 2, 29.5f, 0f, -12.5f, 22.5f, 0f)]
    [InlineData(2, 1, 0f, 0f, -50f, 25f, 0f)]
    public void TheBroadcastCameraKeepsBehindThePlay(
        int viewer, int carrierSide, float x, float z, float camX, float camY, float camZ)
    {
        mBall.instance.ReleaseBall();
        mBall.instance.AdjustOwner(Place(Match.Team(carrierSide).Midfielder_1!.GetObject(), x, z));
        GameController.instance.SetPlayerID(viewer);
        MatchCamera.instance.UpdatePlayerID();
        MatchCamera.instance.UpdatingPlaying();

        Assert.InRange(Camera.Main.Position.DistanceTo(new Vector3(camX, camY, camZ)), 0f, 0.01f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    public void InEveryViewThePlayIsOnScreenAndRightIsRight(int viewer, int toggles)
    {
        GameController.instance.SetPlayerID(viewer);
        MatchCamera.instance.UpdatePlayerID();
        for (int i = 0; i < toggles; i++)
        {
            Device.Click("Camera");
        }

        Device.StepSeconds(viewer == 1 ? 2f : 0.1f);
        Device.Hold(Key.D);
        Device.Step();
        var here = Camera.Main.ToScreen(Carrier.Position, Canvas.DesignSize)!.Value;
        var ahead = Camera.Main.ToScreen(Carrier.Position + MatchStick.OnField, Canvas.DesignSize)!.Value;
        Assert.InRange(here.Y / Canvas.DesignSize.Y, 0.15f, 0.85f);
        // A unit X above 0.99 allows about 8 degrees off level.
        Assert.True((ahead - here).Unit().X > 0.99f);
    }
}
