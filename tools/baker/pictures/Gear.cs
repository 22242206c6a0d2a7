namespace Lacrosse.Baker;

/// <summary>Outlines of lacrosse equipment, which no icon collection has.</summary>
internal static class Gear
{
    private static readonly SKPath Head = Svg("M0 -100C13 -100 21 -95 20 -84C19 -70 9 -62 7 -46Q6 -39 0 -38Q-6 -39 -7 -46" +
        "C-9 -62 -19 -70 -20 -84C-21 -95 -13 -100 0 -100Z");

    /// <summary>An upright stick with its head 100 above the origin. A small picture needs a greater weight of line.</summary>
    public static SKPath Stick(float weight, float butt = 100)
    {
        var gap = 4.2f * weight;
        var strings = Repeat(21, i => Svg("M0 -60V60").Moved((i - 10) * gap, 0));
        var mesh = strings.Turned(38).Moved(0, -72).Stroked(0.8f * weight);
        var pocket = mesh.Plus(mesh.Mirrored(0)).Within(Head);
        var shaft = Svg($"M0 -36V{butt}").Stroked(3 + 1.6f * weight);
        var cap = Svg($"M0 {butt - 5}V{butt}").Stroked(5.5f + 1.6f * weight);
        return Head.Stroked(2.2f + 1.3f * weight).Plus(pocket).Plus(shaft).Plus(cap);
    }

    /// <summary>A caged helmet that faces right.</summary>
    public static SKPath Helmet()
    {
        var shell = Svg("M8 58C6 24 30 8 56 8C76 8 90 18 96 32L118 42L116 47L66 45Q58 46 58 56" +
            "L60 72L104 94L98 110L50 94L38 76L6 72Z");
        var vents = Svg("M30 34L42 25M52 22L66 22").Stroked(5).Plus(Circle(42, 60, 6));
        var cage = Svg("M107 46Q114 70 102 98M60 61L109 63M66 74L107 79M84 63L82 82").Stroked(5);
        return shell.Minus(vents).Plus(cage);
    }

    public static SKPath Jersey()
    {
        var shirt = Svg("M42 10L60 28L78 10L100 18L120 50L102 62L94 50V112H26V50L18 62L0 50L20 18Z");
        return shirt.Minus(Typeface.Heading.Outline("10", 100).Fitted(60, 68, 44, 44));
    }

    public static SKPath Shorts() =>
        Svg("M20 10H100V22H20ZM19 28H101L114 100L70 108L60 62L50 108L6 100Z")
            .Minus(Svg("M30 28L19 104M90 28L101 104").Stroked(5));

    public static SKPath Goal()
    {
        var net = Repeat(4, i => Svg($"M{20 * (i + 1)} 0V92M0 {20 * (i + 1)}H100")).Stroked(3);
        return Svg("M0 96V0H100V96").Stroked(10).Plus(net);
    }

    public static SKPath Ball() => Circle(0, 0, 50).Minus(Svg("M-34 -6A35 35 0 0 1 -6 -34").Stroked(8));
}
