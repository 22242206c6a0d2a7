/*
 * RefreshTrainingCost prices a training for the selected player and sets the six buttons to match.
 * ConfirmTrainingPopUp, ClickRush and ClickCancle each check the state first, then move the coins
 * through Credit and tell the training manager to start, finish or cancel. OnFrame keeps the
 * countdown current while the screen is open. Price and progress live in the manager, so the order
 * of calls to it matters wherever a price is read.
 */
namespace Lacrosse.Game;

/// <summary>The training buttons, the offer and the countdown. The training itself is the training manager's.</summary>
public sealed partial class mPlayerManagementUI
{
    public required mTrainingButton _SPD_TRN_BTN { get; init; }

    public required mTrainingButton _STR_TRN_BTN { get; init; }

    public required mTrainingButton _RCT_TRN_BTN { get; init; }

    public required mTrainingButton _SHO_TRN_BTN { get; init; }

    public required mTrainingButton _PAS_TRN_BTN { get; init; }

    public required mTrainingButton _HND_TRN_BTN { get; init; }

    /// <summary>The offer.</summary>
    public required Node _Training_PopUp { get; init; }

    public required Text _Training_Text { get; init; }

    /// <summary>The countdown panel.</summary>
    public required Node _Training_Obj { get; init; }

    public required Text text_Training_Timer { get; init; }

    public required Image image_Training_Timer { get; init; }

    /// <summary>The name of the player in training.</summary>
    public required Text _Player_Name { get; init; }

    public required Text _Rush_Cost { get; init; }

    public static bool CanStartTraining => !Training.isTraining() && mDataManager.instance.GetCoins() >= Training.current_Cost;

    public static bool CanRushTraining => Training.isTraining() && mDataManager.instance.GetCoins() >= Training.rush_Cost;

    private static mTrainingManager Training => mTrainingManager.instance;

    private mTrainingButton[] TrainingButtons =>
        [_SPD_TRN_BTN, _STR_TRN_BTN, _RCT_TRN_BTN, _SHO_TRN_BTN, _PAS_TRN_BTN, _HND_TRN_BTN];

    public void RefreshTrainingCost()
    {
        if (SelectedCard?._Data is not { } player)
        {
            return;
        }

        bool isAtLimit = player._Num_Trainings >= player._Max_Training;

        // A running training keeps its price, which is what a cancellation refunds.
        bool canTrain = !isAtLimit && !Training.isTraining();
        // SetTrainingValues sets the price that is read just below, so it is called only when no
        // training depends on the old one.
        if (canTrain)
        {
            mTrainingManager.SetTrainingValues(player);
        }

        // The limit goes first: a player with 5 of 5 trainings shows "Max" even while a training
        // runs. Below the limit, a running training leaves its price on the buttons, but they are
        // disabled.
        var (caption, cost) = isAtLimit ? ("Max", 0) : ($"{Training.current_Cost}", Training.current_Cost);
        foreach (var button in TrainingButtons)
        {
            button.SetCost(caption, cost);
            button.Button.Interactable = canTrain;
        }
    }

    public void ConfirmTrainingPopUp()
    {
        if (CanStartTraining)
        {
            Credit(-Training.current_Cost);
            Training.ConfirmTrainingPopUp();
            EnableTrainingPopup();
            // With the training started, this refresh disables the buttons and leaves the price
            // alone.
            RefreshTrainingCost();
        }
    }

    public void CloseTrainingPopUp() => Training.CloseTrainingPopUp();

    public void EnableTrainingPopup()
    {
        _Training_Obj.Active = true;
        _Rush_Cost.Value = $"{Training.rush_Cost}";
        // Filling in the countdown here spares the panel from showing old values until the next
        // OnFrame.
        ShowCountdown();
    }

    public void DisableTrainingPopup() => _Training_Obj.Active = false;

    public void ClickRush()
    {
        if (CanRushTraining)
        {
            Credit(-Training.rush_Cost);
            Training.CompleteTraining();
        }
    }

    public void ClickCancle()
    {
        if (Training.isTraining())
        {
            Training.CancleTraining();
            // The refund must come before RefreshTrainingCost. Once the training is over, that
            // call can set current_Cost for the selected player, who need not be the one in
            // training, and the wrong sum would be paid back.
            Credit(Training.current_Cost);
            RefreshTrainingCost();
        }
    }

    protected override void OnFrame()
    {
        if (_UI_Obj.Active && Training.isTraining())
        {
            ShowCountdown();
        }
    }

    private void ShowCountdown()
    {
        // The name is left empty when the manager has no active player.
        _Player_Name.Value = Training.GetActiveData()?._Display_Name ?? "";
        text_Training_Timer.Value = Training.GetFormatedTrainingTime();
        image_Training_Timer.Fill = Training.GetPercentComplete();
    }
}
