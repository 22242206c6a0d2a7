namespace Lacrosse.Baker;

/// <summary>The interface's glyphs, in white so that the game can tint them.</summary>
internal static class Icons
{
    private const int Size = 128;

    /// <summary>Symbols keep the place they have on their own grid, so that they sit well beside each other.</summary>
    private const float SymbolGrid = 24;

    /// <summary>As much of the square as the largest symbols take.</summary>
    private const float Extent = 112;

    private static readonly Dictionary<string, string> Symbols = new()
    {
        ["arrow"] = "arrow-up-bold",
        ["bolt"] = "lightning-bolt",
        ["bug"] = "bug",
        ["calendar"] = "calendar-month",
        ["camera"] = "video",
        ["chat"] = "message-text",
        ["check"] = "check-bold",
        ["clock"] = "timer",
        ["close"] = "close-thick",
        ["cloud"] = "cloud",
        ["cone"] = "traffic-cone",
        ["dice"] = "dice-5",
        ["edit"] = "pencil",
        ["exit"] = "exit-to-app",
        ["flag"] = "flag-variant",
        ["gamepad"] = "controller",
        ["globe"] = "web",
        ["help"] = "help-circle",
        ["info"] = "information",
        ["keyboard"] = "keyboard",
        ["link"] = "link-variant",
        ["lock"] = "lock",
        ["medal"] = "medal",
        ["pack"] = "cards",
        ["palette"] = "palette",
        ["pause"] = "pause",
        ["play"] = "play",
        ["player"] = "account",
        ["plus"] = "plus-thick",
        ["roster"] = "clipboard-list",
        ["rotate"] = "rotate-360",
        ["run"] = "run-fast",
        ["sell"] = "tag",
        ["send"] = "send",
        ["shield"] = "shield-half-full",
        ["signal"] = "signal",
        ["sound-off"] = "volume-off",
        ["sound-on"] = "volume-high",
        ["star"] = "star",
        ["stats"] = "poll",
        ["strength"] = "arm-flex",
        ["swap"] = "swap-horizontal-bold",
        ["target"] = "bullseye-arrow",
        ["team"] = "account-group",
        ["training"] = "dumbbell",
        ["trophy"] = "trophy",
        ["unlock"] = "lock-open-variant",
        ["warning"] = "alert",
        ["whistle"] = "whistle",
    };

    public static void BakeAll()
    {
        foreach (var (name, symbol) in Symbols)
        {
            Bake(name, IconSet.Symbols[symbol].Scaled(Size / SymbolGrid));
        }

        foreach (var (name, outline) in Pointers())
        {
            Bake(name, outline);
        }

        foreach (var (name, outline) in Sport())
        {
            Bake(name, outline.Fitted(Size / 2f, Size / 2f, Extent, Extent));
        }
    }

    private static IEnumerable<(string Name, SKPath Outline)> Pointers()
    {
        var pointer = Svg("M28 80L64 44L100 80").Stroked(17);
        foreach (var (quarters, name) in Enumerable.Index(["up", "forward", "down", "back"]))
        {
            yield return (name, pointer.Turned(90 * quarters, Size / 2f, Size / 2f));
        }

        for (var speed = 1; speed <= 3; speed++)
        {
            yield return ($"speed-{speed}", Repeat(speed, i => Svg("M64 70L108 100V122L64 92L20 122V100Z").Moved(0, -32 * i)));
        }
    }

    private static (string Name, SKPath Outline)[] Sport() =>
    [
        ("goal", Gear.Goal()),
        ("helmet", Gear.Helmet()),
        ("jersey", Gear.Jersey()),
        ("pass", Svg("M28 62Q54 18 92 54").Stroked(12).Plus(Svg("M108 34L116 80L70 72Z")).Plus(Circle(18, 90, 16))),
        ("shorts", Gear.Shorts()),
        ("stick", Gear.Stick(weight: 3, butt: 20).Turned(45)),
    ];

    private static void Bake(string name, SKPath outline) =>
        Picture.Bake("icons", name, Size, Size, canvas => canvas.Fill(outline, Palette.White));
}
