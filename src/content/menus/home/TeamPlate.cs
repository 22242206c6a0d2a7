/*
 * Shows the team's crest, name and facts, with crest and name copied from the game's controllers
 * by Keeps callbacks.
 */
namespace Lacrosse.Content;

/// <summary>The team's crest and name with a few facts, at the feet of the athlete who wears its uniform.</summary>
internal sealed class TeamPlate
{
    private const float Height = 112f;
    private const float CrestSize = 88f;
    private const float TextLeft = CrestSize + Theme.SpaceL;

    private readonly Control _facts;

    public TeamPlate(Control body)
    {
        var plate = body.Panel("Team plate", Place.BottomLeft(0f, 0f, MenuScreen.StageWidth - Theme.SpaceM, Height));
        // MainMenuScreen creates its controller after this plate, because it needs the facts, so
        // the flag is read in the callback.
        plate.Picture(Place.Left(12f, 0f, CrestSize, CrestSize))
            .Keeps(crest => crest.Sprite = MainMenuController.instance._Flag.Sprite);
        // A bottom inset of 112 - 48 = 64 ends the name at 48, just above the facts at 52.
        plate.Label(Place.Fill(TextLeft, Theme.SpaceS, Theme.SpaceM, Height - 48f), "", Theme.Title with { Size = 32f })
            .Keeps(name => name.Value = GameController.instance._Team_Data._Display_Name);
        _facts = plate.Split(Place.Fill(TextLeft, 52f, Theme.SpaceM, Theme.SpaceS), spacing: Theme.SpaceS);
    }

    public Text Fact(string caption, string value)
    {
        var fact = _facts.Group(caption, default);
        fact.Caption(Place.Row(0f, 20f), caption);
        return fact.Label(Place.Row(20f, 30f), value, Theme.Heading, Theme.Accent);
    }
}
