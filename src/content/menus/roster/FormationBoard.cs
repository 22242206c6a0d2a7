/*
 * Builds the field with a card for each of the ten starting positions. The constructor paints the
 * turf, adds the connecting lines, then walks Units to place a heading and cards for each group.
 * Cards are stored by position, and the indexer gives them to callers; Lines exposes the
 * connecting boxes, which have no place of their own yet.
 */
using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Content;

/// <summary>The starters on a field seen from above, attacking to the right.</summary>
internal sealed class FormationBoard
{
    private const float CardWidth = 100f;
    private const float RowPitch = 126f;
    private const float HeadHeight = 24f;
    private const float GoalieX = -318f;
    private const float CreaseSize = 164f;
    private const int Stripes = 12;

    private static readonly Color Turf = Color.Rgb(0x17492F);
    private static readonly Color MownTurf = Color.Rgb(0x1B5336);
    private static readonly Color Chalk = Color.White.WithAlpha(0.16f);

    /// <summary>The first of a unit stands in the middle, the second above him and the third below.</summary>
    private static readonly float[] Rows = [0f, -RowPitch, RowPitch];

    /// <summary>
    /// First is the enum value of a unit's first position, and the others follow by adding 1, so a
    /// unit's values must be consecutive. Count may not exceed the three entries in Rows.
    /// </summary>
    private static readonly (string Name, float X, Position_Names First, int Count)[] Units =
    [
        ("Goalie", GoalieX, Position_Names.Goalie, 1),
        ("Defense", -106f, Position_Names.Defender_1, 3),
        ("Midfield", 106f, Position_Names.Midfielder_1, 3),
        ("Attack", 318f, Position_Names.Attacker_1, 3),
    ];

    private readonly Dictionary<Position_Names, mUIPlayerManagementBulb> _cards = [];

    public FormationBoard(Node parent, Place place)
    {
        Root = parent.Box(place, Turf, Theme.Radius);
        PaintTurf(Root);
        var field = Root.Group("Field", Place.Fill(0f, HeadHeight - Theme.SpaceXs, 0f, 0f));
        var crease = field.Box(Place.Center(GoalieX, 0f, CreaseSize, CreaseSize), Color.Clear, Image.Round);
        (crease.EdgeColor, crease.EdgeWidth) = (Chalk, 2f);

        var links = field.Group("Lines", Place.Fill());
        links.Alpha = 0.3f;
        // The lines are added before the cards, and their group's alpha of 0.3 dims them together.
        Lines = [.. Enumerable.Range(0, mPlayerManagementUI.LineCount).Select(_ => links.Box(default, Color.White))];
        foreach (var (name, x, first, count) in Units)
        {
            Root.Label(Place.Top(x, 1f, CardWidth, HeadHeight), name, Theme.Label, align: Align.Center);
            for (int i = 0; i < count; i++)
            {
                // For Defense, i = 1 gives the position after Defender_1 at x -106, y -126, one
                // row above the middle. The cell height equals the row pitch, so neighboring cells
                // meet without overlapping.
                _cards[first + i] = RosterCard.Build(field, Place.Center(x, Rows[i], CardWidth, RowPitch), CardWidth);
            }
        }

        var overall = field.Group("Overall", Place.BottomLeft(Theme.SpaceM, Theme.SpaceS, 120f, 64f));
        overall.Label(Place.Row(0f, 20f), "Team overall", Theme.Label);
        overall.Label(Place.Row(20f, 44f), "", Theme.Display with { Size = 48f }, Theme.Accent)
            .Keeps(rating => rating.Value = $"{GameController.instance._Team_Data.GetAverageTeamRating()}");
    }

    public Image Root { get; }

    public List<Image> Lines { get; }

    /// <summary>
    /// Throws KeyNotFoundException for a position that Units does not cover.
    /// </summary>
    public mUIPlayerManagementBulb this[Position_Names slot] => _cards[slot];

    private static void PaintTurf(Control field)
    {
        for (int i = 1; i < Stripes; i += 2)
        {
            // Only odd steps are painted, leaving plain turf between them. Step 1 covers 0.5/12 to
            // 1.5/12 of the width and step 11 covers 10.5/12 to 11.5/12, so the pattern is
            // symmetrical.
            field.Box(Place.Share((i - 0.5f) / Stripes, 0f, (i + 0.5f) / Stripes, 1f), MownTurf);
        }

        foreach (float share in (float[])[0.5f, 0.75f])
        {
            field.Box(new Place(new(share, 0f), new(share, 1f), -Vector2.UnitX, Vector2.UnitX), Chalk);
        }
    }
}
