namespace Lacrosse.Game;

/// <summary>Offers the selected player a training in one rating.</summary>
public sealed class mTrainingButton : Component
{
    /// <summary>The rating, counted from 1.</summary>
    public required int _ID { get; init; }

    public required Text _Cost_Text { get; init; }

    public int _Cost { get; private set; }

    public Button Button => (Button)Node;

    public void SetCost(string Display, int n_Cost) => (_Cost_Text.Value, _Cost) = (Display, n_Cost);

    public void ClickButton()
    {
        if (_ID is >= 1 and <= mPlayerData.RatingCount)
        {
            mTrainingManager.instance.OpenTrainingPopUp(_ID);
        }
    }
}
