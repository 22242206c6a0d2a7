/*
 * Stacks rows of buttons and lines of text in a column at the top right. The constructor adds the
 * buttons and the line for the last shot, and MatchHud then calls Line for each further read-out,
 * which lands below them. Buttons look up their controller when clicked, so the panel can be built
 * before that exists.
 */
namespace Lacrosse.Content;

/// <summary>State read-outs, camera heights and cheats. Shown only under --debug.</summary>
internal sealed class DebugPanel
{
    private const float Width = 260f;
    private const float ButtonHeight = 28f;

    private readonly Control _column;

    public DebugPanel(Control parent)
    {
        _column = parent.Column(Place.TopRight(HudWidgets.Margin, 170f, Width, 300f), Theme.SpaceXs);
        // Without the flag the column is still built, only inactive, because the match UI is given
        // its lines either way.
        _column.Active = Host.IsDebug;
        Buttons(
            ("5", () => MatchCamera.instance.SetToFive()),
            ("10", () => MatchCamera.instance.SetToTen()),
            ("15", () => MatchCamera.instance.SetToFifteen()),
            ("20", () => MatchCamera.instance.SetToTwenty()),
            ("25", () => MatchCamera.instance.SetToTwentyFive()));
        Buttons(
            ("Even", () => MatchController.instance.SetStatsEven()),
            ("Shooter", () => MatchController.instance.SetStatsShooter()),
            ("Goalie", () => MatchController.instance.SetStatsGoalie()));
        Buttons(("Steal", () => MatchController.instance.StealBallCheat()), ("Reload", mMatchUI.ResetLevel));
        var lastShot = Line();
        // This goes on the parent, not the column, with one text serving as both container and
        // content.
        parent.Add(new mUIGoalieInformation { _Container = lastShot, _Goalie_Block_Text = lastShot });
    }

    public Text Line() => _column.Label(Place.Sized(Width, 18f), "", Theme.Small.OnTurf(15f), align: Align.End);

    private void Buttons(params ReadOnlySpan<(string Caption, Action Clicked)> buttons)
    {
        var row = _column.Split(Place.Sized(Width, ButtonHeight), spacing: Theme.SpaceXs);
        foreach (var (caption, clicked) in buttons)
        {
            row.Button(Place.Fill(), caption, clicked).Label?.Style = Theme.Label;
        }
    }
}
