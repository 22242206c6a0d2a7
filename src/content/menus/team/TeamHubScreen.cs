/*
 * Builds the hub's screen, its two team facts and seven tiles in three bands, and returns the
 * screen to the caller. Most tiles start a transition from frame.Transitions, while Objectives
 * calls the hub controller, since that screen opens on top of this one. The facts read the team
 * data through Keeps rules, so they follow changes to the roster.
 */
namespace Lacrosse.Content;

/// <summary>The team hub: a tile for everything that can be done with the team.</summary>
internal static class TeamHubScreen
{
    private const float TallHeight = 212f;
    private const float IconSize = 72f;

    public static MenuScreen Build(MenuFrame frame)
    {
        var screen = new MenuScreen(
            frame, "Team hub", "Matches earn coins. Spend them here on training, new players and your team's look.");
        // Built before the hub's controller, which needs the root of the objectives as well as the
        // hub's own. The fading rule below reads that same root.
        var objectives = ObjectivesScreen.Build(frame);
        var hub = frame.Controllers.Add(new mUITeamMain { _Main_Obj = screen.Root, _Objectives_Obj = objectives.Root });

        // The objectives open over the hub without closing it.
        screen.Root.Keeps(root => root.Alpha = objectives.Root.Active ? 0f : 1f);

        var plate = new TeamPlate(screen.Body);
        // The fact starts empty and the rule fills it in, so GameController.instance is not read
        // while this line builds the plate.
        plate.Fact("Overall", "").Keeps(fact => fact.Value = $"{GameController.instance._Team_Data.GetAverageTeamRating()}");
        plate.Fact("Substitutes", "").Keeps(fact => fact.Value = $"{GameController.instance._Team_Data._Subs.Count}");

        var go = frame.Transitions;
        var area = screen.Body.Group("Tiles", MenuScreen.BesideStage);
        var top = area.Split(Place.Row(0f, TallHeight));
        new MenuTile("Roster", "roster", "Set your lineup, train players and sell substitutes.", go.TeamToPlayerManagement)
        { IsFeatured = true }.Tall(top, IconSize);
        new MenuTile("Recruit", "pack", "Open a pack of three cards and sign one of the players.", go.TeamToRecruitManagement)
            .Tall(top, IconSize);

        var middle = area.Split(Place.Row(TallHeight + Theme.SpaceM, TallHeight));
        new MenuTile("Uniform", "jersey", "Try on new designs and colors.", go.TeamToUniformManagement).Tall(middle, IconSize);
        new MenuTile("Logo", "shield", "Choose the crest that you play for.", go.TeamToLogoManagement).Tall(middle, IconSize);
        new MenuTile("Statistics", "stats", "Look back at every league game.", go.TeamToStats).Tall(middle, IconSize);

        // The last band starts below two tall bands and their gaps, 2 * (212 + SpaceM), and takes
        // all the height that remains.
        var bottom = area.Split(Place.Fill(0f, 2f * (TallHeight + Theme.SpaceM), 0f, 0f));
        new MenuTile("Objectives", "flag", "What to aim for in your career, and how far you have come.", hub.OpenObjectives)
            .Wide(bottom);
        new MenuTile("Edit Teams", "edit", "Rename your own team or any other in the league.", go.TeamToEnemyEdit).Wide(bottom);
        return screen;
    }
}
