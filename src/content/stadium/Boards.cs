/*
 * Models the boards for all four sides once, as two meshes, and Build shows them under the given
 * root. The wordmarks need a texture and alpha blending, so they cannot share the plain panels'
 * mesh and material. Panels alternate between a wordmark and three slashes.
 */
namespace Lacrosse.Content;

/// <summary>The lit boards round the field, with the league's wordmark on every other panel.</summary>
internal static class Boards
{
    private const float HalfLength = Field.HalfLength + 6f;
    private const float HalfWidth = Field.HalfWidth + 5f;
    private const float Height = 1.5f;
    private const float Thickness = 0.3f;
    private const float PanelWidth = 7.2f;
    private const int SlashesOnPanel = 3;

    private static readonly Color[] PanelColors = [Color.Rgb(0x16305F), Theme.Ground];
    /// <summary>
    /// Must stay below PanelColors: static fields are set in the order they are written, and Model
    /// reads those colors.
    /// </summary>
    private static readonly (Mesh Panels, Mesh Wordmarks) Meshes = Model();

    public static void Build(Node root)
    {
        root.Show("Boards", Meshes.Panels, new Material { Shading = Shading.Unlit });
        var wordmark = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = Assets.Sprite("art/logo").Texture };
        root.Show("Board wordmarks", Meshes.Wordmarks, wordmark);
    }

    private static (Mesh, Mesh) Model()
    {
        var panels = new MeshBuilder();
        var wordmarks = new MeshBuilder();
        for (int side = 0; side < 4; side++)
        {
            panels.Transform = wordmarks.Transform = Stadium.AtSide(side, HalfLength, HalfWidth);
            float length = 2f * (side % 2 == 0 ? HalfLength : HalfWidth);
            // The "| 1" makes the count odd, so each side begins and ends with a wordmark. A
            // length of 90 gives 12.5, cut to 12 and raised to 13, and the panels shrink to about
            // 6.9 to fit exactly.
            int count = (int)(length / PanelWidth) | 1;
            for (int i = 0; i < count; i++)
            {
                // The center of panel i on the side's line. Z lies 0.03 before the box's front at
                // 0, so the artwork does not flicker against it.
                var face = new Vector3(length * ((i + 0.5f) / count - 0.5f), Height / 2f, -0.03f);
                panels.Color = PanelColors[i % 2];
                panels.Box(face with { Z = Thickness / 2f }, new Vector3(length / count, Height, Thickness));
                if (i % 2 == 0)
                {
                    wordmarks.Panel(face, Vector3.UnitX * Height * 1.1f, Vector3.UnitY * Height * 0.55f);
                }
                else
                {
                    Slashes(panels, face);
                }
            }

            panels.Color = Theme.Accent.Shaded(0.8f);
            panels.Box(new Vector3(0f, Height + 0.03f, Thickness / 2f), new Vector3(length, 0.06f, Thickness));
        }

        return (panels.Build(), wordmarks.Build());
    }

    private static void Slashes(MeshBuilder panels, Vector3 face)
    {
        for (int i = 0; i < SlashesOnPanel; i++)
        {
            // The slashes brighten from left to right: 0.45, 0.7, 0.95.
            panels.Color = Theme.Accent.Shaded(0.45f + 0.25f * i);
            panels.Panel(face + Vector3.UnitX * (i - 1) * 1.1f, Vector3.UnitX * 0.36f, new Vector3(0.25f, Height * 0.3f, 0f));
        }
    }
}
