namespace Lacrosse.Game;

/// <summary>A uniform's three colours.</summary>
public readonly record struct KitColors(Color Base, Color Primary, Color Secondary)
{
    /// <summary>Base colours nearer than this in RGB blur together from the match camera.</summary>
    private const float ClashDistance = 0.35f;

    private static readonly Color DarkStrip = Color.Rgb(0x1B1E26);

    public static KitColors Of(mTeamData team) => new(
        mConstants.hexToColor(team._Base_Hex),
        mConstants.hexToColor(team._Primary_Hex),
        mConstants.hexToColor(team._Secondary_Hex));

    /// <summary>The opposite colours, for a side whose own are too like its opponent's.</summary>
    public KitColors InvertedIf(bool inverted) => inverted ? new(Opposite(Base), Opposite(Primary), Opposite(Secondary)) : this;

    /// <summary>
    /// These colours, or if they would be mistaken for a rival's, a white or a dark change strip trimmed with them.
    /// </summary>
    public KitColors ApartFrom(KitColors rival) => Clash(Base, rival.Base)
        ? new KitColors(IsLight(rival.Base) ? DarkStrip : Color.White, Base, Secondary)
        : this;

    /// <summary>Makes them a team's colours, hex texts included.</summary>
    public void GiveTo(mTeamData team)
    {
        (team._Base_Uniform_Color, team._Base_Hex) = (Base, mConstants.colorToHex(Base));
        (team._Primary_Uniform_Color, team._Primary_Hex) = (Primary, mConstants.colorToHex(Primary));
        (team._Secondary_Uniform_Color, team._Secondary_Hex) = (Secondary, mConstants.colorToHex(Secondary));
    }

    private static bool Clash(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector()) < ClashDistance;

    private static bool IsLight(Color color) => (color.R + color.G + color.B) / 3f > 0.5f;

    private static Color Opposite(Color color) => new(1f - color.R, 1f - color.G, 1f - color.B);
}
