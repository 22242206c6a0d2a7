namespace Lacrosse.Content;

/// <summary>
/// The timing meter, at the feet of the human's player, where it cannot cover the goal that he aims at. Where it would lie
/// on a strip or a button at the foot of the screen, it hangs over his head instead (<see cref="MeterPlacement"/>).
/// </summary>
internal static class MeterBar
{
    public const float Width = 260f;
    public const float Height = 24f;
    private const float Border = 3f;

    public static void Build(FieldMarkers markers, Canvas screen)
    {
        var (anchor, follower) = FieldMarkers.Pin("Meter", markers.Pinned, Place.Fill(150f, 30f, 150f, 210f));
        var stack = follower.Pinned.Group("Stack", Place.Sized(0f, 0f));
        var border = stack.Box(MeterPlacement.BarPlace(isOverHead: false), Theme.Ink, 5f);
        var (fill, windows) = Track(border, Border);
        var advice = stack.Label(MeterPlacement.AdvicePlace(isOverHead: false), "", Theme.Heading.OnTurf(22f), align: Align.Center);
        markers.Pinned.Add(new mVisualMeter
        {
            _Shot_Container = anchor,
            _Boarder = border,
            _Shot_Fill = fill,
            _Check_Addative_Obj = Window(windows, 0f, 1f),
            PerfectShotMark = Window(windows, mVisualMeter.PerfectShotFrom, 1f),
            Advice = advice,
            _Base = Theme.Ink,
            _Flash = Theme.Warning,
        });
        follower.Node.Add(new MeterPlacement
        {
            Feet = follower.Pinned,
            Stack = stack,
            Bar = border,
            Advice = advice,
            Tag = markers.OwnTag.Lift,
            Screen = screen,
        });
    }

    /// <summary>The dark track with its fill, the layer for its target windows and the needle at the fill's end.</summary>
    public static (Image Fill, Control Windows) Track(Control parent, float inset)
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
        return (fill, windows);
    }

    public static Image Window(Control windows, float from, float to) =>
        windows.Box(Place.Share(from, 0f, to, 1f), Color.Rgb(0x2BFF6A));
}
