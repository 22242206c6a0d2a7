namespace Lacrosse.Baker;

/// <summary>The layers of a player's portrait. All share one square and one skull, so that any hair fits any head.</summary>
internal static class Portraits
{
    /// <summary>The line down the middle of the face.</summary>
    public const float Axis = 128;

    private const int Size = 256;

    /// <summary>The layers are drawn with room to spare and then brought closer, so that a face reads on a small card.</summary>
    private const float Zoom = 1.1f;

    public static void BakeAll()
    {
        Bake("head", Face.All, (canvas, face) => face.Paint(canvas));
        Bake("hair", Hair.Cuts, (canvas, cut) => cut.Paint(canvas));
        Bake("beard", Hair.Beards, (canvas, beard) => beard.Paint(canvas));
    }

    /// <summary>A whole outline from the path data of its left half, which starts and ends on the axis.</summary>
    public static SKPath Symmetric(string leftHalf)
    {
        var half = Svg($"{leftHalf}Z");
        return half.Plus(half.Mirrored(Axis));
    }

    /// <summary>A feature of the left side together with its twin on the right.</summary>
    public static SKPath Pair(SKPath left) => Group([left, left.Mirrored(Axis)]);

    private static void Bake<T>(string layer, T[] variants, Action<SKCanvas, T> paint)
    {
        foreach (var (index, variant) in variants.Index())
        {
            Picture.Bake("portraits", $"{layer}-{index}", Size, Size, canvas =>
            {
                canvas.Scale(Zoom, Zoom, Axis, 100);
                paint(canvas, variant);
            });
        }
    }
}
