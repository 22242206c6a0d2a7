/*
 * Turns small functions that pick a tint for a spot on the kit into mask textures, and wraps those
 * in materials that a team's colours can be set on. A design holds one function per piece of kit;
 * Masks runs through the designs and has TintAtlas paint three functions into one texture, so a
 * shirt, its sleeves and its arm pads share a mask. The public methods then look up a mask by set
 * number. Static fields are initialised from the top down, so the designs must stay above the
 * masks and the names that are made from them.
 */
using static Lacrosse.Content.Tint;

namespace Lacrosse.Content;

/// <summary>The eight uniform sets. The base colour covers most of each, so that a team is known by it from the stands.</summary>
public static class UniformDesigns
{
    /// <summary>
    /// The index of the "Classic" set in Designs. Moving, adding or removing a design above that
    /// one means changing this number too.
    /// </summary>
    public const int Plain = 2;

    /// <summary>
    /// A design's place here is its set number, which the masks and Names follow. The functions are
    /// handed a Spot within their own region, so Down runs from 0 to 1 over a sleeve just as it
    /// does over a jersey.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new(
            "Hoops",
            Jersey: Hoops,
            Sleeve: s => Bands(s.Down, 3f) ? Primary : Base,
            Shorts: s => Hem(s, 0.62f),
            Crown: s => s.Down is > 0.42f and < 0.72f ? Primary : Base,
            Shaft: s => Bands(s.Down, 5f) ? Primary : Base,
            StickHead: Secondary),
        new(
            "Sash",
            Jersey: Sash,
            Sleeve: s => Hem(s, 0.7f),
            Shorts: s => s.X > 0f ? Edged(s.Down - 0.6f + 0.45f * s.Z, 0.12f, 0.05f) : Base,
            Crown: s => Edged(s.X - 0.5f * s.Z + 0.2f, 0.2f, 0.1f),
            Shaft: s => Bands(s.Down + s.Around / 4f, 4f) ? Secondary : Primary,
            StickHead: Secondary),
        new(
            "Classic",
            Jersey: Classic,
            Sleeve: s => Hem(s, 0.72f),
            Shorts: s => s.X > 0.93f ? Primary : s.X > 0.87f ? Secondary : Base,
            Crown: s => Edged(Athwart(s), 0.14f, 0.08f),
            Shaft: _ => Secondary,
            StickHead: White),
        new(
            "Pinstripe",
            Jersey: s => Bands(s.Around, 22f, 0.24f) ? Primary : Base,
            Sleeve: s => Hem(s, 0.45f),
            Shorts: s => Bands(s.Around, 12f, 0.2f) ? Primary : Base,
            Crown: s => Bands(Athwart(s) + 2.05f, 3.4f, 0.32f) ? Primary : Base,
            Shaft: s => Bands(s.Around, 3f) ? White : Base,
            StickHead: Primary),
        new(
            "Chevron",
            Jersey: s => Edged(s.Down - 0.42f + 0.32f * s.Out, 0.075f, 0.04f),
            Sleeve: s => Edged(s.Down - 0.6f, 0.12f, 0.1f),
            Shorts: s => s.X > 0.3f ? Edged(s.Down - 0.8f + 0.5f * MathF.Abs(s.Z), 0.1f, 0.05f) : Base,
            Crown: Wings,
            Shaft: s => s.Down < 0.45f ? Primary : White,
            StickHead: Base),
        new(
            "Quarters",
            Jersey: s => (s.X > 0f) == (s.Down < 0.5f) ? Primary : Base,
            Sleeve: s => s.Down > 0.8f ? Secondary : Base,
            Shorts: s => s.X > 0.55f ? (s.Z > 0f ? Primary : Secondary) : Base,
            Crown: s => s.X > 0f ? Primary : Base,
            Shaft: s => Bands(s.Down, 1f) ? Base : Primary,
            StickHead: White),
        new(
            "Flames",
            Jersey: Flames,
            Sleeve: s => Flames(s with { Down = s.Down * 0.9f }),
            Shorts: Flames,
            Crown: Flames,
            Shaft: s => s.Down < 0.3f ? Secondary : s.Down < 0.6f ? Primary : Base,
            StickHead: Primary),
        new(
            "Argyle",
            Jersey: s => Diamonds(s, 8f, 3f),
            Sleeve: _ => Primary,
            Shorts: s => Diamonds(s, 5f, 2f),
            Crown: s => Diamonds(s, 6f, 1.5f),
            Shaft: s => Diamonds(s, 1f, 6f),
            StickHead: Base),
    ];

    /// <summary>
    /// The order within the tuple decides the region of the atlas: jersey in Main, sleeve in Second
    /// and arm pad in Third. The collar is laid over the jersey here, so a design's own pattern
    /// needn't leave room for it.
    /// </summary>
    private static readonly Texture[] Uppers = Masks(d => (s => Collared(s, d.Jersey), d.Sleeve, ArmPad));
    private static readonly Texture[] Lowers = Masks(d => (d.Shorts, Sock, Shoe));
    private static readonly Texture[] Helmets = Masks(d => (d.Crown, s => s.Down > 0.78f ? Secondary : Base, _ => Primary));
    private static readonly Texture[] Sticks = Masks(d => (d.Shaft, _ => Secondary, _ => d.StickHead));

    public static IReadOnlyList<string> Names { get; } = [.. Designs.Select(design => design.Name)];

    /// <summary>
    /// Gives a new material on each call, over a mask that is shared by all who wear the set. A set
    /// below 0 or past the last design throws.
    /// </summary>
    public static Material Upper(int set) => Tinted(Uppers[set], gloss: 0.08f);

    public static Material Lower(int set) => Tinted(Lowers[set], gloss: 0.08f);

    public static Material Helmet(int set) => Tinted(Helmets[set], gloss: 0.9f, twoSided: true);

    public static Material Stick(int set) => Tinted(Sticks[set], gloss: 0.4f);

    private static Material Tinted(Texture mask, float gloss, bool twoSided = false)
    {
        var material = new Material { Shading = Shading.TintMask, Texture = mask, Gloss = gloss, TwoSided = twoSided };
        // Starting colours for black, red and green in the mask, which are what TintAtlas paints
        // for Base, Primary and Secondary.
        material.SetColor(Material.BaseColor, Color.Rgb(0x1F4FBF));
        material.SetColor(Material.RedMaskColor, Color.Rgb(0xF2B01E));
        material.SetColor(Material.GreenMaskColor, Color.White);
        return material;
    }

    /// <summary>
    /// Keeps the order of Designs, so that a set number finds its own mask in each of the four
    /// arrays.
    /// </summary>
    private static Texture[] Masks(Func<Design, (Pattern Main, Pattern Second, Pattern Third)> patterns) =>
        [.. Designs.Select(patterns).Select(set => TintAtlas.Paint(set.Main, set.Second, set.Third))];

    /// <summary>
    /// Wrapping repeats the stripe every 1 / 3.2 of the height, which puts the middles at 0.1875,
    /// 0.5 and 0.8125 down the jersey.
    /// </summary>
    private static Tint Hoops(Spot s) => Edged(Scalar.Wrap(s.Down * 3.2f, 1f) - 0.6f, 0.14f, 0.05f);

    /// <summary>
    /// The middle of the sash lies where Down is 0.5 - 0.5 * X: at the top on the wearer's right
    /// and at the bottom on his left. X is the same in front and behind, so both halves meet at the
    /// sides.
    /// </summary>
    private static Tint Sash(Spot s) => Edged(s.Down - 0.5f + 0.5f * s.X, 0.12f, 0.04f);

    /// <summary>
    /// The side stripe is tested first. The thin band across the chest is primary within 0.018 of
    /// 0.16 and secondary out to 0.032, so it spans 0.128 to 0.192.
    /// </summary>
    private static Tint Classic(Spot s) =>
        s.Out > 0.97f && s.Down > 0.3f ? Primary : Edged(s.Down - 0.16f, 0.018f, 0.014f);

    private static Tint Flames(Spot s)
    {
        // Nine tongues, with their tips where the sine is 0, swaying with height. The 9 must stay
        // whole for the pattern to join up at the back. The base of the power can't fall below 0,
        // so the result is a number everywhere.
        float tongue = MathF.Pow(1f - MathF.Abs(MathF.Sin((s.Around * 9f + 0.12f * MathF.Sin(s.Down * 16f)) * MathF.PI)), 1.3f);
        // A tip adds 0.42, so primary starts at 0.36 down there but at 0.78 between two tongues,
        // and secondary at 0.56 and 0.98.
        float heat = s.Down + 0.42f * tongue;
        return heat > 0.98f ? Secondary : heat > 0.78f ? Primary : Base;
    }

    private static Tint Diamonds(Spot s, float around, float down)
    {
        // Measures from the middle of a cell as the sum of the two offsets, which makes the
        // outline a diamond. Primary ends at 0.38, short of the cell's edge at 0.5, so neighbours
        // don't touch. A whole number for around avoids a cut cell at the back.
        float distance = MathF.Abs(Scalar.Wrap(s.Around * around, 1f) - 0.5f) + MathF.Abs(Scalar.Wrap(s.Down * down, 1f) - 0.5f);
        return distance < 0.13f ? Secondary : distance < 0.38f ? Primary : Base;
    }

    /// <summary>
    /// Out makes left and right alike. The threshold falls by up to 0.4 toward the bottom, so the
    /// primary front reaches further round there.
    /// </summary>
    private static Tint Wings(Spot s) => s.Z > 0.1f + 0.7f * Scalar.Wrap(s.Out * 3f, 1f) - 0.4f * s.Down ? Primary : Base;

    private static Tint Collared(Spot s, Pattern jersey) => s.Down < 0.03f ? Secondary : jersey(s);

    private static Tint ArmPad(Spot s) => s.Down is > 0.3f and < 0.7f ? Secondary : White;

    private static Tint Sock(Spot s) => s.Down is > 0.1f and < 0.24f ? Primary : s.Down is > 0.3f and < 0.42f ? Base : White;

    /// <summary>The front of a shoe's loft is its sole.</summary>
    private static Tint Shoe(Spot s) => s.Z > 0.55f ? Primary : s.Down > 0.8f ? Base : White;

    /// <summary>
    /// With from at 0.62, base runs to 0.62, secondary to 0.72 and primary on to the bottom edge.
    /// </summary>
    private static Tint Hem(Spot s, float from) => s.Down > from + 0.1f ? Primary : s.Down > from ? Secondary : Base;

    /// <summary>A primary stripe with secondary edges, on the base colour.</summary>
    private static Tint Edged(float fromMiddle, float halfWidth, float edge) =>
        MathF.Abs(fromMiddle) < halfWidth ? Primary : MathF.Abs(fromMiddle) < halfWidth + edge ? Secondary : Base;

    /// <summary>
    /// True over the first share of each of count equal steps: 22 and 0.24 give 22 stripes, each
    /// filling 24% of its step. Round the body, a whole count keeps the seam at the back hidden.
    /// </summary>
    private static bool Bands(float position, float count, float share = 0.5f) => Scalar.Wrap(position * count, 1f) < share;

    /// <summary>The distance to the right of a dome's ridge, which is narrower near its top.</summary>
    private static float Athwart(Spot s) => s.X * MathF.Sqrt(s.Down * (2f - s.Down));

    /// <summary>
    /// StickHead is a plain tint, since the stick's third region is filled with one colour.
    /// </summary>
    private sealed record Design(
        string Name, Pattern Jersey, Pattern Sleeve, Pattern Shorts, Pattern Crown, Pattern Shaft, Tint StickHead);
}
