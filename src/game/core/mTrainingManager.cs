/*
 * Runs one training at a time, from the offer through the countdown to the added rating point.
 * OpenTrainingPopUp sets the terms and the rating, ConfirmTrainingPopUp starts the clock, and
 * OnFrame calls CompleteTraining once the goal is reached. StartTraining also writes the state to
 * Prefs, from which InitilizedTrainingData takes it up again, so time spent with the game closed
 * counts. That method looks the player up in the team data, which must therefore be loaded first.
 * A non-null _Last_Data is what marks a training as running.
 */
using System.Globalization;

namespace Lacrosse.Game;

/// <summary>The team's one training: a point on one rating, earned over real time, also while the game is closed.</summary>
public sealed class mTrainingManager : Singleton<mTrainingManager>
{
    public const string TRAINING_START_TIME = "TRAINING_START_TIME";
    /// <summary>
    /// Holds the planned end of the training that was started last, written at its start.
    /// </summary>
    public const string TRAINING_COMPLETE_TIME = "_LAST_TRAINING_COMPLETE";
    public const string _TRAINING_ID = "_TRAINING_ID";
    public const string _TRAINING_STAT = "_TRAINING_STAT";
    public const string TRAINING_BOOL = "_IS_TRAINING";

    private const string Nobody = "NO_DATA";

    /// <summary>
    /// Stored times count from this day, so moving it would shift the remaining time of a training
    /// that is under way.
    /// </summary>
    private static readonly DateTime Epoch = new(2019, 2, 5);

    /// <summary>The terms of a training, by how many the player has behind him.</summary>
    private static readonly (int Cost, int Seconds, int RushCost)[] Terms =
    [
        (50, 60, 10),
        (60, 300, 15),
        (100, 3600, 25),
        (160, 7200, 40),
        (300, 18000, 75),
        (500, 32000, 125),
        (600, 86400, 150),
        (800, 172800, 200),
        (1000, 259200, 250),
        (1600, 345600, 400),
    ];

    /// <summary>
    /// Start and goal are readings of GetSystemTime. They keep their values when a training ends,
    /// so check is_Training before relying on them.
    /// </summary>
    private double _Current_Training_Start;
    private double _Current_Training_Goal;
    private mPlayerData? _Last_Data;

    public bool is_Training => _Last_Data is not null;

    public int current_Cost { get; private set; }

    /// <summary>The length of the offered training in seconds.</summary>
    public int current_Time { get; private set; }

    public int rush_Cost { get; private set; }

    /// <summary>The rating trained, counted from 1.</summary>
    public int stat_id { get; set; }

    protected override bool FirstWins => true;

    /// <summary>
    /// Maps 1 to Speed and 6 to Handles. Any other stat_id gives null, which the pop-up shows as
    /// ERROR and which adds no point on completion.
    /// </summary>
    private PlayerRating? TrainedRating => stat_id is >= 1 and <= mPlayerData.RatingCount ? (PlayerRating)(stat_id - 1) : null;

    /// <summary>The training clock: seconds from a fixed day to the device's local time.</summary>
    public static double GetSystemTime() => (Clock.Now - Epoch).TotalSeconds;

    /// <summary>Sets the price, length and rush price of a player's next training. Past the table they stay.</summary>
    public static void SetTrainingValues(mPlayerData _Data)
    {
        // The ten rows serve counts 0 to 9. A player with 3 trainings behind him is offered a cost
        // of 160, 7200 seconds and a rush cost of 40.
        if (_Data._Num_Trainings >= 0 && _Data._Num_Trainings < Terms.Length)
        {
            (instance.current_Cost, instance.current_Time, instance.rush_Cost) = Terms[_Data._Num_Trainings];
        }
    }

    public bool isTraining() => is_Training;

    public mPlayerData? GetActiveData() => _Last_Data;

    public double GetCurrentTrainingEnd() => _Current_Training_Goal;

    /// <summary>
    /// A fraction, not a percentage: with start 1000, goal 1060 and the clock at 1015 it gives
    /// 0.25. It is not clamped, and it needs a training to have been started, since the length is
    /// the divisor.
    /// </summary>
    public float GetPercentComplete() =>
        (float)((GetSystemTime() - _Current_Training_Start) / (_Current_Training_Goal - _Current_Training_Start));

    public string GetFormatedTrainingTime() => is_Training ? Duration(_Current_Training_Goal - GetSystemTime()) : "0:00";

    public void OpenTrainingPopUp(int _Stat_ID)
    {
        if (is_Training || SelectedPlayer() is not { } player)
        {
            return;
        }

        // The terms and stat_id are set before the text is built, because the text reads both, the
        // latter through TrainedRating.
        SetTrainingValues(player);
        stat_id = _Stat_ID;
        int trainingsLeft = player._Max_Training - player._Num_Trainings;
        var screen = mPlayerManagementUI.instance;
        screen._Training_PopUp.Active = true;
        screen._Training_Text.Value =
            $"Upgrading {player._Display_Name}'s {TrainedRating?.ToString() ?? "ERROR"} will cost {current_Cost}"
            + $" and take {Duration(current_Time)}. Player has {trainingsLeft} left able to spend.";
    }

    /// <summary>Starts the offered training. The roster screen has taken the coins.</summary>
    public void ConfirmTrainingPopUp()
    {
        // Relies on the terms and stat_id that OpenTrainingPopUp left behind, and takes the player
        // who is selected at this moment.
        if (!is_Training && SelectedPlayer() is { } player)
        {
            StartTraining(player);
            CloseTrainingPopUp();
        }
    }

    public void CloseTrainingPopUp() => mPlayerManagementUI.instance._Training_PopUp.Active = false;

    /// <summary>Starts the clock on a player, for <see cref="stat_id"/> and <see cref="current_Time"/>.</summary>
    public void StartTraining(mPlayerData player)
    {
        _Last_Data = player;
        _Current_Training_Start = GetSystemTime();
        _Current_Training_Goal = _Current_Training_Start + current_Time;
        // The invariant culture matches the one in StoredTime, so the number can still be read
        // after the device's language changes.
        Prefs.SetString(TRAINING_START_TIME, _Current_Training_Start.ToString(CultureInfo.InvariantCulture));
        Prefs.SetString(TRAINING_COMPLETE_TIME, _Current_Training_Goal.ToString(CultureInfo.InvariantCulture));
        Prefs.SetString(_TRAINING_ID, player._U_ID);
        Prefs.SetInt(_TRAINING_STAT, stat_id);
        Prefs.SetBool(TRAINING_BOOL, true);
    }

    /// <summary>
    /// Ends the training with no rating point and no addition to _Num_Trainings.
    /// </summary>
    public void CancleTraining()
    {
        EndTraining();
        mPlayerManagementUI.Existing?.DisableTrainingPopup();
    }

    /// <summary>
    /// Does not look at the clock, so a call before the goal finishes the training early. With none
    /// running it does nothing.
    /// </summary>
    public void CompleteTraining()
    {
        if (_Last_Data is not { } player)
        {
            return;
        }

        // EndTraining clears _Last_Data, which is why the player is held in a local. stat_id
        // survives the call, so TrainedRating still works below: a stat_id of 4 raises Shooting.
        EndTraining();
        player._Num_Trainings++;
        if (TrainedRating is { } rating)
        {
            player[rating]++;
        }

        mDataManager.instance.SaveTeamData();
        RefreshRosterScreen();
    }

    /// <summary>Takes up the stored training, or ends it without effect if its player or its times are lost.</summary>
    public void InitilizedTrainingData()
    {
        if (!Prefs.GetBool(TRAINING_BOOL))
        {
            return;
        }

        if (GameController.instance._Team_Data.GetPlayerFromUID(Prefs.GetString(_TRAINING_ID, Nobody)) is { } player
            && StoredTime(TRAINING_START_TIME) is { } start
            && StoredTime(TRAINING_COMPLETE_TIME) is { } end)
        {
            (_Last_Data, _Current_Training_Start, _Current_Training_Goal) = (player, start, end);
            stat_id = Prefs.GetInt(_TRAINING_STAT);
            // The running training is not in _Num_Trainings until it completes, so this brings
            // back the terms for the same count, including the rush cost.
            SetTrainingValues(player);
        }
        else
        {
            Log.Write("The stored training cannot go on, and ends without effect.");
            EndTraining();
        }
    }

    protected override void OnFrame()
    {
        // Also completes a training whose goal passed while the game was closed, on the first
        // frame after it is taken up.
        if (is_Training && GetSystemTime() >= _Current_Training_Goal)
        {
            CompleteTraining();
        }
    }

    private static mPlayerData? SelectedPlayer() => mPlayerManagementUI.instance._Side_Panel_Selected._LAST_REF?._Data;

    /// <summary>
    /// A missing entry reads as 0. Text that is no number, and NaN or infinity, gives null.
    /// </summary>
    private static double? StoredTime(string key) =>
        double.TryParse(Prefs.GetString(key, "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out double time)
        && double.IsFinite(time)
            ? time
            : null;

    /// <summary>Hours, minutes and seconds; the hours run on past a day.</summary>
    private static string Duration(double seconds)
    {
        // Fractions are cut off and a negative rest counts as zero. 3725 seconds become 01:02:05,
        // and 90000 become 25:00:00.
        long whole = (long)Math.Max(seconds, 0);
        return $"{whole / 3600:D2}:{whole / 60 % 60:D2}:{whole % 60:D2}";
    }

    private static void RefreshRosterScreen()
    {
        // A training can finish while the roster screen is absent or hidden, and then there is
        // nothing to refresh.
        if (mPlayerManagementUI.Existing is not { _UI_Obj.Active: true } screen)
        {
            return;
        }

        screen.RefreshTrainingCost();
        screen.DisableTrainingPopup();
        if (screen._Side_Panel_Selected._LAST_REF is { } selected)
        {
            screen.ClickPlayerButton(selected);
        }
    }

    /// <summary>
    /// The stored start and goal stay in Prefs; the cleared TRAINING_BOOL keeps
    /// InitilizedTrainingData from taking them up.
    /// </summary>
    private void EndTraining()
    {
        _Last_Data = null;
        Prefs.SetBool(TRAINING_BOOL, false);
        Prefs.SetString(_TRAINING_ID, Nobody);
    }
}
