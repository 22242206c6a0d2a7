namespace Lacrosse.Content;

/// <summary>The one look of every screen: a dark ground, one accent, condensed lettering and slanted shapes.</summary>
public static class Theme
{
    public const float SpaceXs = 4f;
    public const float SpaceS = 8f;
    public const float SpaceM = 16f;
    public const float SpaceL = 24f;
    public const float SpaceXl = 40f;

    public const float Radius = 8f;
    public const float Slant = 0.2f;
    public const float ButtonHeight = 52f;

    public static readonly Color Ground = Color.Rgb(0x0B1220);
    public static readonly Color Panel = Color.Rgb(0x152036);

    /// <summary>A row, tile or button that lies on a panel.</summary>
    public static readonly Color Raised = Color.Rgb(0x22314F);
    public static readonly Color RaisedHover = Color.Rgb(0x32466E);
    public static readonly Color Line = Color.Rgb(0x2E3F61);

    /// <summary>Dims what lies behind a dialogue.</summary>
    public static readonly Color Shade = Color.Rgb(0x050912, 0.8f);

    public static readonly Color Accent = Color.Rgb(0xC6F432);
    public static readonly Color AccentHover = Color.Rgb(0xE0FF75);
    public static readonly Color Ink = Color.Rgb(0xF4F7FB);
    public static readonly Color Muted = Color.Rgb(0x9AAAC6);
    public static readonly Color Faint = Color.Rgb(0x5E6E8C);

    public static readonly Color Good = Color.Rgb(0x3DDC84);
    public static readonly Color Warning = Color.Rgb(0xFFC53D);
    public static readonly Color Bad = Color.Rgb(0xFF5A5F);

    /// <summary>Scores, countdowns and the biggest words.</summary>
    public static readonly TextStyle Display = new(Load("display"), 64f) { Capitals = true, LineHeight = 1f };
    public static readonly TextStyle Title = Display with { Size = 36f };
    public static readonly TextStyle Heading = new(Load("heading"), 24f) { Capitals = true, Tracking = 0.03f };

    /// <summary>Column heads and the small words over a value.</summary>
    public static readonly TextStyle Label = Heading with { Size = 16f, Tracking = 0.08f };
    public static readonly TextStyle Body = new(Load("body"), 18f);
    public static readonly TextStyle Small = Body with { Size = 15f };
    public static readonly TextStyle Strong = new(Load("strong"), 19f);

    private static Font Load(string name) => new(Assets.Sprite($"fonts/{name}").Texture, Assets.Text($"assets/fonts/{name}.csv"));
}
