/*
 * Follows one training of the goalie through closed hours, damaged save data and a cloud load.
 * TrainingTheGoalie sets up a device with the training already running; the tests then move the
 * wall clock and restart or step the device, so elapsed real time is what completes it. The goalie
 * is read through device.Team again after each restart or load, to see the restored player.
 */
namespace Lacrosse.Game.Tests;

public sealed class TrainingTests
{
    /// <summary>
    /// Passed as stat_id; the first test shows that it picks the SHOOTING rating.
    /// </summary>
    private const int Shooting = 4;

    private static mTrainingManager Training => mTrainingManager.instance;

    [Fact]
    public void ATrainingRunsOnWhileTheGameIsClosedAndPaysOnce()
    {
        using var device = TrainingTheGoalie(trainingsDone: 7);
        int before = device.Team.Goalie.SHOOTING;
        Assert.Equal("48:00:00", device.Read(() => Training.GetFormatedTrainingTime()));

        device.WallClock.Advance(TimeSpan.FromHours(36));
        device.Restart();
        // Of 48 hours 36 have passed, and the moments spent running take the display just under
        // 12:00:00. The quarter that is left also matches the rush cost, 200 out of 800.
        Assert.Equal("11:59:59", device.Read(() => Training.GetFormatedTrainingTime()));
        Assert.Equal(0.75f, device.Read(() => Training.GetPercentComplete()), tolerance: 0.001f);
        Assert.Equal((800, 200), device.Read(() => (Training.current_Cost, Training.rush_Cost)));

        device.WallClock.Advance(TimeSpan.FromHours(12));
        device.Restart();
        // The second restart would pay again if the finished training were still marked as running
        // in the save.
        device.Restart();
        Assert.Equal((before + 1, 8), (device.Team.Goalie.SHOOTING, device.Team.Goalie._Num_Trainings));
        Assert.False(device.Read(() => Training.isTraining()));
    }

    /// <summary>
    /// Each row spoils one saved value: an unknown player, a missing one, a number with a decimal
    /// comma, or a time that is not a number.
    /// </summary>
    [Theory]
    [InlineData("_TRAINING_ID", "somebody who was sold")]
    [InlineData("_TRAINING_ID", "NO_DATA")]
    [InlineData("_LAST_TRAINING_COMPLETE", "12,5")]
    [InlineData("TRAINING_START_TIME", "NaN")]
    public void ATrainingThatCannotBeRestoredEndsWithoutEffect(string key, string value)
    {
        using var device = TrainingTheGoalie();
        device.Do(() => Prefs.SetString(key, value));
        // A day is ample, since the cloud test below completes the same first training after one
        // minute. The count of 0 therefore shows that it was dropped, not that it was still
        // running.
        device.WallClock.Advance(TimeSpan.FromDays(1));
        device.Restart();

        Assert.False(device.Read(() => Training.isTraining()));
        Assert.Equal(0, device.Save.Read()["_IS_TRAINING"]);
        Assert.Equal(0, device.Team.Goalie._Num_Trainings);
    }

    [Fact]
    public void ATrainingFollowsItsPlayerThroughACloudLoad()
    {
        using var device = TrainingTheGoalie();
        device.Do(() => mDataManager.instance.UnserializeLoadData(mDataManager.instance.SerializeSaveData()));
        device.WallClock.Advance(TimeSpan.FromMinutes(1));
        // There is no restart here, so the running game itself must notice on its next frame that
        // the time is up.
        device.Step();

        Assert.Equal(1, device.Team.Goalie._Num_Trainings);
    }

    private static Device TrainingTheGoalie(int trainingsDone = 0)
    {
        var device = Device.WithTeam();
        device.Do(() =>
        {
            // The count comes first because SetTrainingValues and StartTraining are handed this
            // goalie: with 7 done the training lasts 48 hours. The stat is chosen before the
            // start.
            device.Team.Goalie._Num_Trainings = trainingsDone;
            mDataManager.instance.SaveTeamData();
            mTrainingManager.SetTrainingValues(device.Team.Goalie);
            Training.stat_id = Shooting;
            Training.StartTraining(device.Team.Goalie);
        });
        return device;
    }
}
