namespace Lacrosse.Platform;

/// <summary>How a surface is drawn. Materials change at run time, so each device makes its own.</summary>
public sealed class Material
{
    /// <summary>The colour of a tint mask's black areas.</summary>
    public const string BaseColor = "_BaseColor";

    /// <summary>The colour of a tint mask's red areas.</summary>
    public const string RedMaskColor = "_RED_Mask_Color";

    /// <summary>The colour of a tint mask's green areas.</summary>
    public const string GreenMaskColor = "_GREEN_Mask_Color";

    /// <summary>On an image control: 0 shows all of it and 1 has burnt all of it away.</summary>
    public const string DissolveAmount = "_DissolveAmount";

    private Dictionary<string, Color> _colors = [];
    private Dictionary<string, float> _floats = [];

    public Shading Shading { get; init; }

    public Blend Blend { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>The strength of the highlight, 0 for cloth to 1 for a helmet's shell.</summary>
    public float Gloss { get; init; }

    /// <summary>Multiplies the texture and the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>When set, the float properties that it names choose the <see cref="Texture"/>.</summary>
    public Flipbook? Flipbook { get; init; }

    public Color GetColor(string name) => _colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color color) => _colors[name] = color;

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        if (Flipbook is { } book && book.Properties.Contains(name))
        {
            Texture = book.Pages[Math.Clamp((int)value, 0, book.Pages.Count - 1)];
        }
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._colors = new(_colors);
        copy._floats = new(_floats);
        return copy;
    }

    /// <summary>Unlit, mixed over what is behind it, and seen from both sides: a marker, a trail or a net.</summary>
    public static Material SeeThrough(Texture? texture = null, Color? color = null) =>
        new() { Shading = Shading.Unlit, Blend = Blend.Alpha, TwoSided = true, Texture = texture, Color = color ?? Color.White };
}

public enum Shading
{
    /// <summary>Texture times colour, in the scene's light.</summary>
    Lit,

    /// <summary>Lit, and darkened by shadows. Shadows fall at height 0, so this is for what lies flat there.</summary>
    Ground,

    /// <summary>Texture times colour, whatever the light.</summary>
    Unlit,

    /// <summary>
    /// Lit, with the texture as a mask that picks the material's three named colours; blue picks plain white.
    /// A vertex's alpha says how much of the mask it takes: at 0 it shows only its own colour.
    /// </summary>
    TintMask,
}

public enum Blend
{
    Opaque,

    /// <summary>Pixels under half alpha are left out.</summary>
    Cutout,

    /// <summary>Mixed over what is behind by alpha, in the order of <see cref="View.DrawOrder"/>.</summary>
    Alpha,
}
