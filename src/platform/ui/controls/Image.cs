namespace Lacrosse.Platform;

/// <summary>A picture, or without one a box that stays crisp at any size: rounded, slanted, edged, blurred or shaded.</summary>
public class Image(string name, Node? parent, Place place) : Control(name, parent, place)
{
    /// <summary>A <see cref="Radius"/> that makes a disc or a pill.</summary>
    public const float Round = 10_000f;

    private const int MaxCorners = 7;

    public Sprite? Sprite { get; set; }

    /// <summary>Draws nothing while there is no sprite, instead of a box.</summary>
    public bool NeedsSprite { get; init; }

    /// <summary>Stretches the sprite over the whole rectangle; otherwise it is fitted inside, keeping its shape.</summary>
    public bool Stretches { get; init; }

    /// <summary>The box's colour, or the sprite's tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the colour runs to this one along <see cref="GradientAxis"/>.</summary>
    public Color? GradientTo { get; set; }

    public Axis GradientAxis { get; init; } = Axis.Vertical;

    public float Radius { get; set; }

    /// <summary>Leans the shape to the right by this share of its height.</summary>
    public float Slant { get; set; }

    /// <summary>The width of a line just inside the box's outline.</summary>
    public float EdgeWidth { get; set; }

    public Color EdgeColor { get; set; }

    /// <summary>Softens the box's outline over this distance, for shadows and glows.</summary>
    public float Blur { get; init; }

    /// <summary>How much is shown, 0..1.</summary>
    public float Fill
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1f;

    public FillStyle FillStyle { get; init; }

    /// <summary>
    /// For the round fills: where they start, in degrees clockwise from the top, and how far a whole fill goes.
    /// </summary>
    public (float Start, float Sweep) Arc { get; init; } = (0f, 360f);

    /// <summary>Only its <see cref="Material.DissolveAmount"/> is read.</summary>
    public Material? Material { get; set; }

    private protected override void Draw(DrawList list, Vector2 size)
    {
        if (Fill <= 0f || (Sprite is null && (NeedsSprite || IsInvisibleBox)))
        {
            return;
        }

        var half = (Sprite is null || Stretches ? size : Fitted(size, Sprite.Aspect)) / 2f;

        // A box's triangles reach a little past it, to leave room for its soft outline.
        var reach = Sprite is null ? half + new Vector2(Blur + 1f) : half;
        Span<Vector2> outline = stackalloc Vector2[MaxCorners];
        int count = FillStyle is FillStyle.Clockwise or FillStyle.CounterClockwise
            ? Wedge(outline, reach)
            : Strip(outline, half, reach);

        Span<UiVertex> corners = stackalloc UiVertex[count];
        for (int i = 0; i < count; i++)
        {
            corners[i] = Corner(list, outline[i], size / 2f, half);
        }

        float dissolve = Material?.GetFloat(Material.DissolveAmount) ?? 0f;
        list.AddFan(new Brush(Sprite is null ? BrushKind.Box : BrushKind.Picture, Sprite?.Texture, dissolve), corners);
    }

    private bool IsInvisibleBox => Color.A <= 0f && GradientTo is null && EdgeWidth <= 0f;

    private static Vector2 Fitted(Vector2 size, float aspect) =>
        size.X > size.Y * aspect ? size with { X = size.Y * aspect } : size with { Y = size.X / aspect };

    private UiVertex Corner(DrawList list, Vector2 point, Vector2 center, Vector2 half)
    {
        var share = point / (2f * half) + new Vector2(0.5f);
        var color = GradientTo is { } end ? Color.Lerp(Color, end, share[(int)GradientAxis]) : Color;
        var uv = Sprite is null ? point : Sprite.Region.Min + share * Sprite.Region.Size;
        var shape = new Vector4(half, MathF.Min(Radius, MathF.Min(half.X, half.Y)), EdgeWidth);
        return list.Vertex(center + point with { X = point.X - point.Y * Slant }, uv, color, EdgeColor, shape, Blur);
    }

    /// <summary>The corners, from the centre, of what a straight fill shows.</summary>
    private int Strip(Span<Vector2> outline, Vector2 half, Vector2 reach)
    {
        var (min, max) = (-reach, reach);
        if (Fill < 1f)
        {
            var cut = half * (2f * Fill - 1f);
            (min, max) = FillStyle switch
            {
                FillStyle.FromLeft => (min, max with { X = cut.X }),
                FillStyle.FromRight => (min with { X = -cut.X }, max),
                FillStyle.FromTop => (min, max with { Y = cut.Y }),
                _ => (min with { Y = -cut.Y }, max),
            };
        }

        (outline[0], outline[1], outline[2], outline[3]) = (min, new(max.X, min.Y), max, new(min.X, max.Y));
        return 4;
    }

    /// <summary>The centre, then the rectangle's rim from one end of the arc to the other.</summary>
    private int Wedge(Span<Vector2> outline, Vector2 reach)
    {
        const float CornerAngle = 45f;
        const float BetweenCorners = 90f;
        float sweep = Arc.Sweep * Fill;
        float from = FillStyle == FillStyle.Clockwise ? Arc.Start : Arc.Start - sweep;
        int count = 0;
        outline[count++] = Vector2.Zero;
        outline[count++] = OnRim(from, reach);
        float corner = (MathF.Floor((from - CornerAngle) / BetweenCorners) + 1f) * BetweenCorners + CornerAngle;
        for (; corner < from + sweep && count < MaxCorners - 1; corner += BetweenCorners)
        {
            outline[count++] = OnRim(corner, reach);
        }

        outline[count++] = OnRim(from + sweep, reach);
        return count;
    }

    private static Vector2 OnRim(float degrees, Vector2 reach)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Vector2(sin, -cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * reach;
    }
}

public enum FillStyle
{
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
    Clockwise,
    CounterClockwise,
}
