/*
 * Builds the panel for a running training and exposes the name, time, progress and rush cost for
 * its owner to update. The gain caption and the state of the Rush button refresh themselves, and
 * both buttons call mPlayerManagementUI when clicked.
 */
namespace Lacrosse.Content;

/// <summary>The running training: who and what, the time left, and the buttons that rush or cancel it.</summary>
internal sealed class CountdownPanel
{
    private const float Margin = 10f;
    private const float TimeWidth = 112f;

    public CountdownPanel(Node parent)
    {
        Root = parent.Box(Place.Fill(), Theme.Ground, Theme.Radius);
        (Root.EdgeColor, Root.EdgeWidth) = (Theme.Accent, 1f);
        var inside = Root.Group("Countdown", Place.Fill(Margin));
        var words = inside.Group("Words", Place.Fill(0f, 0f, TimeWidth, 0f));
        Name = words.Label(Place.Row(0f, 24f), "", Theme.Heading with { Size = 21f });
        // The stat_id is one higher than the PlayerRating value it stands for, so 1 selects the
        // enum value 0. Without the subtraction the caption would name the next rating.
        words.Caption(Place.Row(23f, 20f), "")
            .Keeps(gain => gain.Value = $"+1 {(PlayerRating)(mTrainingManager.instance.stat_id - 1)}");
        Time = inside.Label(Place.TopRight(0f, 0f, TimeWidth, 42f), "", Theme.Title with { Size = 32f }, Theme.Accent, Align.End);
        // Progress is the inner, accent-colored box, not the track around it. It starts out
        // filling the track.
        Progress = inside.Box(Place.Row(48f, 6f), Theme.Raised, Image.Round).Box(Place.Fill(), Theme.Accent, Image.Round);

        var buttons = inside.Group("Buttons", Place.BottomRow(0f, 40f, Theme.SpaceXs));
        buttons.Button(Place.Column(0f, 116f), "Cancel", () => mPlayerManagementUI.instance.ClickCancle());
        var rush = buttons.Button(Place.RightColumn(0f, 172f), "Rush", () => mPlayerManagementUI.instance.ClickRush());
        // The label is narrowed to the left part so that the price fits in the same button.
        rush.Label?.Place = Place.Column(Theme.SpaceM, 64f);
        RushCost = rush.Price(Place.RightColumn(Theme.SpaceM, 72f));
        rush.Keeps(_ =>
        {
            // Set before the color, which reads it back.
            rush.Interactable = mPlayerManagementUI.CanRushTraining;
            RushCost.Color = rush.Interactable ? Theme.Warning : Theme.Faint;
        });
    }

    public Image Root { get; }

    public Text Name { get; }

    public Text Time { get; }

    public Image Progress { get; }

    public Text RushCost { get; }
}
