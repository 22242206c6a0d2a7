namespace Lacrosse.Content;

/// <summary>The last of the sunset, fading upward into night.</summary>
internal static class Sky
{
    private const float Radius = 260f;

    /// <summary>From the zenith down to just under the horizon, with each band's elevation in degrees.</summary>
    private static readonly (float Elevation, Color Color)[] Bands =
    [
        (90f, Color.Rgb(0x060B1A)), (35f, Color.Rgb(0x0C1736)), (18f, Color.Rgb(0x1C2F62)),
        (9f, Color.Rgb(0x4A4480)), (3f, Color.Rgb(0xB8667A)), (-20f, Color.Rgb(0x141A30)),
    ];

    private static readonly Mesh Dome = Model();

    public static void Build(Node root) => root.Show("Sky", Dome, new Material { Shading = Shading.Unlit }, Stadium.Paint.Sky);

    private static Mesh Model()
    {
        var dome = new MeshBuilder();
        return dome.Surface(24, Bands.Length - 1, uv =>
        {
            var (elevation, color) = Bands[(int)MathF.Round(uv.Y * (Bands.Length - 1))];
            dome.Color = color;
            return Vector3.UnitZ.Rotated(Rotations.Euler(-elevation, 360f * uv.X, 0f)) * Radius;
        }).Build();
    }
}
