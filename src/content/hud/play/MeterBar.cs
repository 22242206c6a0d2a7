namespace Lacrosse.Content;

/// <summary>The timing meter, over the name tag of the human's player.</summary>
internal static class MeterBar
{
    private const float Width = 220f;
    private const float Height = 24f;
    private const float Border = 3f;

    public static void Build(Control pinned)
    {
        var (anchor, pin) = FieldMarkers.OverHead("Meter", pinned);
        var border = pin.Box(Place.Bottom(0f, 42f, Width, Height), Theme.Ink, 5f);
        var (fill, window) = Track(border, Border);
        var perfect = Window(window.Parent ?? border, Place.Share(mVisualMeter.PerfectShotFrom, 0f, 1f, 1f));
        pinned.Add(new mVisualMeter
        {
            _Shot_Container = anchor,
            _Boarder = border,
            _Shot_Fill = fill,
            _Check_Addative_Obj = window,
            PerfectShotMark = perfect,
            Advice = pin.Label(Place.Bottom(0f, 42f + Height + 4f, 300f, 26f), "", Theme.Heading.OnTurf(22f), align: Align.Center),
            _Base = Theme.Ink,
            _Flash = Theme.Warning,
        });
    }

    /// <summary>The dark track with its fill, its target window and the needle at the fill's end.</summary>
    public static (Image Fill, Image Window) Track(Control parent, float inset)
    {
        var track = parent.Box(Place.Fill(inset), Theme.Ground, 3f);
        var fill = new Image("Fill", track, Place.Fill())
        {
            Color = Color.Rgb(0x2F7BFF),
            GradientTo = Color.Rgb(0x8FE3FF),
            GradientAxis = Axis.Horizontal,
            Radius = 3f,
        };
        var windows = track.Group("Windows", Place.Fill());
        var needle = track.Box(default, Theme.Ink, 2f);
        (needle.EdgeColor, needle.EdgeWidth) = (Theme.Ground, 1.5f);
        needle.Keeps(_ => needle.Place = new Place(new(fill.Fill, 0f), new(fill.Fill, 1f), new(-3.5f, -8f), new(3.5f, 8f)));
        return (fill, Window(windows, Place.Fill()));
    }

    private static Image Window(Node parent, Place place) => parent.Box(place, Color.Rgb(0x2BFF6A));
}
