using static Lacrosse.Content.Figure;

namespace Lacrosse.Content;

/// <summary>The neck, and as much of the head as the helmet lets one see. The features are painted in the skin's mask.</summary>
internal static class Face
{
    /// <summary>A corner of the mask with nothing painted on it.</summary>
    public static readonly Rect BareSkin = new(0.02f, 0.98f, 0f, 0f);

    private const float Top = 1.91f;
    private const float Bottom = 1.725f;
    private const float HalfWidth = 0.102f;
    private const float HalfArc = 90f;
    private const float EyeLevel = 1.858f;
    private const float EyeOffset = 0.04f;

    // The mask's red is for hair and shadow, its green for the lips, and its blue is white.
    private static readonly Color Dark = Color.Red;
    private static readonly Color Lips = Color.Green;
    private static readonly Color EyeWhite = new(0.1f, 0f, 0.9f);

    private static readonly Texture Mask = new PaintedTexture(192, 128, uv => Paint(OnFace(uv.X, uv.Y)));

    public static Material Skin()
    {
        var skin = new Material { Shading = Shading.TintMask, Texture = Mask, Gloss = 0.14f };
        skin.SetColor(Material.RedMaskColor, Color.Rgb(0x1E1410));
        return skin;
    }

    public static void SetTone(Material skin, Color tone)
    {
        skin.SetColor(Material.BaseColor, tone);
        skin.SetColor(Material.GreenMaskColor, Color.Lerp(tone, Color.Rgb(0x7A2E2E), 0.4f));
    }

    public static void AddTo(Sculptor sculptor)
    {
        sculptor.In(SkinSlot, BareSkin).Add(new Loft(
            Bone.Chest, Bone.Head, 7,
            new(1.8f, 0.068f, 0.074f, -0.004f, 1f, Shade: 0.6f), new(1.715f, 0.062f, 0.065f, -0.004f, 0.5f, Shade: 0.22f),
            new(1.64f, 0.082f, 0.076f, -0.004f, Shade: 0.05f)));
        sculptor.In(SkinSlot, new Rect(Vector2.Zero, Vector2.One)).Add(new Loft(
            Bone.Head, Bone.Head, 6,
            new(Top, HalfWidth, 0.12f, 0.02f, Shade: 0.55f), new(EyeLevel, HalfWidth, 0.116f, 0.02f, Shade: 0.2f),
            new(1.81f, 0.098f, 0.118f, 0.022f, Shade: 0.05f), new(1.76f, 0.082f, 0.108f, 0.028f, Shade: 0.12f),
            new(Bottom, 0f, 0f, 0.07f, Shade: 0.4f))
        { Arc = (-HalfArc, HalfArc), Shade = s => 0.6f * Swell(MathF.Abs(s.Around - 0.5f), 0.5f, 0.36f) });
        if (sculptor.IsFine)
        {
            // The nose.
            sculptor.In(SkinSlot, BareSkin).Add(new Loft(
                Bone.Head, Bone.Head, 4,
                new(1.872f, 0.007f, 0.005f, 0.131f, Shade: 0.2f), new(1.84f, 0.011f, 0.015f, 0.136f),
                new(1.819f, 0.019f, 0.022f, 0.138f), new(1.809f, 0f, 0f, 0.14f, Shade: 0.35f)));
        }
    }

    /// <summary>How far from the middle of the face a point of the mask is, and how high.</summary>
    private static Vector2 OnFace(float u, float v) =>
        new(HalfWidth * MathF.Sin(MathF.Abs(2f * u - 1f) * HalfArc * Scalar.DegreesToRadians), Scalar.Lerp(Top, Bottom, v));

    private static Color Paint(Vector2 at)
    {
        var eye = at - new Vector2(EyeOffset, EyeLevel);
        float open = Oval(eye, 0.0185f, 0.0078f);
        var mouth = at - new Vector2(0f, 1.787f + 3f * at.X * at.X);
        (Color Paint, float Cover)[] coats =
        [
            (Dark, 0.22f * Swell(eye.Length(), 0f, 0.036f)),
            (Dark, Oval(eye - new Vector2(0.001f, 0.0025f), 0.021f, 0.008f)),
            (EyeWhite, open),
            (Dark, open * Oval(eye - new Vector2(-0.001f, 0.0015f), 0.0085f, 0.0085f)),
            (Dark, 0.92f * Oval(eye - new Vector2(0.002f, 0.0195f + 0.14f * eye.X - 6f * eye.X * eye.X), 0.027f, 0.0048f)),
            (Lips, Oval(mouth + new Vector2(0f, 0.001f), 0.027f, 0.008f)),
            (Dark, 0.65f * Oval(mouth, 0.03f, 0.002f)),
        ];
        var color = Color.Black;
        foreach (var (paint, cover) in coats)
        {
            color = Color.Lerp(color, paint, cover);
        }

        return color;
    }

    /// <summary>1 inside an ellipse and 0 outside its soft edge.</summary>
    private static float Oval(Vector2 fromMiddle, float halfWidth, float halfHeight) =>
        Scalar.InverseLerp(1.12f, 0.88f, (fromMiddle / new Vector2(halfWidth, halfHeight)).Length());
}
