/*
 * Lays out a featured scrimmage tile at the left and, beside it, two rows of mini-games above a
 * row of drills. Clicking a tile starts its mode through the transitions, MainMenuController or
 * GameController. The screen's root goes to a PracticeMenu controller, and Build returns nothing.
 */
namespace Lacrosse.Content;

/// <summary>The scrimmage, the four mini-games and the three drills.</summary>
internal static class PracticeScreen
{
    private const float ScrimmageWidth = 340f;
    private const float ScrimmageIconSize = 176f;
    private const float DrillIconSize = 84f;
    private const float CaptionHeight = 28f;
    private const float MiniGameHeight = 128f;
    /// <summary>
    /// Caption and two rows take 28 + 2 * 128 = 284, plus SpaceM between the rows and SpaceS under
    /// them. A third row would have to be counted here too.
    /// </summary>
    private const float DrillsTop = CaptionHeight + 2f * MiniGameHeight + Theme.SpaceM + Theme.SpaceS;

    /// <summary>
    /// Looks the instance up at each use, so the tiles' lambdas reach the controller that is
    /// current at the click.
    /// </summary>
    private static GameController Game => GameController.instance;

    public static void Build(MenuFrame frame)
    {
        var screen = new MenuScreen(
            frame, "Practice", "Nothing here counts toward your season. Press Esc on the field to pause or to leave.");
        frame.Controllers.Add(new PracticeMenu { Panel = screen.Root });
        new MenuTile(
            "Scrimmage",
            "whistle",
            "Warm up, then play two quarters against a weak team, for coins.",
            frame.Transitions.MainMenuToScrub)
        { IsFeatured = true }.Tall(screen.Body, ScrimmageIconSize, Place.Column(0f, ScrimmageWidth));

        var area = screen.Body.Group("Modes", Place.Fill(ScrimmageWidth + Theme.SpaceL, 0f, 0f, 0f));
        area.Caption(Place.Row(0f, CaptionHeight - Theme.SpaceS), "Mini-games");
        var upper = area.Split(Place.Row(CaptionHeight, MiniGameHeight));
        var lower = area.Split(Place.Row(CaptionHeight + MiniGameHeight + Theme.SpaceM, MiniGameHeight));
        // The lambda puts off reading MainMenuController.instance until the click; a method group
        // would read it while the menu is being built.
        new MenuTile("Shooting", "goal", "Beat a lone goalie: hold to wind up, aim, and release to shoot.",
            () => MainMenuController.instance.ClickPractice()).Wide(upper);
        new MenuTile("Defense", "shield", "Guard your net: close in on the shooter and check him.",
            () => MainMenuController.instance.ClickPracticeDefense()).Wide(upper);
        new MenuTile("Passing", "pass", "Move the ball around your team with nobody in the way.",
            () => Game.StartPassingMini()).Wide(lower);
        new MenuTile("Fast Break", "bolt", "Find the open man and score before the defense is set.",
            () => Game.StartMode(GameController.GAME_TYPE.FAST_BREAK_MINI)).Wide(lower);

        area.Caption(Place.Row(DrillsTop + Theme.SpaceXs, CaptionHeight - Theme.SpaceXs), "Drills");
        // Fills what is left below the drills' caption, so the drill tiles lose height if the rows
        // above grow.
        var drills = area.Split(Place.Fill(0f, DrillsTop + CaptionHeight + Theme.SpaceXs, 0f, 0f));
        new MenuTile("Movement", "cone", "Run the course and reach every marker.",
            () => Game.StartMovementDrill()).Tall(drills, DrillIconSize);
        new MenuTile("Pass Aiming", "stick", "Aim with the right stick and pass to a teammate.",
            () => Game.StartPassingDrill()).Tall(drills, DrillIconSize);
        new MenuTile("Target Practice", "target", "Aim your shot and hit the target in the net.",
            () => Game.StartTargetPractice()).Tall(drills, DrillIconSize);
    }
}
