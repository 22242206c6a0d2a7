using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Content;

/// <summary>A diagram of each offensive formation, as the camera sees it, for the formation button.</summary>
internal static class FormationPictures
{
    private const int Count = 5;
    private const int Pixels = 96;

    // In units of the field.
    private const float Span = 32f;
    private const float MiddleFromGoal = 6f;
    private const float DotRadius = 2.3f;
    private const float GoalRadius = 1.5f;
    private const float Softness = Span / Pixels;

    private static readonly PerEngine<Sprite[]> Pictures = new(() => [.. Enumerable.Range(1, Count).Select(Draw)]);

    public static IReadOnlyList<Sprite> Offensive => Pictures.Value;

    private static Sprite Draw(int number)
    {
        var formation = mFormationManager.instance._Offense_Root.FindAllBelow<Formation_Data>()
            .Single(template => template._Name == $"Offense_{number}");
        var spots = Enum.GetValues<Position_Names>()
            .Where(slot => slot < Position_Names.Defender_1)
            .Select(formation.MarkerOf)
            .OfType<Node>()
            .Select(marker => new Vector2(marker.Position.Z, marker.Position.X + Field.GoalLine))
            .ToArray();
        return new Sprite(new PaintedTexture(Pixels, Pixels, uv =>
        {
            // Measured from the goal: x across the field and y out toward the centre line.
            var point = (uv - new Vector2(0.5f)) * Span + Vector2.UnitY * MiddleFromGoal;
            float player = Disc(spots.Min(spot => Vector2.Distance(spot, point)), DotRadius);
            float goal = Disc(point.Length(), GoalRadius);
            return goal > player ? Theme.Accent.WithAlpha(goal) : Color.White.WithAlpha(player);
        }));
    }

    private static float Disc(float distance, float radius) => Scalar.InverseLerp(radius + Softness, radius - Softness, distance);
}
