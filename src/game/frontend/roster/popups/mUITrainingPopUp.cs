/*
 * Fills a small panel from whichever player the roster's side panel holds at that moment, so
 * LoadData has to run again after the player or his trainings change.
 */
namespace Lacrosse.Game;

/// <summary>How many of his trainings the player on the roster's side panel has used.</summary>
public sealed class mUITrainingPopUp : Singleton<mUITrainingPopUp>
{
    public required Node _Obj { get; init; }

    public required Text _Training_Points { get; init; }

    public required Text _Cost { get; init; }

    public required Image _Fill_Bar { get; init; }

    public void Open()
    {
        _Obj.Active = true;
        LoadData();
    }

    public void LoadData()
    {
        // With no player selected, the panel still opens, but the labels and the bar keep what
        // they showed before.
        if (mPlayerManagementUI.instance._Side_Panel_Selected._Data is { } player)
        {
            _Training_Points.Value = $"{player._Num_Trainings}/ {player._Max_Training}";
            _Cost.Value = $"COST {mConstants.GetTrainingCost(player)}";
            _Fill_Bar.Fill = player.TrainedShare;
        }
    }

    public void Close() => _Obj.Active = false;
}
