namespace Lacrosse.Content;

/// <summary>Small pieces that several parts of the HUD share.</summary>
internal static class HudWidgets
{
    public const float Margin = 24f;
    public const float CapHeight = 20f;

    /// <summary>The strips at the foot of the screen are this wide, and shifted to lie midway between the controls.</summary>
    public const float StripWidth = 608f;
    public const float StripShift = -20f;

    /// <summary>The ground of whatever lies over the turf.</summary>
    public static readonly Color Glass = Theme.Ground.WithAlpha(0.88f);

    public static mTeam? Home => Match.Team(Sides.Home);

    public static mTeam? Visitor => Match.Team(Sides.Visitor);

    /// <summary>A style that stays legible straight on the turf.</summary>
    public static TextStyle OnTurf(this TextStyle style, float size) =>
        style with { Size = size, Outline = 0.07f, OutlineColor = Theme.Ground };

    /// <summary>A key cap that names whichever of keyboard and gamepad the player used last.</summary>
    public static Image Prompt(Node parent, Place place, string key, string padButton)
    {
        var cap = parent.KeyCap(place, key);
        ((Text)cap.Children[0]).Keeps(name => name.Value = Gamepad.IsInUse ? padButton : key);
        return cap;
    }

    /// <summary>The width of a <see cref="Prompt"/> that has room for either of its names.</summary>
    public static float CapWidth(string key, string padButton) => Math.Max(key.Length, padButton.Length) switch
    {
        <= 2 => 26f,
        <= 5 => 48f,
        _ => 68f,
    };

    /// <summary>Edges a plate at the top of the screen, where the dark boards pass behind it.</summary>
    public static T Framed<T>(this T plate)
        where T : Image
    {
        (plate.EdgeColor, plate.EdgeWidth) = (Theme.Faint, 1.5f);
        return plate;
    }

    public static Image Ring(this Node parent, Place place, Color color, float width) =>
        new("Ring", parent, place) { Color = Color.Clear, Radius = Image.Round, EdgeColor = color, EdgeWidth = width };

    /// <summary>A plate that says what to do now.</summary>
    public static Image AdviceStrip(this Node parent, float fromFoot) =>
        parent.Box(Place.Bottom(StripShift, fromFoot, StripWidth, 84f), Glass, Theme.Radius).KeptClear();

    /// <summary>Marks a control that the timing meter must not lie over or under, and returns it.</summary>
    public static T KeptClear<T>(this T control)
        where T : Control
    {
        control.Add(new KeepClear());
        return control;
    }

    /// <summary>A lamp that the HUD colours red or green.</summary>
    public static Image Lamp(this Node parent, Place place) =>
        new("Lamp", parent, place) { Color = Color.Red, Radius = Image.Round, EdgeColor = Theme.Ground, EdgeWidth = 3f };

    public static Text TeamName(this Node parent, Place place, Func<mTeam?> team, TextStyle style, Align align) =>
        parent.Label(place, "", style, align: align).Keeps(label => label.Value = team()?.GetData()?._Display_Name ?? "");

    /// <summary>A panel of the screen between quarters.</summary>
    public static Image BreakPanel(this Node parent, string name, float width, float height)
    {
        var panel = parent.Panel(name, Place.Center(0f, 0f, width, height));
        panel.Color = Theme.Panel;
        panel.Add(new PopIn());
        return panel;
    }

    /// <summary>The tab astride the top edge of a <see cref="BreakPanel"/>.</summary>
    public static Image TitleTab(this Node panel) => panel.Slab(Place.Top(0f, -18f, 210f, 36f), Theme.Accent);

    public static Image TableRow(this Node parent, Place place) => parent.Box(place, Theme.Raised.WithAlpha(0.6f), Theme.SpaceXs);
}
