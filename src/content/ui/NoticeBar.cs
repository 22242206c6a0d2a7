/*
 * Takes one notice at a time from Notices and shows it for as long as its length calls for. Build
 * makes the bar and the component that drives it, which sits on the canvas and so keeps running
 * while the bar is hidden.
 */
namespace Lacrosse.Content;

/// <summary>Shows the device's notices along the foot of the window, in place of the line of guidance.</summary>
public sealed class NoticeBar : Component
{
    private const float IconSize = 20f;
    private const float BaseSeconds = 2.5f;
    private const float SecondsPerCharacter = 0.05f;

    private readonly Control _bar;
    private readonly Text _text;
    private float _hideAt;

    private NoticeBar(Control bar, Text text) => (_bar, _text) = (bar, text);

    public static void Build(Node parent)
    {
        var canvas = new Canvas("Notices", parent, CanvasLayers.Notices);
        var bar = new Image("Notice", canvas, Place.BottomRow(0f, MenuScreen.GuidanceHeight))
        {
            Color = Theme.Ink,
            Active = false,
        };
        var line = bar.Group("Line", Place.Bottom(0f, 0f, MenuScreen.Width, MenuScreen.GuidanceHeight));
        line.Icon(Place.Left(0f, 0f, IconSize, IconSize), "info", Theme.Ground);
        var text = line.Label(Place.Fill(IconSize + Theme.SpaceS, 0f, 0f, 0f), "", Theme.Strong, Theme.Ground);
        canvas.Add(new NoticeBar(bar, text));
    }

    protected override void OnFrame()
    {
        // Nothing is taken while a notice is up, so later ones wait their turn.
        if (Clock.UnscaledTime < _hideAt)
        {
            return;
        }

        // Also hides the bar once its time is over and no other notice follows.
        _bar.Active = Notices.TryTake(out string? notice);
        if (notice is not null)
        {
            _text.Value = notice;
            // 40 characters stay for 2.5 + 2 = 4.5 seconds, in a pause too.
            _hideAt = Clock.UnscaledTime + BaseSeconds + SecondsPerCharacter * notice.Length;
        }
    }
}
