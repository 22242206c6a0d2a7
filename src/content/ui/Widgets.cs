namespace Lacrosse.Content;

/// <summary>The themed building blocks of every layout. Each adds a control to a parent and returns it.</summary>
public static partial class Widgets
{
    /// <summary>Runs an action in every frame in which the control shows.</summary>
    public static T Keeps<T>(this T control, Action<T> update)
        where T : Node
    {
        control.Add(new EachFrame(() => update(control)));
        return control;
    }

    /// <summary>An unseen container.</summary>
    public static Control Group(this Node parent, string name, Place place, Layout? layout = null) =>
        new(name, parent, place) { Layout = layout };

    /// <summary>Lays its children out from left to right.</summary>
    public static Control Row(this Node parent, Place place, float spacing = Theme.SpaceM, Align align = Align.Start) =>
        parent.Group("Row", place, new ListLayout(Axis.Horizontal) { Spacing = spacing, Align = align });

    /// <summary>Lays its children out from top to bottom.</summary>
    public static Control Column(this Node parent, Place place, float spacing = Theme.SpaceS, Align align = Align.Start) =>
        parent.Group("Column", place, new ListLayout(Axis.Vertical) { Spacing = spacing, Align = align });

    /// <summary>Shares its length equally among its children.</summary>
    public static Control Split(this Node parent, Place place, Axis axis = Axis.Horizontal, float spacing = Theme.SpaceM) =>
        parent.Group("Split", place, new ListLayout(axis) { Spacing = spacing, Stretches = true });

    public static Image Box(this Node parent, Place place, Color color, float radius = 0f) =>
        new("Box", parent, place) { Color = color, Radius = radius };

    /// <summary>A slanted bar, as in a television graphic.</summary>
    public static Image Slab(this Node parent, Place place, Color color) =>
        new("Slab", parent, place) { Color = color, Slant = Theme.Slant, Radius = 2f };

    public static Image Panel(this Node parent, string name, Place place) => new(name, parent, place)
    {
        Color = Theme.Panel.WithAlpha(0.96f),
        Radius = Theme.Radius,
        EdgeColor = Theme.Line,
        EdgeWidth = 1f,
    };

    /// <summary>Shows a sprite in its own shape, and nothing until it has one.</summary>
    public static Image Picture(this Node parent, Place place, Sprite? sprite = null) =>
        new("Picture", parent, place) { Sprite = sprite, NeedsSprite = true };

    public static Image Icon(this Node parent, Place place, string icon, Color? color = null) =>
        new(icon, parent, place) { Sprite = Assets.Sprite($"icons/{icon}"), Color = color ?? Color.White };

    /// <summary>One line of text.</summary>
    public static Text Label(
        this Node parent, Place place, string text, TextStyle style, Color? color = null, Align align = Align.Start) =>
        new("Label", parent, place, style) { Value = text, Color = color ?? Theme.Ink, Align = align };

    /// <summary>Wrapped text, quieter than a label.</summary>
    public static Text Paragraph(
        this Node parent, Place place, string text, Align align = Align.Start, TextStyle? style = null) =>
        new("Paragraph", parent, place, style ?? Theme.Body) { Value = text, Color = Theme.Muted, Align = align, Wraps = true };

    /// <summary>A bar on a dark track; the returned image is the one to fill.</summary>
    public static Image Meter(this Node parent, Place place, Color? color = null) =>
        parent.Box(place, Theme.Ground, Image.Round).Box(Place.Fill(), color ?? Theme.Accent, Image.Round);

    /// <summary>The name of a key, drawn as the key.</summary>
    public static Image KeyCap(this Node parent, Place place, string key)
    {
        var cap = parent.Box(place, Theme.Ink, Theme.SpaceXs);
        cap.Label(Place.Fill(2f), key, Theme.Label with { Tracking = 0f }, Theme.Ground, Align.Center);
        return cap;
    }

    /// <summary>A vertical list that scrolls, with room at its right for the bar.</summary>
    public static ScrollView ScrollList(this Node parent, string name, Place place, float spacing = Theme.SpaceXs) =>
        parent.Scroller(name, place, Axis.Vertical, new ListLayout(Axis.Vertical) { Spacing = spacing });

    public static ScrollView Scroller(this Node parent, string name, Place place, Axis axis, Layout layout)
    {
        const float BarRoom = 10f;
        var view = new ScrollView(name, parent, place, axis, layout);
        view.Content.Place = axis == Axis.Vertical ? Place.Fill(0f, 0f, BarRoom, 0f) : Place.Fill(0f, 0f, 0f, BarRoom);
        view.Bar.Color = Theme.Faint;
        return view;
    }
}
