namespace Lacrosse.Content;

/// <summary>A diagram of each offensive formation, with the goal at the top, for the formation button.</summary>
internal static class FormationPictures
{
    public static readonly IReadOnlyList<Sprite> Offensive = [Assets.Sprite("icons/roster")];
}
