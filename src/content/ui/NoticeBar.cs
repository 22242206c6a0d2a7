namespace Lacrosse.Content;

/// <summary>Shows the device's notices at the foot of the window, over everything else.</summary>
public sealed class NoticeBar : Component
{
    private const int TopLayer = 1000;
    private const float Width = 720f;
    private const float Height = 64f;
    private const float IconSize = 28f;
    private const float BaseSeconds = 2.5f;
    private const float SecondsPerCharacter = 0.05f;

    private readonly Control _bar;
    private readonly Text _text;
    private float _hideAt;

    private NoticeBar(Control bar, Text text) => (_bar, _text) = (bar, text);

    public static void Build(Node parent)
    {
        var canvas = new Canvas("Notices", parent, TopLayer);
        var bar = canvas.Panel("Notice", Place.Bottom(0f, Theme.SpaceL, Width, Height));
        bar.EdgeColor = Theme.Accent;
        bar.Active = false;
        bar.Add(new PopIn());
        bar.Icon(Place.Left(Theme.SpaceM, 0f, IconSize, IconSize), "info", Theme.Accent);
        var text = bar.Paragraph(Place.Fill(2f * Theme.SpaceM + IconSize, Theme.SpaceS, Theme.SpaceM, Theme.SpaceS), "");
        text.Color = Theme.Ink;
        canvas.Add(new NoticeBar(bar, text));
    }

    protected override void OnFrame()
    {
        if (Clock.UnscaledTime < _hideAt)
        {
            return;
        }

        _bar.Active = Notices.TryTake(out string? notice);
        if (notice is not null)
        {
            _text.Value = notice;
            _hideAt = Clock.UnscaledTime + BaseSeconds + SecondsPerCharacter * notice.Length;
        }
    }
}
