/*
 * Lays the ground as one flat mesh at y = 0, a grid of rectangles with a colour each. Cuts gives
 * the grid's lines along both axes, and Model tells stripes from surround by index alone, so the
 * two must agree on the extra strip at either end. The grain is a single tile painted by
 * PaintGrain and repeated over the whole mesh.
 */
namespace Lacrosse.Content;

/// <summary>The grass: mown stripes as vertex colours under a repeating grain, darker beyond the boundary.</summary>
internal static class Turf
{
    private const int StripesAlong = 20;
    private const int StripesAcross = 10;
    private const float GrainRepeat = 9f;
    private const float StripeContrast = 0.055f;
    private const float CrossStripeContrast = 0.016f;
    private const float SurroundShade = 0.74f;

    /// <summary>
    /// Must come before Mesh, whose initializer reads it through Model.
    /// </summary>
    private static readonly Color Grass = Color.Rgb(0x4C9A44);
    private static readonly Texture Grain = new PaintedTexture(512, 512, PaintGrain) { Repeats = true };
    private static readonly Mesh Mesh = Model();

    public static void Build(Node root) =>
        root.Show("Turf", Mesh, new Material { Shading = Shading.Ground, Texture = Grain }, Stadium.Paint.Turf);

    private static Color PaintGrain(Vector2 uv)
    {
        // Whole numbers of cells let the tile join itself at its edges. Patches also push red up
        // and blue down, so lighter spots turn yellower.
        float patches = 0.014f * Noise.Tiled(uv, 5, 5) + 0.018f * Noise.Tiled(uv, 17, 23);
        float blades = 0.035f * Noise.Tiled(uv, 60, 110) + 0.05f * Noise.Tiled(uv, 130, 256);
        float light = 0.88f + patches + blades;
        return new Color(light + patches + 0.5f * blades, light, light - patches);
    }

    private static Mesh Model()
    {
        // 20 stripes give 23 edges and so 22 strips: 0 and 21 are surround, 1 to 20 are in play.
        float[] xs = Cuts(Field.HalfLength, StripesAlong, Stands.HalfLength);
        float[] zs = Cuts(Field.HalfWidth, StripesAcross, Stands.HalfWidth);
        var turf = new MeshBuilder();
        for (int i = 0; i < xs.Length - 1; i++)
        {
            for (int j = 0; j < zs.Length - 1; j++)
            {
                bool inPlay = i is > 0 and <= StripesAlong && j is > 0 and <= StripesAcross;
                // The two patterns add up: strip 2 along and 1 across gives 1 + 0.055 - 0.016 =
                // 1.039.
                float mown = 1f + (i % 2 == 0 ? StripeContrast : -StripeContrast)
                    + (j % 2 == 0 ? CrossStripeContrast : -CrossStripeContrast);
                turf.Color = Grass.Shaded(inPlay ? mown : SurroundShade);
                // Taken from the position on the field, so the grain runs on across stripes of any
                // size. It goes below 0 and above 1, which needs a repeating texture.
                turf.Region = Rect.Between(
                    new Vector2(xs[i], zs[j]) / GrainRepeat, new Vector2(xs[i + 1], zs[j + 1]) / GrainRepeat);
                turf.Quad(
                    new(xs[i], 0f, zs[j + 1]), new(xs[i + 1], 0f, zs[j + 1]), new(xs[i + 1], 0f, zs[j]), new(xs[i], 0f, zs[j]));
            }
        }

        return turf.Build();
    }

    /// <summary>The edges of the stripes, with the surround's outer edge at both ends.</summary>
    private static float[] Cuts(float half, int stripes, float outer) =>
        [-outer, .. Enumerable.Range(0, stripes + 1).Select(i => half * (2f * i / stripes - 1f)), outer];
}
